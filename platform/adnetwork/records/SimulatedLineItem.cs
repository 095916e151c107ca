/*
 * Describes one ad source of an ad unit, with its price, timeouts and the content it shows. Most
 * values are fixed at construction, but the link to the ad unit is set later.
 */
namespace Stage.Platform;

/// <summary>The simulated network's line item.</summary>
public sealed class SimulatedLineItem
{
    public string MediationVersion { get; init; } = "";
    public string Name { get; init; } = "";
    /// <summary>
    /// Derived, so it can't disagree with the ad unit; it is Unknown until the line item is linked
    /// to one.
    /// </summary>
    public SimulatedAdFormat AdType => AdUnit?.AdType ?? SimulatedAdFormat.Unknown;
    public int Network { get; init; }
    public int Priority { get; init; }
    public float Ecpm { get; init; }
    public int RequestTimeOut { get; init; }
    public bool IsHeaderBidding { get; init; }
    public int HeaderBiddingTimeOut { get; init; }
    public Dictionary<string, string> ServerExtras { get; init; } = [];
    public string NetworkAdUnitId { get; init; } = "";
    public SimulatedAdUnit? AdUnit { get; internal set; }
    public SimulatedSecondaryItem? SecondaryLineItem { get; init; }
    public string TId { get; init; } = "";

    /// <summary>What the tracker reports as this line item's ad.</summary>
    public SimulatedAdContent? Content { get; init; }
}
