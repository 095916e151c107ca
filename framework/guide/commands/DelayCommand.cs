namespace Brivo;

/// <summary>Completes the step after some game time. Parameter: the seconds; anything but a number counts as 0.</summary>
public class DelayCommand : AbstractGuideCommand
{
    private const int NoTimer = -1;

    private float m_Seconds;
    private int m_TimerID = NoTimer;

    public override void SetParam(object?[]? pv) => m_Seconds = Helper.String2Float(pv.TextAt(0));

    protected override void OnStart() => m_TimerID = Post(_ => FinishStep(), m_Seconds);

    protected override void OnFinish(bool forceClean)
    {
        if (m_TimerID > 0)
            Timer.S.Cancel(m_TimerID);

        m_TimerID = NoTimer;
    }

    /// <summary>Starts the timer and gives its id.</summary>
    protected virtual int Post(Run<int> callback, float seconds) => Timer.S.Post2Scale(callback, seconds);
}
