using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>What a platform client offers for a full-screen ad that may grant a reward.</summary>
public interface IRewardingAdClient : IFullScreenAdClient
{
    event EventHandler<RewardedEventArgs>? OnRewarded;
    event EventHandler<AdEventArgs>? OnRewardFailed;
}
