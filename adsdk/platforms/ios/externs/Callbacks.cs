/*
 * Fixes the signatures through which native code enters managed code. Ad callbacks start with the
 * client handle, followed by a line item handle, by a code and message for a failed load, or by a
 * line item with type and amount for a reward. The ad clients supply static methods of these
 * shapes and use the handle to find the instance. Tracking callbacks pass an info handle instead,
 * and the filter callbacks return an answer. Parameter order and types must match the native side,
 * which the compiler cannot check.
 */
namespace PellamAdSdk.Platforms.iOS;

// The function types that the library calls back through. "client" is a handle of the ClientRegistry.

public delegate void PLADBannerAdDidReceiveAdCallback(nint client, nint lineItem);
/// <summary>
/// No line item exists for a failed load. The message is marshalled into a managed string, so it
/// can be kept after the callback returns.
/// </summary>
public delegate void PLADBannerAdDidFailToReceiveAdWithErrorCallback(nint client, int code, string message);
public delegate void PLADBannerAdWillPresentScreenCallback(nint client, nint lineItem);
public delegate void PLADBannerAdDidDismissScreenCallback(nint client, nint lineItem);
/// <summary>
/// BannerClient raises AdClicked from a method of this shape.
/// </summary>
public delegate void PLADBannerAdWillLeaveApplicationCallback(nint client, nint lineItem);

/// <summary>
/// The interstitial set has the banner's five events plus video start and completion.
/// </summary>
public delegate void PLADInterstitialDidReceiveAdCallback(nint client, nint lineItem);
public delegate void PLADInterstitialDidFailToReceiveAdWithErrorCallback(nint client, int code, string message);
public delegate void PLADInterstitialWillPresentScreenCallback(nint client, nint lineItem);
public delegate void PLADInterstitialWillLeaveApplicationCallback(nint client, nint lineItem);
public delegate void PLADInterstitialVideoStartCallback(nint client, nint lineItem);
public delegate void PLADInterstitialVideoCompleteCallback(nint client, nint lineItem);
public delegate void PLADInterstitialDidDismissScreenCallback(nint client, nint lineItem);

/// <summary>
/// A method converts to a delegate by its signature, not its name, so RewardedVideoClient's methods
/// fit although they are spelled RewardedVideo.
/// </summary>
public delegate void PLADRewardVideoDidReceiveAdCallback(nint client, nint lineItem);
public delegate void PLADRewardVideoDidOpenCallback(nint client, nint lineItem);
public delegate void PLADRewardVideoWillLeaveApplicationCallback(nint client, nint lineItem);
public delegate void PLADRewardVideoDidCloseCallback(nint client, nint lineItem);
public delegate void PLADRewardVideoDidFailToReceiveAdWithErrorCallback(nint client, int code, string message);
public delegate void PLADRewardVideoDidStartCallback(nint client, nint lineItem);
public delegate void PLADRewardVideoDidCompleteCallback(nint client, nint lineItem);
/// <summary>
/// Besides the line item it carries the reward itself, which ReportReward turns into a RewardItem.
/// </summary>
public delegate void PLADRewardVideoDidRewardCallback(nint client, nint lineItem, string type, int amount);
/// <summary>
/// Gives only the line item, with no reason for the failure.
/// </summary>
public delegate void PLADRewardVideoDidFailedToRewardCallback(nint client, nint lineItem);

/// <summary>
/// The same five events as for a banner, with the same parameters.
/// </summary>
public delegate void PLADMixViewAdDidReceiveAdCallback(nint client, nint lineItem);
public delegate void PLADMixViewAdDidFailToReceiveAdWithErrorCallback(nint client, int code, string message);
public delegate void PLADMixViewAdWillPresentScreenCallback(nint client, nint lineItem);
public delegate void PLADMixViewAdDidDismissScreenCallback(nint client, nint lineItem);
public delegate void PLADMixViewAdWillLeaveApplicationCallback(nint client, nint lineItem);

