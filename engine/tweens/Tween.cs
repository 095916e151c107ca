namespace Stage;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay is over, runs on inactive targets
/// and ends silently on destroyed ones. A handle stays safe to use after the end. <see cref="TweenSettings"/> configures it.
/// </summary>
public abstract class Tween
{
    private const double BeforeStart = -1.0;

    private double m_Elapsed;
    private double m_ShownTime = BeforeStart;
    private int m_Loop;
    private bool m_IsOver;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
        Ease = ease;
        Host.Current.Get<TweenSystem>().Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> and <see cref="Tweens.Complete"/> find this tween by.</summary>
    public object? Target { get; internal set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !m_IsOver && (Owner?.IsActive ?? true);

    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsPaused { get; set; }

    /// <summary>True once the tween has reached its end.</summary>
    public bool IsComplete => m_ShownTime >= TotalDuration;

    internal Sequence? Owner { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Ease Ease { get; set; }
    internal float? Amplitude { get; set; }
    internal float? Period { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopCompleted { get; set; }
    internal Action? Completed { get; set; }

    internal bool IsEndless => Loops < 0;

    /// <summary>The seconds of all loops, without the delay.</summary>
    internal double TotalDuration => IsEndless ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    private bool RunsBackwards => LoopType == LoopType.Yoyo && m_Loop % 2 == 1;

    /// <summary>Ends the tween where it is, without any callback, or else after completing it.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();

        m_IsOver = true;
    }

    /// <summary>Jumps to the end and runs the callbacks that are still due. An endless tween plays on.</summary>
    public void Complete()
    {
        if (!IsEndless)
            Play(TotalDuration);
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused && seconds > 0f)
            Play((m_Elapsed += seconds) - Delay);
        else if (HasLostTarget)
            Kill();
    }

    /// <summary>Shows the state at a time after the delay; a negative time rewinds. Callbacks run only on the way forward.</summary>
    internal void Seek(double time)
    {
        time = time < 0.0 ? BeforeStart : Math.Min(time, TotalDuration);
        var previous = m_ShownTime;
        if (time == previous || !IsActive)
            return;

        m_ShownTime = time;
        if (time == BeforeStart)
        {
            m_Loop = 0;
            Rewind();
            return;
        }

        if (previous == BeforeStart)
            EngineLog.Guard(Started);

        ShowLoops(time);
        if (time < previous || !IsActive)
            return;

        EngineLog.Guard(Updated);
        if (IsComplete && IsActive)
            Finish();
    }

    /// <summary>Shows a share of the whole change, which some eases and incremental loops take beyond 0..1.</summary>
    private protected abstract void Show(float progress);

    /// <summary>Puts back the start values.</summary>
    private protected abstract void Rewind();

    private protected virtual void BeginLoop(bool backwards)
    {
    }

    private protected virtual float ProgressBefore(int loop) => LoopType == LoopType.Incremental ? loop : 0f;

    private void Play(double time)
    {
        if (HasLostTarget)
            Kill();

        try
        {
            Seek(time);
        }
        catch (Exception exception)
        {
            Kill();
            EngineLog.Exception(exception);
        }
    }

    private void ShowLoops(double time)
    {
        var loop = IsComplete ? Loops - 1 : Duration > 0f ? (int)(time / Duration) : 0;
        while (m_Loop < loop && IsActive)
        {
            ShowShare(1f);
            EngineLog.Guard(IsActive ? LoopCompleted : null);
            m_Loop++;
            if (IsActive)
                BeginLoop(RunsBackwards);
        }

        m_Loop = loop;
        if (IsActive)
            ShowShare(IsComplete || Duration == 0f ? 1f : (float)(time / Duration - loop));
    }

    private void ShowShare(float share)
    {
        if (RunsBackwards)
            share = 1f - share;

        var eased = EaseCurve is { Points.Count: > 0 } curve
            ? curve.Evaluate(share * curve.Points[^1].Time)
            : Easing.Evaluate(Ease, share, Amplitude, Period);
        Show(ProgressBefore(m_Loop) + eased);
    }

    private void Finish()
    {
        // A step of a sequence stays alive for the sequence's next loop.
        m_IsOver = Owner is null;
        EngineLog.Guard(LoopCompleted);
        EngineLog.Guard(Completed);
    }
}
