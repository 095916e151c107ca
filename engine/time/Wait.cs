namespace Stage;

/// <summary>What a routine yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Routine? routine = null) => (Kind, Duration, Routine) = (kind, seconds, routine);

    /// <summary>Until the next frame, after the frame hooks.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of this frame, after the late hooks and the layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Routine { get; }

    /// <summary>Until the first later frame in which that much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Until the first later frame in which that much real time has passed.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, routine: routine);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Routine,
}
