namespace PellamAdSdk.Api;

/// <summary>The notice that a load failed.</summary>
public sealed class AdFailedToLoadEventArgs : EventArgs
{
    public required AdError AdError { get; set; }
}
