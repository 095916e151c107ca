namespace Brivo;

/// <summary>Sends each press of the back key on the global bus. Every other press that nobody handles goes to a fallback.</summary>
public sealed class KeyCodeTracker
{
    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
    private bool m_HasUnhandledPress;
    private Action? m_DefaultProcessListener;

    public void SetDefaultProcessListener(Action? listener) => m_DefaultProcessListener = listener;

    /// <summary>The owner calls this once a frame.</summary>
    public void LateUpdate()
    {
        if (!Input.KeyWentDown(Key.Escape))
            return;

        m_BackKeyDownInfo.Reset();
        EventSystem.S.Send(EngineEventID.BackKeyDown, m_BackKeyDownInfo);
        if (m_BackKeyDownInfo.IsProcess())
            return;

        m_HasUnhandledPress = !m_HasUnhandledPress;
        if (m_HasUnhandledPress)
            m_DefaultProcessListener?.Invoke();
    }
}
