namespace Brivo;

/// <summary>
/// A panel, or a part loaded into one. A panel and its pages share one channel of <see cref="ViewEvent"/>s, so they open and close
/// together. An exception in a hook is logged, and the sequence goes on.
/// </summary>
public abstract class AbstractPage : AbstractUIElement
{
    internal SpritesData[]? m_SpritesData = null;
    internal PanelEventLogType m_PanelEventLogType = PanelEventLogType.None;

    private int m_PanelID = -1;
    private EventRegisterHelper? m_EventRegisterHelper;
    private SpritesHandler? m_SpritesHandler;
    private ResLoader? m_GlobalResLoader;

    /// <summary>The registry id.</summary>
    public int uiID { get; set; }

    /// <summary>The page that this one is attached to; null for a panel.</summary>
    public AbstractPage? parentPage { get; set; }

    [NotCopied]
    public bool hasOpen { get; private set; }

    /// <summary>The instance id of the owning panel; -1 until the manager has taken it.</summary>
    public int panelID
    {
        get => GetParentPanelID();
        set => m_PanelID = value;
    }

    /// <summary>The registry's short name, or the empty string.</summary>
    public string uiName => UIDataTable.Get(uiID)?.shortName ?? "";

    private protected bool IsTopLevel => parentPage is null;

    private ResLoader Loader => m_GlobalResLoader ??= ResLoader.Allocate("AbstractPage");

    public int GetParentPanelID() => parentPage?.GetParentPanelID() ?? m_PanelID;

    public void SendViewEvent(ViewEvent key, object[]? args) => UIMgr.S.uiEventSystem.Send(panelID, key, args!);

    public void CloseSelfPanel() => SendViewEvent(ViewEvent.Action_ClosePanel, []);

    /// <summary>The panel stays live and keeps its place in the order, but is not shown and masks nothing.</summary>
    public void HideSelfPanel() => SendViewEvent(ViewEvent.Action_HidePanel, []);

    public void ShowSelfPanel() => SendViewEvent(ViewEvent.Action_ShowPanel, []);

    /// <summary>Listens on the global bus until the page closes.</summary>
    public void RegisterEvent<T>(T key, OnEvent callback) where T : IConvertible
    {
        if (m_EventRegisterHelper is null)
        {
            m_EventRegisterHelper = ObjectPool<EventRegisterHelper>.S.Allocate();
            m_EventRegisterHelper.eventSystem = EventSystem.S;
        }

        m_EventRegisterHelper.Register(key, callback);
    }

    public void SendEvent<T>(T key, params object[] args) where T : IConvertible => EventSystem.S.Send(key, args);

    public void UnRegisterAllEvent()
    {
        if (m_EventRegisterHelper is null)
            return;

        ObjectPool<EventRegisterHelper>.S.Recycle(m_EventRegisterHelper);
        m_EventRegisterHelper = null;
    }

    public void OpenDependPanel<T>(T uiID, object[]? args = null) where T : IConvertible =>
        UIMgr.S.OpenDependPanel(panelID, uiID, null, args);

    /// <summary>Opens a panel that follows this one: above it for an offset of 1, below it (the dimming mask) for -1.</summary>
    public void OpenDependPanel<T>(T uiID, int sortIndexOffset, object[]? args = null) where T : IConvertible =>
        UIMgr.S.OpenDependPanel(panelID, uiID, null, sortIndexOffset, args);

    public void CloseDependPanel<T>(T uiID) where T : IConvertible => UIMgr.S.CloseDependPanel(panelID, uiID);

    public void AttachPage<T>(T uiID, Node? parent, Action<AbstractPage?>? listener = null, bool singleton = true) where T : IConvertible =>
        UIMgr.S.AttachPage(panelID, uiID, parent, listener, singleton);

    public AbstractPage? GetPage<T>(T uiID) where T : IConvertible => UIMgr.S.FindPanelPage(panelID, uiID);

    /// <summary>Searches the page's sprite sets, then its parent's, and with <paramref name="global"/> the resources.</summary>
    public Sprite? FindSprite(string spriteName, bool global = false)
    {
        if (m_SpritesHandler is null && m_SpritesData is { Length: > 0 })
        {
            m_SpritesHandler = new SpritesHandler();
            m_SpritesHandler.SetData(m_SpritesData);
        }

        var sprite = m_SpritesHandler?.FindSprite(spriteName) ?? parentPage?.FindSprite(spriteName, global);
        if (sprite is null && global)
            sprite = LoadPageRes(spriteName) as Sprite;
        if (sprite is null)
            Log.w("Not Find Sprite:" + spriteName);

        return sprite;
    }

    /// <summary>Loads a resource that is held until the page is destroyed.</summary>
    public object? LoadPageRes(string resName) => Loader.LoadSync(resName);

    public void ReleasePageRes(string resName) => m_GlobalResLoader?.ReleaseRes(resName);

    public void ReleaseAllGlobalRes()
    {
        m_GlobalResLoader?.Recycle2Cache();
        m_GlobalResLoader = null;
    }

    internal void OpenPage()
    {
        if (hasOpen)
            return;

        hasOpen = true;
        ERunner.Run(OnOpen);
        if (IsTopLevel)
            UIMgr.S.LogPanelOpen(uiName, m_PanelEventLogType);
    }

    protected sealed override void WhenCreated()
    {
        if (panelID > 0)
            UIMgr.S.uiEventSystem.Register(panelID, OnParentPanelEvent);

        ERunner.Run(OnUIInit);
    }

    protected sealed override void WhenDestroyed()
    {
        if (SceneSingleton.isApplicationQuit)
            return;

        ClosePage();
        if (panelID > 0)
            UIMgr.S.uiEventSystem.UnRegister(panelID, OnParentPanelEvent);

        // A page that was set up but never opened has not closed, and may still be listening.
        UnRegisterAllEvent();
        BeforDestroy();
        ReleaseAllGlobalRes();
        parentPage = null;
    }

    /// <summary>Runs while the node is destroyed, after the page has closed.</summary>
    protected virtual void BeforDestroy() { }

    /// <summary>Runs once, at the first activation; not again when a cached panel is reused.</summary>
    protected virtual void OnUIInit() { }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    /// <summary>Runs after the owning panel's canvases were given their sorting orders.</summary>
    protected virtual void OnSortingLayerUpdate() { }

    /// <summary>Runs at the end of each open sequence, when the panel has been handed the opener's arguments.</summary>
    protected virtual void OnParamUpdate() { }

    /// <summary>Runs after the built-in handling of every view event. The one element of the payload is the sender's array.</summary>
    protected virtual void OnViewEvent(ViewEvent e, object[]? args) { }

    private void ClosePage()
    {
        if (!hasOpen)
            return;

        hasOpen = false;
        UnRegisterAllEvent();
        ERunner.Run(OnClose);
        if (IsTopLevel)
            UIMgr.S.LogPanelClose(uiName, m_PanelEventLogType);
    }

    private void OnParentPanelEvent(int key, object[] args)
    {
        if (args is not [ViewEvent viewEvent, .. var payload])
            return;

        switch (viewEvent)
        {
            case ViewEvent.OnPanelOpen:
                OpenPage();
                break;
            case ViewEvent.OnPanelClose:
                ClosePage();
                break;
            case ViewEvent.OnParamUpdate:
                ERunner.Run(OnParamUpdate);
                break;
            case ViewEvent.OnSortingLayerUpdate:
                ERunner.Run(OnSortingLayerUpdate);
                break;
        }

        ERunner.Run(() => OnViewEvent(viewEvent, payload.Length > 0 ? payload : null));
    }
}
