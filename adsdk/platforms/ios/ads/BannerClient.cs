/*
 * Forwards banner operations to the native library, passing the ad handle that the base class
 * holds. The constructor creates the native banner under this client's registry handle and
 * registers static callbacks. Each event brings that handle back, the callback looks the client up
 * by it, and the base class raises the matching notice. Destroy sets the ad handle to 0, so
 * loading, placing and showing belong before it.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Drives a banner of the iOS library.</summary>
public sealed class BannerClient : AbstractAdClient, IBannerClient
{
    public BannerClient(string adUnitId)
    {
        // The base constructor has already registered this client, so ClientPtr is valid here. The
        // ad must be stored before the callbacks are set, because that call reads AdPtr.
        AdPtr = Externs.PLADCreateBannerAd(ClientPtr, adUnitId);
        Externs.PLADSetBannerAdCallbacks(
            AdPtr,
            BannerAdDidReceiveAdCallback,
            BannerAdDidFailToReceiveAdWithErrorCallback,
            BannerAdWillPresentScreenCallback,
            BannerAdDidDismissScreenCallback,
            BannerAdWillLeaveApplicationCallback);
    }

    public void SetMuted(bool muted) => Externs.PLADSetBannerAdMuted(AdPtr, muted);
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Externs.PLADSetBannerAdNetworkConfigs(AdPtr, Utils.ToNetworkConfigs(networkConfigs));
    public void LoadAd() => Externs.PLADLoadBannerAd(AdPtr);
    public bool IsReady() => Externs.PLADIsBannerAdReady(AdPtr);
    public LineItem GetReadyLineItem() => new(new LineItemClient(Externs.PLADGetBannerAdReadyLineItem(AdPtr)));
    public void Show() => Externs.PLADShowBanner(AdPtr);
    /// <summary>
    /// The enum travels as its numeric value, so renumbering BannerAdPosition changes what the
    /// library is told.
    /// </summary>
    public void SetPosition(BannerAdPosition position) => Externs.PLADSetBannerAdPosition(AdPtr, (int)position);
    public void SetPosition(int x, int y) => Externs.PLADSetBannerAdPositionWithPos(AdPtr, x, y);
    public void SetAdSize(BannerAdSize adSize) => Externs.PLADSetBannerAdSize(AdPtr, (int)adSize);
    public void SetExpressAdSize(float width, float height) => Externs.PLADSetBannerAdExpressAdSize(AdPtr, width, height);
    public void Hide() => Externs.PLADHideBannerAd(AdPtr);

    private protected override void DestroyNativeAd() => Externs.PLADDestroyBannerView(AdPtr);
    /// <summary>
    /// The base class passes the same static callback for all clients; the filter itself stays
    /// managed and is looked up through the client handle.
    /// </summary>
    private protected override void SendFilter(PLADAdLineItemFilterCallback filter) =>
        Externs.PLADSetBannerLineItemFilterCallback(AdPtr, filter);

    /// <summary>
    /// Null means no such client is registered, and the callbacks below then drop the event through
    /// "?.".
    /// </summary>
    private static BannerClient? IntPtrToBannerClient(nint client) => ClientRegistry.Find<BannerClient>(client);

    private static void BannerAdDidReceiveAdCallback(nint client, nint lineItem) =>
        IntPtrToBannerClient(client)?.Report(AdNotice.AdLoaded, lineItem);
    private static void BannerAdDidFailToReceiveAdWithErrorCallback(nint client, int code, string message) =>
        IntPtrToBannerClient(client)?.ReportFailure(code, message);
    private static void BannerAdWillPresentScreenCallback(nint client, nint lineItem) =>
        IntPtrToBannerClient(client)?.Report(AdNotice.AdShown, lineItem);
    private static void BannerAdDidDismissScreenCallback(nint client, nint lineItem) =>
        IntPtrToBannerClient(client)?.Report(AdNotice.AdClosed, lineItem);
    /// <summary>
    /// Leaving the application is what counts as a click here.
    /// </summary>
    private static void BannerAdWillLeaveApplicationCallback(nint client, nint lineItem) =>
        IntPtrToBannerClient(client)?.Report(AdNotice.AdClicked, lineItem);
}
