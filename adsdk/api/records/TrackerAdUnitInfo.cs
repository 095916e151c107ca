/*
 * Pairs the ad unit of a tracker notice with its ad content, and offers shortcuts to the unit's
 * id, name and format.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>The subject of an ad-unit tracker notice.</summary>
public sealed class TrackerAdUnitInfo(ITrackerAdUnitInfoClient client)
{
    private readonly ITrackerAdUnitInfoClient mClient = client;

    public AdUnit GetAdUnit() => mClient.GetAdUnit();
    public AdContentInfo GetAdContentInfo() => mClient.GetAdContentInfo();

    public string GetAdUnitId() => GetAdUnit().GetId();
    public string GetAdUnitName() => GetAdUnit().GetName();
    public AdType GetAdType() => GetAdUnit().GetAdType();

    /// <summary>
    /// Reads the unit once and tolerates null, unlike the three shortcuts above, which throw
    /// without a unit.
    /// </summary>
    public override string ToString() =>
        GetAdUnit() is { } unit ? $"AdUnit is [{unit}], AdContentInfo is [{GetAdContentInfo()}]" : "AdUnit is null";
}
