namespace Brivo;

/// <summary>
/// The one door to the screens: opens, orders, hides, caches and closes panels by their registry id (UIID). Every instance also has a
/// panel id of its own. Changes only mark the manager dirty; panels are sorted, shown and opened in its frame and late-frame hooks.
/// Panel hooks may call back into the manager at any time.
/// </summary>
[TSceneSingleton("[Tools]/UIMgr")]
public partial class UIMgr : TSceneSingleton<UIMgr>
{
    /// <summary>The sorting-order step between two canvases of one panel.</summary>
    public const int CANVAS_OFFSET = 10;

    private const int PanelInfoCacheLimit = 10;
    private const int OpenParamCacheLimit = 20;

    internal UIRoot m_UIRoot = null!;

    private readonly EventSystem m_UIEventSystem = ObjectPool<EventSystem>.S.Allocate();

    /// <summary>The live records; the topmost is last, as of the latest re-sort.</summary>
    private readonly List<PanelInfo> m_ActivePanelInfoList = [];
    private readonly Dictionary<int, PanelInfo> m_ActivePanelInfoMap = [];

    /// <summary>The closed records that are kept for reuse, oldest first.</summary>
    private readonly List<PanelInfo> m_CachedPanelList = [];
    private int m_NextPanelID;
    private bool m_PanelSortingOrderDirty;
    private bool m_IsPanelInfoListChange;
    private PanelHideMask m_TopPanelHideMask;

    public UIRoot uiRoot => m_UIRoot;

    /// <summary>The channel of <see cref="ViewEvent"/>s, keyed by panel id.</summary>
    public EventSystem uiEventSystem => m_UIEventSystem;

    /// <summary>Hands out a new panel id at every read.</summary>
    public int nextPanelID => ++m_NextPanelID;

    public IPanelEventLogger? panelEventLogger { get; set; }

    /// <summary>A mask that applies to all panels, as if it came from one above the topmost.</summary>
    public PanelHideMask topPanelHideMask
    {
        get => m_TopPanelHideMask;
        set
        {
            if (m_TopPanelHideMask == value)
                return;

            m_TopPanelHideMask = value;
            SetPanelSortingOrderDirty();
        }
    }

    private bool NeedsReSort => m_PanelSortingOrderDirty || m_IsPanelInfoListChange;

    public override void OnSingletonInit()
    {
        if (m_UIRoot.IsAlive())
            return;

        if ((Scenes.FindComponent<UIRoot>() ?? LoadUIRoot()) is { } root)
        {
            m_UIRoot = root;
            root.Node.MakePersistent();
        }
        else
        {
            Log.e("Error:UIRoot Is Null.");
        }

        ObjectPool<PanelInfo>.S.maxCacheCount = PanelInfoCacheLimit;
        ObjectPool<PanelInfo.OpenParam>.S.maxCacheCount = OpenParamCacheLimit;
        EventSystem.S.Register(EngineEventID.BackKeyDown, OnBackKeyDownEvent);
    }

    public void SetPanelSortingOrderDirty() => m_PanelSortingOrderDirty = true;

    /// <summary>Makes the next re-sort apply the panel's visibility again, even when it has not changed.</summary>
    public void SetPanelStateDirtyByPanelId(int panelId) => FindLive(panelId)?.SetStateDirty();

    public void SetPanelVisible(AbstractPanel? panel, bool visible)
    {
        if (panel is not null)
            FindLive(panel.panelID)?.SetCustomVisible(visible);
    }

    public void SetPanelVisible<T>(T uiID, bool visible) where T : IConvertible
    {
        var id = IntKey.Of(uiID);
        foreach (var info in m_ActivePanelInfoList)
        {
            if (info.uiID == id)
                info.SetCustomVisible(visible);
        }
    }

    public void LogPanelOpen(string name, PanelEventLogType type)
    {
        if (type != PanelEventLogType.None)
            panelEventLogger?.LogPanelOpen(name, type);
    }

    public void LogPanelClose(string name, PanelEventLogType type)
    {
        if (type != PanelEventLogType.None)
            panelEventLogger?.LogPanelClose(name, type);
    }

    protected override void EachFrame() => ReSortPanel();

    protected override void EachFrameLate() => ReSortPanel();

    private static UIRoot? LoadUIRoot()
    {
        var loader = ResLoader.Allocate("UIMgr");
        var root = (loader.LoadSync(ProjectPathConfig.uiRootPath) as Node)?.Instantiate();
        loader.Recycle2Cache();
        return root?.Get<UIRoot>();
    }

    private void ReSortPanel()
    {
        if (!NeedsReSort)
            return;

        do
        {
            m_PanelSortingOrderDirty = false;
            m_IsPanelInfoListChange = false;
            SortLiveList();
            AssignCanvasOrders();
            ApplyVisibility();
            for (var i = 0; i < m_ActivePanelInfoList.Count && !NeedsReSort; i++)
                m_ActivePanelInfoList[i].OpenPanel();
        }
        while (NeedsReSort);

        EventSystem.S.Send(EngineEventID.OnPanelUpdate);
    }

    /// <summary>An insertion sort: the list is short and nearly sorted, and panels with equal indices must keep their order.</summary>
    private void SortLiveList()
    {
        var list = m_ActivePanelInfoList;
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && list[j - 1].sortIndex > list[j].sortIndex; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }

    private void AssignCanvasOrders()
    {
        var siblingIndex = 0;
        var sortingOrder = 0;
        for (var i = 0; i < m_ActivePanelInfoList.Count; i++)
        {
            if (m_ActivePanelInfoList[i].panel is not { } panel)
                continue;

            panel.SetSiblingIndexAndSortingOrder(siblingIndex++, sortingOrder);
            sortingOrder = panel.maxSortingOrder;
        }
    }

    /// <summary>Stops as soon as a hook has changed the list; the re-sort then starts again.</summary>
    private void ApplyVisibility()
    {
        var mask = m_TopPanelHideMask;
        for (var i = m_ActivePanelInfoList.Count - 1; i >= 0 && !m_IsPanelInfoListChange; i--)
        {
            var info = m_ActivePanelInfoList[i];
            if (info.sortIndex < 0)
            {
                info.SetActive(visible: false, interactive: false);
                continue;
            }

            info.SetActive(visible: (mask & PanelHideMask.Hide) == 0, interactive: mask == PanelHideMask.None);
            mask |= info.hideMask;
        }
    }

    private void OnBackKeyDownEvent(int key, object[] args)
    {
        if (args is not [KeyCodeEventInfo keyEvent, ..])
            return;

        foreach (var info in LiveFromTop())
        {
            var result = info.panel?.OnBackKeyDown() ?? BackKeyCodeResult.NONE;
            if (result.HasFlag(BackKeyCodeResult.PROCESS))
                keyEvent.Process();
            if (result.HasFlag(BackKeyCodeResult.BLOCK))
                return;
        }
    }
}
