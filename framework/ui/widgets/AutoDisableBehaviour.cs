namespace Brivo;

/// <summary>Deactivates its node a fixed stretch of game time after each activation.</summary>
public class AutoDisableBehaviour : Component
{
    private int m_TimeItemID;

    /// <summary>Seconds; 0 or less means never.</summary>
    public float delayTime { get; set; } = -1f;

    protected override void WhenEnabled()
    {
        if (delayTime > 0f)
            m_TimeItemID = Timer.S.Post2Scale(OnTimeReached, delayTime);
    }

    protected override void WhenDisabled()
    {
        if (m_TimeItemID != 0 && !SceneSingleton.isApplicationQuit)
            Timer.S.Cancel(m_TimeItemID);

        m_TimeItemID = 0;
    }

    private void OnTimeReached(int tick)
    {
        m_TimeItemID = 0;
        Node.Active = false;
    }
}
