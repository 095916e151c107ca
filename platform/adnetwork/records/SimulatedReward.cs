namespace Stage.Platform;

/// <summary>The simulated network's reward item.</summary>
public sealed class SimulatedReward
{
    public string Type { get; init; } = "";
    public int Amount { get; init; }
}
