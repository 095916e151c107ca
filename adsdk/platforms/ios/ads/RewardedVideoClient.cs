/*
 * Loads and shows a rewarded video and reports its course, from loading through playback to the
 * reward. Each public method passes the base class's native ad handle to the library. Callbacks
 * are static and carry a client handle, which is resolved to the registered instance before the
 * base class raises the event. Reward details reach managed code in two ways: pushed with the
 * reward callback, or fetched by GetRewardItem while the ad handle exists.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Drives a rewarded video of the iOS library.</summary>
public sealed class RewardedVideoClient : AbstractAdClient, IRewardedVideoClient
{
    public RewardedVideoClient(string adUnitId)
    {
        // From here on the base class owns the handle, and Dispose ends both the native ad and the
        // callback lookup.
        AdPtr = Externs.PLADCreateRewardedVideoAd(ClientPtr, adUnitId);
        // Failure is the fifth argument here, not the second as in the other ad clients, and close
        // follows leaving the application. Copying the order from another client would mix up
        // events.
        Externs.PLADSetRewardedVideoAdCallbacks(
            AdPtr,
            RewardedVideoDidReceiveAdCallback,
            RewardedVideoDidOpenCallback,
            RewardedVideoWillLeaveApplicationCallback,
            RewardedVideoDidCloseCallback,
            RewardedVideoDidFailToReceiveAdWithErrorCallback,
            RewardedVideoDidStartCallback,
            RewardedVideoDidCompleteCallback,
            RewardedVideoDidRewardCallback,
            RewardedVideoDidFailedToRewardCallback);
    }

    public void SetMuted(bool muted) => Externs.PLADSetRewardedVideoAdMuted(AdPtr, muted);
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Externs.PLADSetRewardedVideoAdNetworkConfigs(AdPtr, Utils.ToNetworkConfigs(networkConfigs));
    public void LoadAd() => Externs.PLADLoadRewardedVideoAd(AdPtr);
    public bool IsReady() => Externs.PLADIsRewardedVideoAdReady(AdPtr);
    public LineItem GetReadyLineItem() => new(new LineItemClient(Externs.PLADGetRewardedVideoAdReadyLineItem(AdPtr)));
    public void Show() => Externs.PLADShowRewardedVideoAd(AdPtr);
    public void Show(string sceneId) => Externs.PLADShowRewardedVideoAdWithSceneId(AdPtr, sceneId);
    /// <summary>
    /// Wraps a native reward handle, whereas the reward callback builds its item from a type and an
    /// amount. Needs a live ad, so call it before Destroy.
    /// </summary>
    public RewardItem GetRewardItem() => new(new RewardItemClient(Externs.PLADGetRewardedVideoAdRewardItem(AdPtr)));

    /// <summary>
    /// The base class calls this once per stored ad: Destroy clears AdPtr afterwards, so a second
    /// Destroy skips it.
    /// </summary>
    private protected override void DestroyNativeAd() => Externs.PLADDestroyRewardedVideoAd(AdPtr);
    private protected override void SendFilter(PLADAdLineItemFilterCallback filter) =>
        Externs.PLADSetRewardedVideoAdLineItemFilterCallback(AdPtr, filter);

    /// <summary>
    /// Gives null when the registry has no such client, which makes a late event vanish quietly.
    /// </summary>
    private static RewardedVideoClient? IntPtrToRewardedVideoClient(nint client) => ClientRegistry.Find<RewardedVideoClient>(client);

    private static void RewardedVideoDidReceiveAdCallback(nint client, nint lineItem) =>
        IntPtrToRewardedVideoClient(client)?.Report(AdNotice.AdLoaded, lineItem);
    private static void RewardedVideoDidOpenCallback(nint client, nint lineItem) =>
        IntPtrToRewardedVideoClient(client)?.Report(AdNotice.AdShown, lineItem);
    private static void RewardedVideoWillLeaveApplicationCallback(nint client, nint lineItem) =>
        IntPtrToRewardedVideoClient(client)?.Report(AdNotice.AdClicked, lineItem);
    /// <summary>
    /// Closing and rewarding are independent notices; nothing here waits for one before raising the
    /// other.
    /// </summary>
    private static void RewardedVideoDidCloseCallback(nint client, nint lineItem) =>
        IntPtrToRewardedVideoClient(client)?.Report(AdNotice.AdClosed, lineItem);
    private static void RewardedVideoDidFailToReceiveAdWithErrorCallback(nint client, int code, string message) =>
        IntPtrToRewardedVideoClient(client)?.ReportFailure(code, message);
    private static void RewardedVideoDidStartCallback(nint client, nint lineItem) =>
        IntPtrToRewardedVideoClient(client)?.Report(AdNotice.VideoStarted, lineItem);
    private static void RewardedVideoDidCompleteCallback(nint client, nint lineItem) =>
        IntPtrToRewardedVideoClient(client)?.Report(AdNotice.VideoCompleted, lineItem);
    /// <summary>
    /// The type and amount are passed through unchanged, with no check for an empty type or a zero
    /// amount.
    /// </summary>
    private static void RewardedVideoDidRewardCallback(nint client, nint lineItem, string type, int amount) =>
        IntPtrToRewardedVideoClient(client)?.ReportReward(lineItem, type, amount);
    private static void RewardedVideoDidFailedToRewardCallback(nint client, nint lineItem) =>
        IntPtrToRewardedVideoClient(client)?.Report(AdNotice.RewardFailed, lineItem);
}
