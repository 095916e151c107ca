using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's client for a rewarded video.</summary>
public interface IRewardedVideoClient : IRewardingAdClient
{
    RewardItem? GetRewardItem();
}
