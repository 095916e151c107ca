/*
 * Forwards the banner ad operations to the installed iOS ad library. Each wrapper hands its own
 * name and arguments to the shared Call helpers, so renaming a method here also changes the entry
 * point that is looked up. PLADCreateBannerAd returns the handle that the other methods take as
 * ad, so creation comes first. No state is held here; the caller keeps the handle.
 */
namespace PellamAdSdk.Platforms.iOS;

public static partial class Externs
{
    public static nint PLADCreateBannerAd(nint client, string adUnitId) => Call<nint>(nameof(PLADCreateBannerAd), client, adUnitId);
    /// <summary>
    /// The callbacks cross as an untyped list, so their order is the contract: closed goes before
    /// clicked, and the compiler would not notice a swap in the Call line.
    /// </summary>
    public static void PLADSetBannerAdCallbacks(
        nint ad,
        PLADBannerAdDidReceiveAdCallback onAdLoaded,
        PLADBannerAdDidFailToReceiveAdWithErrorCallback onAdFailedToLoad,
        PLADBannerAdWillPresentScreenCallback onAdShown,
        PLADBannerAdDidDismissScreenCallback onAdClosed,
        PLADBannerAdWillLeaveApplicationCallback onAdClicked) =>
        Call(nameof(PLADSetBannerAdCallbacks), ad, onAdLoaded, onAdFailedToLoad, onAdShown, onAdClosed, onAdClicked);
    public static void PLADSetBannerLineItemFilterCallback(nint ad, PLADAdLineItemFilterCallback filter) =>
        Call(nameof(PLADSetBannerLineItemFilterCallback), ad, filter);
    /// <summary>
    /// The handle is passed by value, so the caller's copy keeps its number after this call.
    /// </summary>
    public static void PLADDestroyBannerView(nint ad) => Call(nameof(PLADDestroyBannerView), ad);
    public static void PLADSetBannerAdMuted(nint ad, bool muted) => Call(nameof(PLADSetBannerAdMuted), ad, muted);
    public static void PLADSetBannerAdNetworkConfigs(nint ad, nint networkConfigs) =>
        Call(nameof(PLADSetBannerAdNetworkConfigs), ad, networkConfigs);
    public static void PLADLoadBannerAd(nint ad) => Call(nameof(PLADLoadBannerAd), ad);
    public static bool PLADIsBannerAdReady(nint ad) => Call<bool>(nameof(PLADIsBannerAdReady), ad);
    /// <summary>
    /// The raw handle can be wrapped in a LineItemClient, which answers with neutral values when it
    /// is 0.
    /// </summary>
    public static nint PLADGetBannerAdReadyLineItem(nint ad) => Call<nint>(nameof(PLADGetBannerAdReadyLineItem), ad);
    public static void PLADShowBanner(nint ad) => Call(nameof(PLADShowBanner), ad);
    public static void PLADSetBannerAdPosition(nint ad, int position) => Call(nameof(PLADSetBannerAdPosition), ad, position);
    public static void PLADSetBannerAdPositionWithPos(nint ad, int x, int y) => Call(nameof(PLADSetBannerAdPositionWithPos), ad, x, y);
    public static void PLADSetBannerAdSize(nint ad, int adSize) => Call(nameof(PLADSetBannerAdSize), ad, adSize);
    public static void PLADSetBannerAdExpressAdSize(nint ad, float width, float height) =>
        Call(nameof(PLADSetBannerAdExpressAdSize), ad, width, height);
    public static void PLADHideBannerAd(nint ad) => Call(nameof(PLADHideBannerAd), ad);
}
