namespace PellamAdSdk.Api;

/// <summary>The notice that a reward was earned.</summary>
public sealed class RewardedEventArgs : AdEventArgs
{
    public required RewardItem RewardItem { get; set; }
}
