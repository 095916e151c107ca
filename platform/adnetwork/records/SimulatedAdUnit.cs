namespace Stage.Platform;

/// <summary>The simulated network's ad unit. The first line item that the filters accept fills it.</summary>
public sealed class SimulatedAdUnit
{
    public string Name { get; init; } = "";
    public required string Id { get; init; }
    public SimulatedAdFormat AdType { get; init; }
    public SimulatedLoadMode? LoadMode { get; init; }
    public int BannerSizeCode { get; init; }
    public int BannerRefreshInterval { get; init; }
    public SimulatedReward? RewardItem { get; init; }
    public SimulatedSegment? Segment { get; init; }
    public IReadOnlyList<SimulatedLineItem> LineItems { get; init; } = [];
}
