using Brivo;

namespace Tovrane.Game;

/// <summary>The logo. It calls the action that it was opened with when it has been shown long enough.</summary>
public class LogoPanel : AbstractPanel
{
    internal const float UsualShowTime = 1f;

    internal float m_ShowTime = UsualShowTime;

    private Action? m_Listener;
    private int m_TimeID = -1;

    protected override void OnPanelOpen(object[] args)
    {
        if (args is [Action listener, ..])
            m_Listener = listener;

        if (m_TimeID > 0)
            Timer.S.Cancel(m_TimeID);

        m_TimeID = Timer.S.Post2Really(OnTimeReach, m_ShowTime);
    }

    private void OnTimeReach(int count)
    {
        var listener = m_Listener;
        (m_TimeID, m_Listener) = (-1, null);
        listener?.Invoke();
    }
}
