/*
 * Pairs a line item with its ad content for tracker events, each fetched from Java anew on every
 * call.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's tracker info.</summary>
public sealed class TrackerInfoClient(HostObject? record) : AbstractRecordClient(record), ITrackerInfoClient
{
    public LineItem GetLineItem() => new(new LineItemClient(ReadObject("getLineItem")));
    public AdContentInfo GetAdContentInfo() => new(new AdContentInfoClient(ReadObject("getAdContentInfo")));
}
