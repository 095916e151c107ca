/*
 * Wraps a rewarded video client and adds a query for the reward, which may be null, to the
 * inherited reward events.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>A rewarded video.</summary>
public sealed class RewardedVideoAd(IRewardedVideoClient client) : AbstractRewardingAd<IRewardedVideoClient>(client)
{
    public RewardedVideoAd(string adUnitId) : this(ClientFactory.BuildRewardedVideoClient(adUnitId))
    {
    }

    public RewardItem? GetRewardItem() => mClient.GetRewardItem();
}
