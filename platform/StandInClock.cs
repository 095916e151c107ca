namespace Stage.Platform;

/// <summary>Lets a stand-in take its time. It runs on real time, so it goes on while the game stands still.</summary>
public sealed class StandInClock : AbstractSystem
{
    private readonly PriorityQueue<Action, (double Due, long Order)> m_Waiting = new();
    private long m_Posts;

    /// <summary>Runs the action on the main thread, after the actions that were posted to the same frame.</summary>
    public static void After(float realSeconds, Action action)
    {
        var clock = Host.Current.Get<StandInClock>();
        clock.m_Waiting.Enqueue(action, (Time.ExactRealNow + realSeconds, clock.m_Posts++));
    }

    protected override void Run(FramePhase phase)
    {
        while (phase == FramePhase.Input && m_Waiting.TryPeek(out _, out var next) && next.Due < Time.ExactRealNow)
            EngineLog.Guard(m_Waiting.Dequeue());
    }
}
