/*
 * Pairs an ad unit with its ad content for tracker events, and both wrappers exist even when Java
 * holds null.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's tracker ad unit info.</summary>
public sealed class TrackerAdUnitInfoClient(HostObject? record) : AbstractRecordClient(record), ITrackerAdUnitInfoClient
{
    public AdUnit GetAdUnit() => new(new AdUnitClient(ReadObject("getAdUnit")));
    public AdContentInfo GetAdContentInfo() => new(new AdContentInfoClient(ReadObject("getAdContentInfo")));
}
