namespace Brivo;

public partial class UIMgr
{
    /// <summary>Closes a panel, unless another master still holds it. Closing a cached panel does nothing.</summary>
    public void ClosePanel(AbstractPanel? panel)
    {
        if (!panel.IsAlive())
            return;

        if (FindLive(panel.panelID) is { } info)
        {
            ClosePanelInfo(info);
        }
        else if (FindLast(m_CachedPanelList, panel.uiID) is null)
        {
            Log.e("Not Find PanelInfo For Panel:" + panel.Node.Name);
            panel.OnPanelClose(destroy: true);
            panel.Node.Destroy();
        }
    }

    public void ClosePanelAsUIID<T>(T uiID) where T : IConvertible
    {
        var id = IntKey.Of(uiID);
        if (FindLast(m_ActivePanelInfoList, id) is null)
            return;

        foreach (var info in LiveFromTop())
        {
            if (info.uiID == id)
                ClosePanelInfo(info);
        }
    }

    /// <summary>Closes the panel's current master, or with <paramref name="allParent"/> the outermost of its chain of masters.</summary>
    public void CloseParentPanel(AbstractPanel? panel, bool allParent = true)
    {
        if (panel is null || FindLive(panel.panelID) is not { } info)
            return;

        // The bound ends the walk when panels are each other's masters.
        for (var steps = allParent ? GetPanelCount() : 1; steps > 0 && FindLive(info.currentMaster) is { } master; steps--)
            info = master;

        ClosePanel(info.panel);
    }

    /// <summary>Withdraws a master from every live panel of an id, and closes those that are left without one.</summary>
    public void CloseDependPanel<T>(int master, T uiID) where T : IConvertible => WithdrawMaster(master, IntKey.Of(uiID));

    /// <summary>Lets one more closed instance of an id be kept.</summary>
    public void ShortCachePanel<T>(T uiID) where T : IConvertible
    {
        if (UIDataTable.Get(uiID) is { } data)
            data.shortCacheCount++;
    }

    /// <summary>Takes back <see cref="ShortCachePanel"/>; <paramref name="clean"/> destroys cached panels without a place.</summary>
    public void UnShortCachePanel<T>(T uiID, bool clean = true) where T : IConvertible
    {
        if (UIDataTable.Get(uiID) is not { } data)
            return;

        data.shortCacheCount--;
        if (clean && data.cacheCount <= 0)
            DestroyCachedPanels(info => CacheLimit(info.uiID) <= 0);
    }

    /// <summary>Destroys the live panels that pass the filter, without closing their depend panels, and then every cached panel.</summary>
    public void DestroyAllPanel(PanelCloseFilter? filter = null)
    {
        foreach (var info in LiveFromTop())
        {
            if (filter is not null && !filter(info.panelID, info.uiID))
                continue;

            RemovePanelInfo(info);
            m_UIRoot.ReleasePanelSortingOrder(info.sortIndex);
            info.ClosePanel(destroy: true);
            info.Recycle2Cache();
        }

        DestroyCachedPanels(_ => true);
    }

    /// <summary>Drops the live record of a panel whose node is being destroyed by other means.</summary>
    public void OnPanelForceDestroy(AbstractPanel panel)
    {
        if (FindLive(panel.panelID) is { } info)
            DropPanelInfo(info);
    }

    private static int CacheLimit(int uiID) => UIDataTable.Get(uiID)?.cacheCount ?? 0;

    private void ClosePanelInfo(PanelInfo info)
    {
        SetPanelSortingOrderDirty();
        var panelID = info.panelID;

        // Losing its last master resets the record's sort index.
        var sortIndex = info.sortIndex;
        info.RemoveMaster(panelID);
        if (info.HasMaster)
            return;

        var destroy = info.panel is null || CountInstances(info.uiID) > CacheLimit(info.uiID);
        RemovePanelInfo(info);
        m_UIRoot.ReleasePanelSortingOrder(sortIndex);
        if (destroy)
        {
            info.ClosePanel(destroy: true);
            CheckNeedClosePanel(panelID);
            info.Recycle2Cache();
            return;
        }

        m_CachedPanelList.Add(info);
        info.ClosePanel(destroy: false);

        // A close hook may have opened the panel again.
        if (FindLive(panelID) is not null)
            return;

        info.SetActive(visible: false, interactive: false);
        CheckNeedClosePanel(panelID);
    }

    private int CountInstances(int uiID) => m_ActivePanelInfoList.Concat(m_CachedPanelList).Count(info => info.uiID == uiID);

    /// <summary>Closes every depend panel that the closed panel alone held.</summary>
    private void CheckNeedClosePanel(int panelID) => WithdrawMaster(panelID, uiID: null);

    private void WithdrawMaster(int master, int? uiID)
    {
        var orphans = new Stack<int>();
        foreach (var info in LiveFromTop())
        {
            if (uiID is not null && info.uiID != uiID)
                continue;

            info.RemoveMaster(master);
            if (!info.HasMaster)
                orphans.Push(info.panelID);
        }

        foreach (var panelID in orphans)
        {
            if (FindLive(panelID) is { HasMaster: false } orphan)
                ClosePanelInfo(orphan);
        }

        SetPanelSortingOrderDirty();
    }

    /// <summary>Forgets a live record without a close sequence.</summary>
    private void DropPanelInfo(PanelInfo info)
    {
        RemovePanelInfo(info);
        CheckNeedClosePanel(info.panelID);
        info.Recycle2Cache();
    }

    private void RemovePanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.Remove(info.panelID))
        {
            Log.w("Already Remove Panel:" + info.uiID);
            return;
        }

        m_ActivePanelInfoList.Remove(info);
        m_IsPanelInfoListChange = true;
    }

    private void DestroyCachedPanels(Predicate<PanelInfo> match)
    {
        for (var i = m_CachedPanelList.Count - 1; i >= 0; i--)
        {
            var info = m_CachedPanelList[i];
            if (!match(info))
                continue;

            m_CachedPanelList.RemoveAt(i);
            info.panel?.Node.Destroy();
            info.Recycle2Cache();
        }
    }
}
