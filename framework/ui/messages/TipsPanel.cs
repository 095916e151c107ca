namespace Brivo;

/// <summary>Closes its panel, or calls a listener instead, when the player taps outside it.</summary>
public class TipsPanel : TipsBehaviour
{
    /// <summary>When left empty, the panel on the same node.</summary>
    internal AbstractPanel? m_Panel;
    internal bool m_CheckOnlyTop = true;
    internal bool m_UseHideAnim = false;

    private Action? m_Listener;
    private int m_PanelEventFrame;

    public void SetOnClickEmptyListener(Action? l) => m_Listener = l;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_Panel ??= Get<AbstractPanel>();
        if (m_Panel is not null)
            UIMgr.S.uiEventSystem.Register(m_Panel.GetParentPanelID(), OnViewEvent);

        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void WhenDestroyed()
    {
        if (SceneSingleton.isApplicationQuit)
            return;

        if (m_Panel is not null)
            UIMgr.S.uiEventSystem.UnRegister(m_Panel.GetParentPanelID(), OnViewEvent);

        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnClickEmptyArea()
    {
        // The tap that opened this panel, or closed the one above it, is not meant for it.
        if (m_PanelEventFrame == Time.Frame || m_Panel is not { hasOpen: true } || Time.Frame <= m_Panel.lastOpenFrame)
            return;
        if (m_CheckOnlyTop && m_Panel.uiID != UIMgr.S.FindTopPanel())
            return;

        if (m_Listener is not null)
            m_Listener();
        else if (m_UseHideAnim && m_Panel is AbstractAnimPanel animated)
            animated.HideSelfWithAnim();
        else
            UIMgr.S.ClosePanel(m_Panel);
    }

    private void OnViewEvent(int key, object[] args)
    {
        if (args is [ViewEvent viewEvent and (ViewEvent.OnPanelOpen or ViewEvent.OnPanelClose), ..])
            Enabled = viewEvent == ViewEvent.OnPanelOpen;
    }

    private void OnPanelUpdate(int key, object[] args) => m_PanelEventFrame = Time.Frame;
}
