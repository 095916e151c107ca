/*
 * Forwards the operations of the mixed full-screen ad to the iOS library by entry point name. The
 * handle from PLADCreateMixFullScreenAd ties the calls together: callbacks, filter, network
 * configs, sizes and layout are set on it, and loading, the readiness check and showing refer to
 * it. It combines video and reward callbacks with settings for banner size, express size and
 * layout, which the interstitial and rewarded video wrappers do not offer together.
 */
namespace PellamAdSdk.Platforms.iOS;

public static partial class Externs
{
    public static nint PLADCreateMixFullScreenAd(nint client, string adUnitId) =>
        Call<nint>(nameof(PLADCreateMixFullScreenAd), client, adUnitId);
    /// <summary>
    /// Ten arguments reach the library: the ad, then nine callbacks in parameter order, with the
    /// two reward outcomes last. A new callback must be added to both the parameter list and the
    /// Call line.
    /// </summary>
    public static void PLADSetMixFullScreenAdCallbacks(
        nint ad,
        PLADMixFullScreenAdDidReceiveAdCallback onAdLoaded,
        PLADMixFullScreenAdDidFailToReceiveAdWithErrorCallback onAdFailedToLoad,
        PLADMixFullScreenAdWillPresentScreenCallback onAdShown,
        PLADMixFullScreenAdDidDismissScreenCallback onAdClosed,
        PLADMixFullScreenAdWillLeaveApplicationCallback onAdClicked,
        PLADMixFullScreenAdVideoDidStartCallback onVideoStarted,
        PLADMixFullScreenAdVideoDidCompleteCallback onVideoCompleted,
        PLADMixFullScreenAdDidRewardCallback onRewarded,
        PLADMixFullScreenAdDidFailedToRewardCallback onRewardFailed) =>
        Call(nameof(PLADSetMixFullScreenAdCallbacks), ad, onAdLoaded, onAdFailedToLoad, onAdShown, onAdClosed, onAdClicked,
        onVideoStarted, onVideoCompleted, onRewarded, onRewardFailed);
    public static void PLADSetMixFullScreenAdLineItemFilterCallback(nint ad, PLADAdLineItemFilterCallback filter) =>
        Call(nameof(PLADSetMixFullScreenAdLineItemFilterCallback), ad, filter);
    public static void PLADDestroyMixFullScreenAd(nint ad) => Call(nameof(PLADDestroyMixFullScreenAd), ad);
    public static void PLADSetMixFullScreenAdMuted(nint ad, bool muted) => Call(nameof(PLADSetMixFullScreenAdMuted), ad, muted);
    public static void PLADSetMixFullScreenAdNetworkConfigs(nint ad, nint networkConfigs) =>
        Call(nameof(PLADSetMixFullScreenAdNetworkConfigs), ad, networkConfigs);
    public static void PLADLoadMixFullScreenAd(nint ad) => Call(nameof(PLADLoadMixFullScreenAd), ad);
    public static bool PLADIsMixFullScreenAdReady(nint ad) => Call<bool>(nameof(PLADIsMixFullScreenAdReady), ad);
    public static nint PLADGetMixFullScreenAdReadyLineItem(nint ad) => Call<nint>(nameof(PLADGetMixFullScreenAdReadyLineItem), ad);
    public static void PLADShowMixFullScreenAd(nint ad) => Call(nameof(PLADShowMixFullScreenAd), ad);
    public static void PLADShowMixFullScreenAdWithSceneId(nint ad, string sceneId) =>
        Call(nameof(PLADShowMixFullScreenAdWithSceneId), ad, sceneId);
    /// <summary>
    /// The size crosses as a bare number, not as a BannerAdSize value, and is not checked here.
    /// </summary>
    public static void PLADSetMixFullScreenAdBannerAdSize(nint ad, int adSize) =>
        Call(nameof(PLADSetMixFullScreenAdBannerAdSize), ad, adSize);
    public static void PLADSetMixFullScreenAdExpressAdSize(nint ad, float width, float height) =>
        Call(nameof(PLADSetMixFullScreenAdExpressAdSize), ad, width, height);
    /// <summary>
    /// The layout is a handle built beforehand with PLADCreateNativeAdLayout. Both parameters are
    /// nint, so the compiler accepts them in the wrong order.
    /// </summary>
    public static void PLADSetMixFullScreenAdLayout(nint ad, nint layout) => Call(nameof(PLADSetMixFullScreenAdLayout), ad, layout);
}
