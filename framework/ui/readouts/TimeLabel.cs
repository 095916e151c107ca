namespace Brivo;

/// <summary>A label that counts seconds of game time up or down.</summary>
public class TimeLabel : Component
{
    /// <summary>Runs once when the time falls below 0.</summary>
    public Run? OnTimeReach;
    public TimeFormater? CustomFormater;

    /// <summary>The one on the same node when left empty.</summary>
    internal Label? m_TimeLabel;

    private bool m_HasTimeReach = true;

    public delegate string TimeFormater(int seconds);

    public enum TimeMode
    {
        Normal,
        CoundDown,
    }

    /// <summary>Shows 0 in place of a negative time.</summary>
    public bool zeroPretect { get; set; }

    public TimeMode timeMode { get; set; } = TimeMode.CoundDown;
    public bool isRunning { get; set; } = true;
    public Label? textLabel => m_TimeLabel;
    public int time { get; private set; } = -1;

    /// <summary>Sets the time and ticks at once, so a count-down from 10 shows 9.</summary>
    public void SetTime(int seconds)
    {
        if (seconds != time)
            m_HasTimeReach = false;

        time = seconds;
        Tick();
    }

    protected override void WhenCreated()
    {
        m_TimeLabel ??= Get<Label>();

        // Unlike a routine, this goes on while the node is inactive; it ends with its target.
        Tweens.Delay(1f).SetLoops(-1).OnLoop(Tick).SetTarget(this);
        Tick();
    }

    private void Tick()
    {
        if (!isRunning || m_TimeLabel is null)
            return;

        time += timeMode == TimeMode.CoundDown ? -1 : 1;
        var shown = zeroPretect ? Math.Max(time, 0) : time;
        m_TimeLabel.Text = CustomFormater?.Invoke(shown) ?? DateFormatHelper.FormatMaxUnitTimeOutTwo(shown);
        if (m_HasTimeReach || OnTimeReach is null || time >= 0)
            return;

        m_HasTimeReach = true;
        OnTimeReach();
    }
}
