namespace Brivo;

/// <summary>The base of pages and panels.</summary>
public abstract class AbstractUIElement : Component;
