namespace Tovrane.Desktop;

/// <summary>Steps a host by the time that really passed, and turns a minimised window and a sleep of the system into pauses.</summary>
internal sealed class FrameDriver(Host host, TimeProvider clock)
{
    /// <summary>After a hitch the game moves on by this much at most; the rest passes as real time only.</summary>
    private const double LongestStepSeconds = 1.0 / 3.0;

    /// <summary>A gap between two frames beyond this is taken for a sleep of the system.</summary>
    private static readonly TimeSpan s_ShortestSleep = TimeSpan.FromSeconds(10);

    private long m_LastTimestamp = clock.GetTimestamp();
    private DateTimeOffset m_LastDate = clock.GetUtcNow();

    /// <summary>Runs a frame unless the game is to be paused.</summary>
    public void Advance(bool isPaused)
    {
        var (timestamp, date) = (clock.GetTimestamp(), clock.GetUtcNow());
        var elapsed = clock.GetElapsedTime(m_LastTimestamp, timestamp);

        // On some systems only the date goes on during a sleep.
        var gap = date - m_LastDate > elapsed ? date - m_LastDate : elapsed;
        (m_LastTimestamp, m_LastDate) = (timestamp, date);
        if (gap > s_ShortestSleep)
        {
            PauseAsOf(gap);
            elapsed = gap;
        }

        var step = isPaused || host.IsPaused ? 0.0 : Math.Min(elapsed.TotalSeconds, LongestStepSeconds);
        host.SkipTime(elapsed.TotalSeconds - step);
        host.SetPaused(isPaused);
        if (!isPaused)
            host.Step((float)step);
    }

    // The game notes the date when it is paused, and measures the time away from it.
    private void PauseAsOf(TimeSpan ago)
    {
        host.ShiftWallClock(-ago);
        host.SetPaused(true);
        host.ShiftWallClock(ago);
    }
}