/// <summary>
/// The same nine events as for a rewarded video, though declared in another order.
/// </summary>
public delegate void PLADMixFullScreenAdDidReceiveAdCallback(nint client, nint lineItem);
public delegate void PLADMixFullScreenAdDidFailToReceiveAdWithErrorCallback(nint client, int code, string message);
public delegate void PLADMixFullScreenAdWillPresentScreenCallback(nint client, nint lineItem);
public delegate void PLADMixFullScreenAdDidDismissScreenCallback(nint client, nint lineItem);
public delegate void PLADMixFullScreenAdWillLeaveApplicationCallback(nint client, nint lineItem);
public delegate void PLADMixFullScreenAdVideoDidStartCallback(nint client, nint lineItem);
public delegate void PLADMixFullScreenAdVideoDidCompleteCallback(nint client, nint lineItem);
public delegate void PLADMixFullScreenAdDidRewardCallback(nint client, nint lineItem, string type, int amount);
public delegate void PLADMixFullScreenAdDidFailedToRewardCallback(nint client, nint lineItem);

/// <summary>
/// The tracking group comes as twelve Ad events and then twelve AdUnit events of the same names.
/// All share one shape, so only the registration decides which event a handler receives.
/// </summary>
public delegate void PLADTrackAdRequestCallback(nint client, nint info);
public delegate void PLADTrackAdLoadedCallback(nint client, nint info);
/// <summary>
/// Unlike the ad clients' failure callbacks, this has no code or message parameter; a handler has
/// only the info handle to work from.
/// </summary>
public delegate void PLADTrackAdFailedToLoadCallback(nint client, nint info);
public delegate void PLADTrackAdCallShowCallback(nint client, nint info);
public delegate void PLADTrackAdShownCallback(nint client, nint info);
public delegate void PLADTrackAdClickedCallback(nint client, nint info);
public delegate void PLADTrackAdSkippedCallback(nint client, nint info);
public delegate void PLADTrackAdClosedCallback(nint client, nint info);
public delegate void PLADTrackVideoStartedCallback(nint client, nint info);
public delegate void PLADTrackVideoCompletedCallback(nint client, nint info);
public delegate void PLADTrackRewardedCallback(nint client, nint info);
public delegate void PLADTrackRewardFailedCallback(nint client, nint info);
/// <summary>
/// From here the twelve events repeat for the ad unit, so a change to one group's shape usually
/// concerns the other too.
/// </summary>
public delegate void PLADTrackAdUnitRequestCallback(nint client, nint info);
public delegate void PLADTrackAdUnitLoadedCallback(nint client, nint info);
public delegate void PLADTrackAdUnitFailedToLoadCallback(nint client, nint info);
public delegate void PLADTrackAdUnitCallShowCallback(nint client, nint info);
public delegate void PLADTrackAdUnitShownCallback(nint client, nint info);
public delegate void PLADTrackAdUnitClickedCallback(nint client, nint info);
public delegate void PLADTrackAdUnitSkippedCallback(nint client, nint info);
public delegate void PLADTrackAdUnitClosedCallback(nint client, nint info);
public delegate void PLADTrackAdUnitVideoStartedCallback(nint client, nint info);
public delegate void PLADTrackAdUnitVideoCompletedCallback(nint client, nint info);
public delegate void PLADTrackAdUnitRewardedCallback(nint client, nint info);
public delegate void PLADTrackAdUnitRewardFailedCallback(nint client, nint info);

/// <summary>
/// The verdict is the return value, so the managed filter finishes before native code goes on.
/// AbstractAdClient answers true when the client is not found or has no filter.
/// </summary>
public delegate bool PLADAdLineItemFilterCallback(nint client, nint lineItem);
/// <summary>
/// Without a client handle the handler cannot tell from its arguments which ad is asking, so its
/// filter must come from elsewhere, such as static state.
/// </summary>
public delegate bool PLADLineItemFilterCallback(nint lineItem);
/// <summary>
/// The status arrives as a plain number, and no handle comes with it to identify the requester.
/// </summary>
public delegate void PLADATTrackingAuthorizationCallback(int status);
