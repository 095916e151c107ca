namespace Brivo;

/// <summary>Sends each press of the back key on the global bus. Every other press that nobody handles goes to a fallback.</summary>
public sealed class KeyCodeTracker
{
    private PressKeyRecord? m_CurPressKeyRecord;
    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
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

        if (m_CurPressKeyRecord is not null)
        {
            m_CurPressKeyRecord = null;
            return;
        }

        m_CurPressKeyRecord = new PressKeyRecord();
        m_DefaultProcessListener?.Invoke();
    }

    /// <summary>An unhandled press, stamped with the seconds field of the local clock.</summary>
    private sealed class PressKeyRecord
    {
        private const float RepeatSeconds = 2f;

        private readonly float m_PressTime = Time.LocalNow.Second;

        /// <summary>True while the clock's seconds field is at most two above the stamp.</summary>
        public bool IsInRepeatTime() => Time.LocalNow.Second - m_PressTime <= RepeatSeconds;
    }
}
