/*
 * Pairs the line item of a tracker notice with its ad content, and offers shortcuts so handlers
 * need not walk the objects themselves.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>The subject of a line-item tracker notice.</summary>
public sealed class TrackerInfo(ITrackerInfoClient client)
{
    private readonly ITrackerInfoClient mClient = client;

    public LineItem GetLineItem() => mClient.GetLineItem();
    public AdContentInfo GetAdContentInfo() => mClient.GetAdContentInfo();

    /// <summary>
    /// The id and name come from the line item's ad unit, but the format below comes from the line
    /// item itself, so both objects must be present.
    /// </summary>
    public string GetAdUnitId() => GetLineItem().GetAdUnit().GetId();
    public string GetAdUnitName() => GetLineItem().GetAdUnit().GetName();
    public AdType GetAdType() => GetLineItem().GetAdType();
    public Network GetNetworkId() => GetLineItem().GetNetwork();
    public float GeteCPM() => GetLineItem().GetEcpm();
    public string GetNetworkAdUnitId() => GetLineItem().GetNetworkAdUnitId();

    public override string ToString() => $"LineItem is [{GetLineItem()}], AdContentInfo is [{GetAdContentInfo()}]";
}
