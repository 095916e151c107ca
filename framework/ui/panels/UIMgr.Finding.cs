namespace Brivo;

public partial class UIMgr
{
    /// <summary>The game's main and world panels, the toast and the mask: they never count as covering another panel.</summary>
    private static readonly int[] s_NeverCovering = [14, 5, (int)EngineUI.FloatMessagePanel, (int)EngineUI.MaskPanel];

    public int GetPanelCount() => m_ActivePanelInfoList.Count;

    /// <summary>The topmost live panel of an id. One that was opened in this frame is found although it is not active yet.</summary>
    public AbstractPanel? FindPanel<T>(T uiID) where T : IConvertible => FindLast(m_ActivePanelInfoList, IntKey.Of(uiID))?.panel;

    /// <summary>The UIID of the topmost live panel, or -1.</summary>
    /// <param name="filter">When given, only the ids in it count, or only those not in it.</param>
    /// <param name="white">True to count the ids in the filter, false to count the others.</param>
    public int FindTopPanel(int[]? filter = null, bool white = true)
    {
        for (var i = m_ActivePanelInfoList.Count - 1; i >= 0; i--)
        {
            var uiID = m_ActivePanelInfoList[i].uiID;
            if (filter is null || Array.IndexOf(filter, uiID) >= 0 == white)
                return uiID;
        }

        return -1;
    }

    /// <summary>Whether an opened panel lies above the live panel <paramref name="ui"/>.</summary>
    public bool HasTopPanelInPanel<T>(T ui) where T : IConvertible
    {
        if (FindPanel(ui) is not { } lower)
            return false;

        foreach (var info in m_ActivePanelInfoList)
        {
            var isAbove = info.panel is { hasOpen: true } panel && panel.maxSortingOrder > lower.maxSortingOrder;
            if (isAbove && !s_NeverCovering.Contains(info.uiID))
                return true;
        }

        return false;
    }

    public bool HasPanelActiveInScene<T>(T ui) where T : IConvertible => FindPanel(ui) is not null;

    private static PanelInfo? FindLast(List<PanelInfo> infos, int uiID)
    {
        for (var i = infos.Count - 1; i >= 0; i--)
        {
            if (infos[i].uiID == uiID)
                return infos[i];
        }

        return null;
    }

    private PanelInfo? FindLive(int panelID) => m_ActivePanelInfoMap.GetValueOrDefault(panelID);

    /// <summary>Walks the records that are live now, passing over those that close during the walk.</summary>
    private IEnumerable<PanelInfo> LiveFromTop()
    {
        var panelIDs = m_ActivePanelInfoList.ConvertAll(info => info.panelID);
        for (var i = panelIDs.Count - 1; i >= 0; i--)
        {
            if (FindLive(panelIDs[i]) is { } info)
                yield return info;
        }
    }
}
