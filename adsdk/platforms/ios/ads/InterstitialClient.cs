/*
 * Runs an interstitial through create, load, show and close by forwarding calls with the base
 * class's native ad handle. Events return through static callbacks that receive only a client
 * handle, find the registered client with it and let the base class raise the notice. Compared
 * with the banner, it adds video start and completion and has no position or hide calls. Once
 * Destroy has set the ad handle to 0, the operations no longer refer to an ad.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Drives an interstitial of the iOS library.</summary>
public sealed class InterstitialClient : AbstractAdClient, IInterstitialClient
{
    public InterstitialClient(string adUnitId)
    {
        // Storing the handle gives the base class ownership: Destroy later tears the ad down and
        // the AdPtr setter releases it.
        AdPtr = Externs.PLADCreateInterstitialAd(ClientPtr, adUnitId);
        // The callbacks are matched by position, and all but the failure one share a signature.
        // Swapping two of them, such as video start and complete, would still compile but raise
        // the wrong events. Dismissal comes last here.
        Externs.PLADSetInterstitialAdCallbacks(
            AdPtr,
            InterstitialDidReceiveAdCallback,
            InterstitialDidFailToReceiveAdWithErrorCallback,
            InterstitialWillPresentScreenCallback,
            InterstitialWillLeaveApplicationCallback,
            InterstitialVideoStartCallback,
            InterstitialVideoCompleteCallback,
            InterstitialDidDismissScreenCallback);
    }

    public void SetMuted(bool muted) => Externs.PLADSetInterstitialAdMuted(AdPtr, muted);
    /// <summary>
    /// A null argument still makes the native call, with an empty config object.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Externs.PLADSetInterstitialAdNetworkConfigs(AdPtr, Utils.ToNetworkConfigs(networkConfigs));
    public void LoadAd() => Externs.PLADLoadInterstitialAd(AdPtr);
    public bool IsReady() => Externs.PLADIsInterstitialAdReady(AdPtr);
    public LineItem GetReadyLineItem() => new(new LineItemClient(Externs.PLADGetInterstitialAdReadyLineItem(AdPtr)));
    public void Show() => Externs.PLADShowInterstitialAd(AdPtr);
    /// <summary>
    /// The scene id is handed on as given; the overload without one uses a separate native entry
    /// point.
    /// </summary>
    public void Show(string sceneId) => Externs.PLADShowInterstitialAdWithSceneId(AdPtr, sceneId);
    public void SetExpressAdSize(float width, float height) => Externs.PLADSetInterstitialAdExpressAdSize(AdPtr, width, height);

    private protected override void DestroyNativeAd() => Externs.PLADDestroyInterstitialAd(AdPtr);
    private protected override void SendFilter(PLADAdLineItemFilterCallback filter) =>
        Externs.PLADSetInterstitialLineItemFilterCallback(AdPtr, filter);

    /// <summary>
    /// The lookup is typed and may give null, in which case the callback does nothing.
    /// </summary>
    private static InterstitialClient? IntPtrToInterstitialClient(nint client) => ClientRegistry.Find<InterstitialClient>(client);

    private static void InterstitialDidReceiveAdCallback(nint client, nint lineItem) =>
        IntPtrToInterstitialClient(client)?.Report(AdNotice.AdLoaded, lineItem);
    /// <summary>
    /// A failed load has no line item, so it takes the separate failure path, which wraps code and
    /// message in an AdError.
    /// </summary>
    private static void InterstitialDidFailToReceiveAdWithErrorCallback(nint client, int code, string message) =>
        IntPtrToInterstitialClient(client)?.ReportFailure(code, message);
    private static void InterstitialWillPresentScreenCallback(nint client, nint lineItem) =>
        IntPtrToInterstitialClient(client)?.Report(AdNotice.AdShown, lineItem);
    private static void InterstitialWillLeaveApplicationCallback(nint client, nint lineItem) =>
        IntPtrToInterstitialClient(client)?.Report(AdNotice.AdClicked, lineItem);
    private static void InterstitialVideoStartCallback(nint client, nint lineItem) =>
        IntPtrToInterstitialClient(client)?.Report(AdNotice.VideoStarted, lineItem);
    private static void InterstitialVideoCompleteCallback(nint client, nint lineItem) =>
        IntPtrToInterstitialClient(client)?.Report(AdNotice.VideoCompleted, lineItem);
    private static void InterstitialDidDismissScreenCallback(nint client, nint lineItem) =>
        IntPtrToInterstitialClient(client)?.Report(AdNotice.AdClosed, lineItem);
}
