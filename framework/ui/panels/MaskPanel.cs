namespace Brivo;

/// <summary>The dimming backdrop. A popup opens it as its depend panel with the offset -1, so that it lies just below.</summary>
public class MaskPanel : AbstractPanel;
