namespace PellamAdSdk.Api;

/// <summary>A tracker notice about an ad unit.</summary>
public sealed class TrackerAdUnitEventArgs : EventArgs
{
    public required TrackerAdUnitInfo TrackerAdUnitInfo { get; set; }
}
