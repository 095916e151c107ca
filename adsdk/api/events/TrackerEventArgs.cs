namespace PellamAdSdk.Api;

/// <summary>A tracker notice about a line item.</summary>
public sealed class TrackerEventArgs : EventArgs
{
    public required TrackerInfo TrackerInfo { get; set; }
}
