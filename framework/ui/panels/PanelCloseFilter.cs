namespace Brivo;

/// <summary>Answers true for a panel that <see cref="UIMgr.DestroyAllPanel"/> is to destroy.</summary>
public delegate bool PanelCloseFilter(int panelID, int uiID);
