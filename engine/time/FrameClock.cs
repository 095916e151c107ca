namespace Stage;

/// <summary>The state behind <see cref="Time"/>, advanced by the host.</summary>
internal sealed class FrameClock(HostOptions options)
{
    /// <summary>After a hitch the physics drops what is beyond this, so that a slow frame cannot cause a slower one.</summary>
    private const int MaxStepsPerFrame = 16;

    /// <summary>Lets a frame of exactly one step run that step despite rounding.</summary>
    private const double StepTolerance = 1e-6;

    private double m_UnsteppedTime;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1f;
    public bool IsHeld { get; set; }
    public TimeSpan WallShift { get; set; }

    public DateTime UtcNow => (options.WallClock?.GetUtcNow().UtcDateTime ?? options.StartUtc.AddSeconds(RealNow)) + WallShift;

    /// <summary>Begins a frame and tells how many physics steps are due in it.</summary>
    public int Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = IsHeld ? 0f : realSeconds * Scale;
        RealNow += realSeconds;
        Now += Delta;

        m_UnsteppedTime += Delta;
        var steps = (int)((m_UnsteppedTime + StepTolerance) / Time.PhysicsStep);
        m_UnsteppedTime -= steps * (double)Time.PhysicsStep;
        return Math.Min(steps, MaxStepsPerFrame);
    }

    public void Skip(double realSeconds) => RealNow += realSeconds;
}
