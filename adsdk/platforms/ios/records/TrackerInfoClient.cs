/*
 * Pairs the line item and the ad content of a tracker event; a missing record becomes a client
 * over handle 0, not null.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's tracker info.</summary>
public sealed class TrackerInfoClient(nint handle) : AbstractRecordClient(handle), ITrackerInfoClient
{
    public LineItem GetLineItem() => new(new LineItemClient(Read(Externs.PLADGetTrackerInfoLineItem)));
    public AdContentInfo GetAdContentInfo() => new(new AdContentInfoClient(Read(Externs.PLADGetTrackerInfoAdContentInfo)));
}
