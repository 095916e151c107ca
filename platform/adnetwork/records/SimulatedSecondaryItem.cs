namespace Stage.Platform;

/// <summary>The simulated network's secondary line item.</summary>
public sealed class SimulatedSecondaryItem
{
    public int Network { get; init; }
    public float Ecpm { get; init; }
    public string AdUnitId { get; init; } = "";
}
