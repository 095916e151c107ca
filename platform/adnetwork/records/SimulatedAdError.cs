namespace Stage.Platform;

/// <summary>Why a simulated load failed.</summary>
public sealed record SimulatedAdError(int Code, string Message)
{
    public static SimulatedAdError NoFill { get; } = new(3, "no fill");
}
