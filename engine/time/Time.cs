namespace Stage;

/// <summary>The clocks of the current host, in seconds. Game time follows <see cref="Scale"/>; all are constant within a frame.</summary>
public static class Time
{
    /// <summary>The game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Far below any step, far above the rounding of a sum of steps.</summary>
    private const float SumTolerance = 1e-4f;

    public static float Delta => Host.Current.Clock.Delta;
    public static float RealDelta => Host.Current.Clock.RealDelta;
    public static float Now => (float)ExactNow;
    public static float RealNow => (float)ExactRealNow;
    public static double ExactNow => Host.Current.Clock.Now;
    public static double ExactRealNow => Host.Current.Clock.RealNow;

    /// <summary>The number of the running frame: 0 before the first.</summary>
    public static int Frame => Host.Current.Clock.Frame;

    /// <summary>Game seconds per real second, from the next frame on; 0 pauses the game.</summary>
    public static float Scale
    {
        get => Host.Current.Clock.Scale;
        set => Host.Current.Clock.Scale = MathF.Max(0f, value);
    }

    /// <summary>True while something holds game time at a standstill, whatever the scale says.</summary>
    public static bool IsHeld
    {
        get => Host.Current.Clock.IsHeld;
        set => Host.Current.Clock.IsHeld = value;
    }

    /// <summary>
    /// Whether time added up step by step has reached a limit. The sum of float steps falls a little short: ten steps of 0.02 s make
    /// less than 0.2 s, and a plain comparison would wait for an eleventh.
    /// </summary>
    public static bool HasReached(float summed, float limit) => summed >= limit - SumTolerance;

    public static DateTime UtcNow => Host.Current.Clock.UtcNow;
    public static DateTime LocalNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Unspecified);

    /// <summary>The zone of <see cref="LocalNow"/>.</summary>
    public static TimeZoneInfo Zone => Host.Current.Options.WallClock?.LocalTimeZone ?? Host.Current.Options.Zone;
}
