namespace Brivo;

/// <summary>
/// A screen that <see cref="UIMgr"/> opens by id. Its template is stored inactive, with a canvas and a raycaster of its own. A new
/// panel runs OnUIInit, OnOpen, OnPanelOpen and OnParamUpdate; opened again while live, it runs only the last two.
/// </summary>
public abstract class AbstractPanel : AbstractPage
{
    internal PanelHideMask m_HideMask;

    private bool m_CustomVisibleFlag = true;
    private int m_SortingOrder = -1;

    /// <summary>A value above 0 replaces the sort index that the manager gave.</summary>
    public virtual int sortIndex => -1;

    /// <summary>What the panel does to those below it while it is visible.</summary>
    public PanelHideMask hideMask
    {
        get => m_HideMask;
        set
        {
            m_HideMask = value;
            if (IsTopLevel)
                UIMgr.S.SetPanelSortingOrderDirty();
        }
    }

    /// <summary>The panel's own wish to be shown.</summary>
    public bool customVisibleFlag
    {
        get => m_CustomVisibleFlag;
        set
        {
            if (m_CustomVisibleFlag == value)
                return;

            m_CustomVisibleFlag = value;
            if (!IsTopLevel)
                return;

            UIMgr.S.SetPanelVisible(this, value);
            UIMgr.S.SetPanelSortingOrderDirty();
        }
    }

    /// <summary>The sorting order at which the next panel up starts.</summary>
    public int maxSortingOrder { get; set; } = -1;

    public int lastOpenFrame { get; private set; } = -1;
    public bool isOrderDirty { get; private set; }

    /// <summary>Makes the next re-sort order the canvases again, even when the panel has not moved.</summary>
    public void SetSortingOrderDirty() => isOrderDirty = true;

    public void SetSiblingIndexAndSortingOrder(int siblingIndex, int sortingOrder)
    {
        if (!isOrderDirty && sortingOrder == m_SortingOrder)
            return;

        m_SortingOrder = sortingOrder;
        Node.SiblingIndex = siblingIndex;
        maxSortingOrder = sortingOrder;
        foreach (var canvas in Node.GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.OverridesSorting = true;
            canvas.SortingOrder = maxSortingOrder;
            maxSortingOrder += UIMgr.CANVAS_OFFSET;
        }

        SendViewEvent(ViewEvent.OnSortingLayerUpdate, []);
        foreach (var observer in Node.GetAllInChildren<SortingOrderObserver>())
            observer.OnSortingOrderUpdate();

        isOrderDirty = false;
    }

    /// <summary>The open sequence, which the manager runs for the master that owns the panel.</summary>
    public void OnPanelOpen(bool firstOpen, object[]? args)
    {
        lastOpenFrame = Time.Frame;
        SendViewEvent(ViewEvent.OnPanelOpen, []);
        ERunner.Run(() => OnPanelOpen(args ?? []));
        SendViewEvent(ViewEvent.OnParamUpdate, []);
    }

    /// <summary>The close sequence, which the manager runs.</summary>
    public void OnPanelClose(bool destroy) => SendViewEvent(ViewEvent.OnPanelClose, []);

    public virtual void OnBecomeHide() { }

    public virtual void OnBecomeVisible() { }

    public virtual BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.NONE;

    /// <summary>Runs when a transition that led to this panel has ended.</summary>
    public virtual void OnTransitionFinish(bool mode) { }

    /// <summary>Receives the opener's arguments at every open sequence; the array is empty when there are none.</summary>
    protected virtual void OnPanelOpen(object[] args) { }

    protected override void WhenStarted()
    {
        if (!IsTopLevel)
            return;

        // The first ordering came before the panel had joined its channel, so its pages have not heard of it.
        SetSortingOrderDirty();
        UIMgr.S.SetPanelSortingOrderDirty();
    }

    protected override void BeforDestroy()
    {
        if (IsTopLevel)
            UIMgr.S.OnPanelForceDestroy(this);
    }

    protected override void OnViewEvent(ViewEvent e, object[]? args)
    {
        if (!IsTopLevel)
            return;

        if (e == ViewEvent.Action_ClosePanel)
            UIMgr.S.ClosePanel(this);
        else if (e is ViewEvent.Action_ShowPanel or ViewEvent.Action_HidePanel)
            customVisibleFlag = e == ViewEvent.Action_ShowPanel;
    }
}
