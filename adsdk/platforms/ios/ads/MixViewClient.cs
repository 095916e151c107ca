/*
 * Drives an ad that sits in a placed view, and so combines banner-style position, size and hide
 * calls with native layouts and scene ids. Public methods forward straight to the native library
 * with the ad handle owned by the base class. The library answers through five static callbacks,
 * each of which resolves the client handle and reports a notice or a load failure. There are no
 * video or reward events for this kind of ad. After Destroy the ad handle is 0, and a new client
 * is needed for another ad.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Drives a banner or native ad in a positioned view of the iOS library.</summary>
public sealed class MixViewClient : AbstractAdClient, IMixViewClient
{
    public MixViewClient(string adUnitId)
    {
        // Must come before the registration below, which would otherwise pass 0 as the ad.
        AdPtr = Externs.PLADCreateMixViewAd(ClientPtr, adUnitId);
        // Dismissal precedes leaving the application in this argument list. Both have the same
        // shape, so exchanging them would compile and report closes as clicks.
        Externs.PLADSetMixViewAdCallbacks(
            AdPtr,
            MixViewAdDidReceiveAdCallback,
            MixViewAdDidFailToReceiveAdWithErrorCallback,
            MixViewAdWillPresentScreenCallback,
            MixViewAdDidDismissScreenCallback,
            MixViewAdWillLeaveApplicationCallback);
    }

    public void SetMuted(bool muted) => Externs.PLADSetMixViewAdMuted(AdPtr, muted);
    /// <summary>
    /// The configs are converted anew on each call, so later changes to the managed object have no
    /// effect until this is called again.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Externs.PLADSetMixViewAdNetworkConfigs(AdPtr, Utils.ToNetworkConfigs(networkConfigs));
    public void LoadAd() => Externs.PLADLoadMixViewAd(AdPtr);
    public bool IsReady() => Externs.PLADIsMixViewAdReady(AdPtr);
    public LineItem GetReadyLineItem() => new(new LineItemClient(Externs.PLADGetMixViewAdReadyLineItem(AdPtr)));
    public void Show() => Externs.PLADShowMixView(AdPtr);
    public void Show(string sceneId) => Externs.PLADShowMixViewWithSceneId(AdPtr, sceneId);
    public void SetPosition(AdPosition position) => Externs.PLADSetMixViewAdPosition(AdPtr, (int)position);
    /// <summary>
    /// Coordinates go to a different native function from the enum overload and are passed on
    /// without scaling or range checks.
    /// </summary>
    public void SetPosition(int x, int y) => Externs.PLADSetMixViewAdPositionWithPos(AdPtr, x, y);
    /// <summary>
    /// The offsets are not added to anything here: offsets of 10 and -5 reach the library as 10 and
    /// -5, next to the numeric value of the position.
    /// </summary>
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        Externs.PLADSetMixViewAdPositionRelative(AdPtr, (int)position, offsetX, offsetY);
    public void SetBannerAdSize(BannerAdSize adSize) => Externs.PLADSetMixViewAdBannerAdSize(AdPtr, (int)adSize);
    public void SetExpressAdSize(float width, float height) => Externs.PLADSetMixViewAdExpressAdSize(AdPtr, width, height);
    public void Hide() => Externs.PLADHideMixViewAd(AdPtr);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        // Null is ignored rather than sent, because ToNativeAdLayout reads the layout at once and
        // needs a real object.
        if (layout is not null)
            Externs.PLADSetMixViewAdLayout(AdPtr, Utils.ToNativeAdLayout(layout));
    }

    /// <summary>Does nothing on iOS.</summary>
    public void SetWidth(int widthPx)
    {
    }

    /// <summary>Does nothing on iOS.</summary>
    public void SetHeight(int heightPx)
    {
    }

    /// <summary>Does nothing on iOS.</summary>
    public void SetAndroidWidth(float widthDp)
    {
    }

    /// <summary>Does nothing on iOS.</summary>
    public void SetAndroidHeight(float heightDp)
    {
    }

    private protected override void DestroyNativeAd() => Externs.PLADDestroyMixViewAd(AdPtr);
    /// <summary>
    /// Reached only from SetLineItemFilter with a non-null filter, after the filter has been
    /// stored, so a callback arriving at once already finds it.
    /// </summary>
    private protected override void SendFilter(PLADAdLineItemFilterCallback filter) =>
        Externs.PLADSetMixViewAdLineItemFilterCallback(AdPtr, filter);

    /// <summary>
    /// Until Dispose removes the registration, a client that was only destroyed can still be found
    /// here and raise events.
    /// </summary>
    private static MixViewClient? IntPtrToMixViewClient(nint client) => ClientRegistry.Find<MixViewClient>(client);

    private static void MixViewAdDidReceiveAdCallback(nint client, nint lineItem) =>
        IntPtrToMixViewClient(client)?.Report(AdNotice.AdLoaded, lineItem);
    private static void MixViewAdDidFailToReceiveAdWithErrorCallback(nint client, int code, string message) =>
        IntPtrToMixViewClient(client)?.ReportFailure(code, message);
    private static void MixViewAdWillPresentScreenCallback(nint client, nint lineItem) =>
        IntPtrToMixViewClient(client)?.Report(AdNotice.AdShown, lineItem);
    private static void MixViewAdDidDismissScreenCallback(nint client, nint lineItem) =>
        IntPtrToMixViewClient(client)?.Report(AdNotice.AdClosed, lineItem);
    private static void MixViewAdWillLeaveApplicationCallback(nint client, nint lineItem) =>
        IntPtrToMixViewClient(client)?.Report(AdNotice.AdClicked, lineItem);
}
