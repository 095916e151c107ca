/*
 * Loads a rewarded video and reads its reward, adding both reward notices to the full-screen base
 * class.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Drives a rewarded video of the Android SDK.</summary>
public sealed class RewardedVideoClient(string adUnitId)
    : AbstractFullScreenAdClient(Utils.RewardedVideoAdClassName, Utils.RewardedVideoAdListenerClassName, adUnitId, AdNotice.Rewarded,
        AdNotice.RewardFailed), IRewardedVideoClient
{
    public override void LoadAd() => Ad.Call("loadAd");

    /// <summary>
    /// Returns a wrapper even when Java has no reward; its amount is then 0 and its type empty.
    /// </summary>
    public RewardItem GetRewardItem() => new(new RewardItemClient(Ad.Call<HostObject?>("getRewardItem")));
}
