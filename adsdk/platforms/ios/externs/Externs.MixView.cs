/*
 * Forwards the operations of the mixed view ad to the iOS library by entry point name.
 * PLADCreateMixViewAd returns the handle that the remaining methods take as ad. Unlike the mixed
 * full-screen wrappers, these include placement and hiding, and they register no video or reward
 * callbacks. Results of loading and showing are reported through the callbacks, because those
 * wrappers return nothing.
 */
namespace PellamAdSdk.Platforms.iOS;

public static partial class Externs
{
    public static nint PLADCreateMixViewAd(nint client, string adUnitId) => Call<nint>(nameof(PLADCreateMixViewAd), client, adUnitId);
    /// <summary>
    /// The library receives the ad and then five callbacks in the banner's order, with closed
    /// before clicked. The delegates are only passed on; no reference to them is kept here.
    /// </summary>
    public static void PLADSetMixViewAdCallbacks(
        nint ad,
        PLADMixViewAdDidReceiveAdCallback onAdLoaded,
        PLADMixViewAdDidFailToReceiveAdWithErrorCallback onAdFailedToLoad,
        PLADMixViewAdWillPresentScreenCallback onAdShown,
        PLADMixViewAdDidDismissScreenCallback onAdClosed,
        PLADMixViewAdWillLeaveApplicationCallback onAdClicked) =>
        Call(nameof(PLADSetMixViewAdCallbacks), ad, onAdLoaded, onAdFailedToLoad, onAdShown, onAdClosed, onAdClicked);
    public static void PLADSetMixViewAdLineItemFilterCallback(nint ad, PLADAdLineItemFilterCallback filter) =>
        Call(nameof(PLADSetMixViewAdLineItemFilterCallback), ad, filter);
    public static void PLADDestroyMixViewAd(nint ad) => Call(nameof(PLADDestroyMixViewAd), ad);
    public static void PLADSetMixViewAdMuted(nint ad, bool muted) => Call(nameof(PLADSetMixViewAdMuted), ad, muted);
    public static void PLADSetMixViewAdNetworkConfigs(nint ad, nint networkConfigs) =>
        Call(nameof(PLADSetMixViewAdNetworkConfigs), ad, networkConfigs);
    public static void PLADLoadMixViewAd(nint ad) => Call(nameof(PLADLoadMixViewAd), ad);
    public static bool PLADIsMixViewAdReady(nint ad) => Call<bool>(nameof(PLADIsMixViewAdReady), ad);
    public static nint PLADGetMixViewAdReadyLineItem(nint ad) => Call<nint>(nameof(PLADGetMixViewAdReadyLineItem), ad);
    public static void PLADShowMixView(nint ad) => Call(nameof(PLADShowMixView), ad);
    public static void PLADShowMixViewWithSceneId(nint ad, string sceneId) => Call(nameof(PLADShowMixViewWithSceneId), ad, sceneId);
    /// <summary>
    /// Placement has three entry points: a position number alone, an x and y pair, and a position
    /// number with offsets. Values cross without conversion or range check.
    /// </summary>
    public static void PLADSetMixViewAdPosition(nint ad, int position) => Call(nameof(PLADSetMixViewAdPosition), ad, position);
    public static void PLADSetMixViewAdPositionWithPos(nint ad, int x, int y) => Call(nameof(PLADSetMixViewAdPositionWithPos), ad, x, y);
    /// <summary>
    /// With position 1 and offsets 10 and -5, the library gets the four arguments ad, 1, 10 and -5,
    /// so the signs reach it unchanged.
    /// </summary>
    public static void PLADSetMixViewAdPositionRelative(nint ad, int position, int offsetX, int offsetY) =>
        Call(nameof(PLADSetMixViewAdPositionRelative), ad, position, offsetX, offsetY);
    public static void PLADSetMixViewAdBannerAdSize(nint ad, int adSize) => Call(nameof(PLADSetMixViewAdBannerAdSize), ad, adSize);
    public static void PLADSetMixViewAdExpressAdSize(nint ad, float width, float height) =>
        Call(nameof(PLADSetMixViewAdExpressAdSize), ad, width, height);
    public static void PLADSetMixViewAdLayout(nint ad, nint layout) => Call(nameof(PLADSetMixViewAdLayout), ad, layout);
    /// <summary>
    /// Hiding is a different entry point from destroying, and the same handle is passed to both.
    /// </summary>
    public static void PLADHideMixViewAd(nint ad) => Call(nameof(PLADHideMixViewAd), ad);
}
