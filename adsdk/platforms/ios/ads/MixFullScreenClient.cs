/*
 * Drives one full-screen ad slot that may be filled by different formats, so it accepts a banner
 * size, an express size and a native layout alongside the usual load and show calls. Commands go
 * down with the native ad handle kept by the base class. Events come up through static callbacks,
 * which turn a client handle back into the registered object and pass the line item to the base
 * class. Rewards and failures take their own paths, because they carry more than a line item.
 * Settings and calls are meaningful only until Destroy sets the ad handle to 0.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Drives a full-screen interstitial, rewarded or native ad of the iOS library.</summary>
public sealed class MixFullScreenClient : AbstractAdClient, IMixFullScreenClient
{
    public MixFullScreenClient(string adUnitId)
    {
        // ClientPtr is what the library will echo in each callback, so the ad is created with it
        // rather than with a reference to this object.
        AdPtr = Externs.PLADCreateMixFullScreenAd(ClientPtr, adUnitId);
        // Order matters: eight arguments are split between two-handle callbacks and the reward
        // one, and the compiler cannot notice two of equal shape being exchanged.
        Externs.PLADSetMixFullScreenAdCallbacks(
            AdPtr,
            MixFullScreenDidReceiveAdCallback,
            MixFullScreenDidFailToReceiveAdWithErrorCallback,
            MixFullScreenWillPresentScreenCallback,
            MixFullScreenDidDismissScreenCallback,
            MixFullScreenWillLeaveApplicationCallback,
            MixFullScreenVideoDidStartCallback,
            MixFullScreenVideoDidCompleteCallback,
            MixFullScreenDidRewardCallback,
            MixFullScreenDidFailedToRewardCallback);
    }

    public void SetMuted(bool muted) => Externs.PLADSetMixFullScreenAdMuted(AdPtr, muted);
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Externs.PLADSetMixFullScreenAdNetworkConfigs(AdPtr, Utils.ToNetworkConfigs(networkConfigs));
    public void LoadAd() => Externs.PLADLoadMixFullScreenAd(AdPtr);
    public bool IsReady() => Externs.PLADIsMixFullScreenAdReady(AdPtr);
    /// <summary>
    /// Builds a new wrapper on each call and never returns null, so a result is no sign of
    /// readiness; ask IsReady for that.
    /// </summary>
    public LineItem GetReadyLineItem() => new(new LineItemClient(Externs.PLADGetMixFullScreenAdReadyLineItem(AdPtr)));
    public void Show() => Externs.PLADShowMixFullScreenAd(AdPtr);
    public void Show(string sceneId) => Externs.PLADShowMixFullScreenAdWithSceneId(AdPtr, sceneId);
    public void SetBannerAdSize(BannerAdSize adSize) => Externs.PLADSetMixFullScreenAdBannerAdSize(AdPtr, (int)adSize);
    public void SetExpressAdSize(float width, float height) => Externs.PLADSetMixFullScreenAdExpressAdSize(AdPtr, width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        // A null layout sends nothing, so passing null cannot clear a layout set earlier.
        if (layout is not null)
            Externs.PLADSetMixFullScreenAdLayout(AdPtr, Utils.ToNativeAdLayout(layout));
    }

    /// <summary>Does nothing on iOS.</summary>
    public void SetBackPressEnable(bool enable)
    {
    }

    /// <summary>
    /// Called by Destroy only while AdPtr is nonzero. The handle must still be valid here, since
    /// the base class releases it just afterwards.
    /// </summary>
    private protected override void DestroyNativeAd() => Externs.PLADDestroyMixFullScreenAd(AdPtr);
    private protected override void SendFilter(PLADAdLineItemFilterCallback filter) =>
        Externs.PLADSetMixFullScreenAdLineItemFilterCallback(AdPtr, filter);

    private static MixFullScreenClient? IntPtrToMixFullScreenClient(nint client) => ClientRegistry.Find<MixFullScreenClient>(client);

    private static void MixFullScreenDidReceiveAdCallback(nint client, nint lineItem) =>
        IntPtrToMixFullScreenClient(client)?.Report(AdNotice.AdLoaded, lineItem);
    private static void MixFullScreenDidFailToReceiveAdWithErrorCallback(nint client, int code, string message) =>
        IntPtrToMixFullScreenClient(client)?.ReportFailure(code, message);
    private static void MixFullScreenWillPresentScreenCallback(nint client, nint lineItem) =>
        IntPtrToMixFullScreenClient(client)?.Report(AdNotice.AdShown, lineItem);
    private static void MixFullScreenDidDismissScreenCallback(nint client, nint lineItem) =>
        IntPtrToMixFullScreenClient(client)?.Report(AdNotice.AdClosed, lineItem);
    /// <summary>
    /// Reported as a click, the same mapping as in the other ad clients.
    /// </summary>
    private static void MixFullScreenWillLeaveApplicationCallback(nint client, nint lineItem) =>
        IntPtrToMixFullScreenClient(client)?.Report(AdNotice.AdClicked, lineItem);
    private static void MixFullScreenVideoDidStartCallback(nint client, nint lineItem) =>
        IntPtrToMixFullScreenClient(client)?.Report(AdNotice.VideoStarted, lineItem);
    private static void MixFullScreenVideoDidCompleteCallback(nint client, nint lineItem) =>
        IntPtrToMixFullScreenClient(client)?.Report(AdNotice.VideoCompleted, lineItem);
    /// <summary>
    /// For type "coins" and amount 5, the event carries a RewardItem built from those two values
    /// beside the wrapped line item.
    /// </summary>
    private static void MixFullScreenDidRewardCallback(nint client, nint lineItem, string type, int amount) =>
        IntPtrToMixFullScreenClient(client)?.ReportReward(lineItem, type, amount);
    /// <summary>
    /// A failed reward brings no code or message, so it is an ordinary notice with a line item, not
    /// a RaiseFailure event.
    /// </summary>
    private static void MixFullScreenDidFailedToRewardCallback(nint client, nint lineItem) =>
        IntPtrToMixFullScreenClient(client)?.Report(AdNotice.RewardFailed, lineItem);
}
