namespace PellamAdSdk.Api;

/// <summary>A notice about a line item of an ad object.</summary>
public class AdEventArgs : EventArgs
{
    public required LineItem LineItem { get; set; }
}
