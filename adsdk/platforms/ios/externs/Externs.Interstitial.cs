/*
 * Forwards the interstitial ad operations to the iOS library through the shared Call helpers, with
 * the method name as the entry point name. A handle from PLADCreateInterstitialAd identifies the
 * ad in each later request, from setting callbacks and loading to showing and destroying. Outcomes
 * come back through the registered callbacks, since the load and show wrappers return nothing.
 */
namespace PellamAdSdk.Platforms.iOS;

public static partial class Externs
{
    public static nint PLADCreateInterstitialAd(nint client, string adUnitId) =>
        Call<nint>(nameof(PLADCreateInterstitialAd), client, adUnitId);
    /// <summary>
    /// Closed goes last here, after the two video callbacks, unlike the banner order. Within Call
    /// they are plain objects, so the compiler cannot catch a misplaced one.
    /// </summary>
    public static void PLADSetInterstitialAdCallbacks(
        nint ad,
        PLADInterstitialDidReceiveAdCallback onAdLoaded,
        PLADInterstitialDidFailToReceiveAdWithErrorCallback onAdFailedToLoad,
        PLADInterstitialWillPresentScreenCallback onAdShown,
        PLADInterstitialWillLeaveApplicationCallback onAdClicked,
        PLADInterstitialVideoStartCallback onVideoStarted,
        PLADInterstitialVideoCompleteCallback onVideoCompleted,
        PLADInterstitialDidDismissScreenCallback onAdClosed) =>
        Call(nameof(PLADSetInterstitialAdCallbacks), ad, onAdLoaded, onAdFailedToLoad, onAdShown, onAdClicked, onVideoStarted,
        onVideoCompleted, onAdClosed);
    public static void PLADSetInterstitialLineItemFilterCallback(nint ad, PLADAdLineItemFilterCallback filter) =>
        Call(nameof(PLADSetInterstitialLineItemFilterCallback), ad, filter);
    public static void PLADDestroyInterstitialAd(nint ad) => Call(nameof(PLADDestroyInterstitialAd), ad);
    public static void PLADSetInterstitialAdMuted(nint ad, bool muted) => Call(nameof(PLADSetInterstitialAdMuted), ad, muted);
    public static void PLADSetInterstitialAdNetworkConfigs(nint ad, nint networkConfigs) =>
        Call(nameof(PLADSetInterstitialAdNetworkConfigs), ad, networkConfigs);
    public static void PLADLoadInterstitialAd(nint ad) => Call(nameof(PLADLoadInterstitialAd), ad);
    /// <summary>
    /// Asks the library on each call and remembers nothing, so an earlier answer says nothing about
    /// the present state.
    /// </summary>
    public static bool PLADIsInterstitialAdReady(nint ad) => Call<bool>(nameof(PLADIsInterstitialAdReady), ad);
    public static nint PLADGetInterstitialAdReadyLineItem(nint ad) => Call<nint>(nameof(PLADGetInterstitialAdReadyLineItem), ad);
    public static void PLADShowInterstitialAd(nint ad) => Call(nameof(PLADShowInterstitialAd), ad);
    /// <summary>
    /// A separate entry point, not an optional argument: a null sceneId is still sent as an
    /// argument.
    /// </summary>
    public static void PLADShowInterstitialAdWithSceneId(nint ad, string sceneId) =>
        Call(nameof(PLADShowInterstitialAdWithSceneId), ad, sceneId);
    public static void PLADSetInterstitialAdExpressAdSize(nint ad, float width, float height) =>
        Call(nameof(PLADSetInterstitialAdExpressAdSize), ad, width, height);
}
