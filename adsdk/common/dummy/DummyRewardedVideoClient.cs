using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>Stands for a rewarded video where there is no native SDK.</summary>
public sealed class DummyRewardedVideoClient : AbstractDummyAdClient, IRewardedVideoClient
{
    public RewardItem? GetRewardItem() => null;
}
