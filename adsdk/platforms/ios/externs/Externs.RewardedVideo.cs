/*
 * Forwards the rewarded video operations to the iOS library by entry point name. The handle from
 * PLADCreateRewardedVideoAd is passed to each later call, and load and show outcomes, including
 * whether the reward was granted, arrive through the registered callbacks. The reward itself can
 * also be fetched as a handle.
 */
namespace PellamAdSdk.Platforms.iOS;

public static partial class Externs
{
    public static nint PLADCreateRewardedVideoAd(nint client, string adUnitId) =>
        Call<nint>(nameof(PLADCreateRewardedVideoAd), client, adUnitId);
    /// <summary>
    /// The order differs from the other ad kinds: shown, clicked and closed come before the load
    /// failure, which is fifth among the callbacks. Copying the Call line from another kind would
    /// deliver events to the wrong handlers.
    /// </summary>
    public static void PLADSetRewardedVideoAdCallbacks(
        nint ad,
        PLADRewardVideoDidReceiveAdCallback onAdLoaded,
        PLADRewardVideoDidOpenCallback onAdShown,
        PLADRewardVideoWillLeaveApplicationCallback onAdClicked,
        PLADRewardVideoDidCloseCallback onAdClosed,
        PLADRewardVideoDidFailToReceiveAdWithErrorCallback onAdFailedToLoad,
        PLADRewardVideoDidStartCallback onVideoStarted,
        PLADRewardVideoDidCompleteCallback onVideoCompleted,
        PLADRewardVideoDidRewardCallback onRewarded,
        PLADRewardVideoDidFailedToRewardCallback onRewardFailed) =>
        Call(nameof(PLADSetRewardedVideoAdCallbacks), ad, onAdLoaded, onAdShown, onAdClicked, onAdClosed, onAdFailedToLoad,
        onVideoStarted, onVideoCompleted, onRewarded, onRewardFailed);
    public static void PLADSetRewardedVideoAdLineItemFilterCallback(nint ad, PLADAdLineItemFilterCallback filter) =>
        Call(nameof(PLADSetRewardedVideoAdLineItemFilterCallback), ad, filter);
    public static void PLADDestroyRewardedVideoAd(nint ad) => Call(nameof(PLADDestroyRewardedVideoAd), ad);
    public static void PLADSetRewardedVideoAdMuted(nint ad, bool muted) => Call(nameof(PLADSetRewardedVideoAdMuted), ad, muted);
    public static void PLADSetRewardedVideoAdNetworkConfigs(nint ad, nint networkConfigs) =>
        Call(nameof(PLADSetRewardedVideoAdNetworkConfigs), ad, networkConfigs);
    public static void PLADLoadRewardedVideoAd(nint ad) => Call(nameof(PLADLoadRewardedVideoAd), ad);
    public static bool PLADIsRewardedVideoAdReady(nint ad) => Call<bool>(nameof(PLADIsRewardedVideoAdReady), ad);
    public static nint PLADGetRewardedVideoAdReadyLineItem(nint ad) => Call<nint>(nameof(PLADGetRewardedVideoAdReadyLineItem), ad);
    public static void PLADShowRewardedVideoAd(nint ad) => Call(nameof(PLADShowRewardedVideoAd), ad);
    public static void PLADShowRewardedVideoAdWithSceneId(nint ad, string sceneId) =>
        Call(nameof(PLADShowRewardedVideoAdWithSceneId), ad, sceneId);
    /// <summary>
    /// Gives a handle, not a type and an amount. RewardItemClient reads both from such a handle,
    /// while its other constructor takes the pair a callback delivered.
    /// </summary>
    public static nint PLADGetRewardedVideoAdRewardItem(nint ad) => Call<nint>(nameof(PLADGetRewardedVideoAdRewardItem), ad);
}
