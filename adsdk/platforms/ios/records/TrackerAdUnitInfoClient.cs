/*
 * Pairs the ad unit and the ad content of a tracker event, wrapping each nested handle in its own
 * client, even when it is 0.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's tracker ad unit info.</summary>
public sealed class TrackerAdUnitInfoClient(nint handle) : AbstractRecordClient(handle), ITrackerAdUnitInfoClient
{
    public AdUnit GetAdUnit() => new(new AdUnitClient(Read(Externs.PLADGetAdUnitInfoAdUnit)));
    public AdContentInfo GetAdContentInfo() => new(new AdContentInfoClient(Read(Externs.PLADGetAdUnitInfoAdContentInfo)));
}
