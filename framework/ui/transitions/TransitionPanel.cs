namespace Brivo;

/// <summary>
/// Performs a <see cref="TransitionHelper.OpenParam"/>: plays the effect's first half, loads and opens the next panel, plays the second
/// half and closes itself. Its own effect is instant.
/// </summary>
public class TransitionPanel : AbstractPanel, ITransitionHandler, ITransitionAction
{
    private TransitionHelper.OpenParam? m_OpenParam;
    private ResLoader? m_NextPanelResLoader;
    private ITransitionAction? m_Action;
    private AbstractPanel? m_NextPanel;

    public virtual AbstractPanel transitionPanel => this;
    public virtual bool transitionSameTime => false;

    /// <summary>The panel always drives its own effect, so setting is ignored.</summary>
    public virtual ITransitionHandler transitionHandler
    {
        get => this;
        set { }
    }

    public virtual void OnTransitionPrepareFinish()
    {
        if (m_Action is { transitionSameTime: true })
            LoadNextPanel();
        else
            m_Action?.TransitionIn(m_OpenParam?.prePanel);
    }

    public virtual void OnTransitionInFinish()
    {
        // An instant effect runs to its end inside the load, and the request is dropped with it.
        var request = m_OpenParam;
        if (m_Action is { transitionSameTime: false })
            LoadNextPanel();
        if (request is { needClosePrePanel: true })
            UIMgr.S.ClosePanel(request.prePanel);
    }

    public virtual void OnTransitionOutFinish()
    {
        m_NextPanel?.OnTransitionFinish(true);
        CloseSelfPanel();
    }

    public virtual void OnTransitionDestroy() { }

    public virtual void OnNextPanelReady() { }

    public virtual void PrepareTransition() => transitionHandler.OnTransitionPrepareFinish();

    public virtual void TransitionIn(AbstractPanel? panel) => transitionHandler.OnTransitionInFinish();

    public virtual void TransitionOut(AbstractPanel? panel) => transitionHandler.OnTransitionOutFinish();

    protected override void OnPanelOpen(object[] args)
    {
        m_OpenParam = args.FirstOrDefault() as TransitionHelper.OpenParam;
        if (m_OpenParam is null)
        {
            CloseSelfPanel();
            return;
        }

        m_Action = m_OpenParam.action ?? this;
        m_Action.transitionHandler = this;
        m_Action.PrepareTransition();
    }

    protected override void OnClose()
    {
        m_Action?.OnTransitionDestroy();
        m_OpenParam = null;
        m_Action = null;
        m_NextPanel = null;
        RecycleLoader();
    }

    private void LoadNextPanel()
    {
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;

        m_NextPanelResLoader?.ReleaseAllRes();
        if (request.nextPanelUIID < 0 || UIMgr.FindDataToOpen(request.nextPanelUIID) is not { } data)
        {
            OnNextPanelOpened(null);
            action.OnNextPanelReady();
            return;
        }

        m_NextPanelResLoader ??= ResLoader.Allocate("SwitchAnimPanel");
        UIMgr.CollectDynamicResource(data, m_NextPanelResLoader, request.args);
        m_NextPanelResLoader.Add2Load(data.fullPath);
        m_NextPanelResLoader.LoadAsync(() =>
        {
            UIMgr.S.OpenPanel(data.uiID, OnNextPanelOpened, request.args);

            // A template that failed to load never calls back, and the screen must not stay covered.
            if (UIMgr.S.FindPanel(data.uiID) is null)
                OnNextPanelOpened(null);

            action.OnNextPanelReady();
        });
    }

    private void OnNextPanelOpened(AbstractPanel? panel)
    {
        RecycleLoader();
        m_NextPanel = panel;
        if (m_Action is { transitionSameTime: true })
            m_Action.TransitionIn(m_OpenParam?.prePanel);

        m_Action?.TransitionOut(panel);
    }

    private void RecycleLoader()
    {
        m_NextPanelResLoader?.Recycle2Cache();
        m_NextPanelResLoader = null;
    }
}
