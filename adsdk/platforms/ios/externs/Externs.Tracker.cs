/*
 * Creates a tracker for a client and registers its callbacks, which report ad events in two
 * parallel groups. PLADCreateTracker must come first, since its handle is the first argument of
 * the registration.
 */
namespace PellamAdSdk.Platforms.iOS;

public static partial class Externs
{
    public static nint PLADCreateTracker(nint client) => Call<nint>(nameof(PLADCreateTracker), client);
    /// <summary>
    /// Twelve callbacks for single ads are followed by twelve for ad units, in the same order of
    /// events. Counting the tracker, the library receives 25 arguments: onAdRequest is the second
    /// and onAdUnitRequest the fourteenth. The paired names differ only by AdUnit, so check both
    /// the group and the place when adding or moving one.
    /// </summary>
    public static void PLADSetTrackerCallbacks(
        nint tracker,
        PLADTrackAdRequestCallback onAdRequest,
        PLADTrackAdLoadedCallback onAdLoaded,
        PLADTrackAdFailedToLoadCallback onAdFailedToLoad,
        PLADTrackAdCallShowCallback onAdCallShow,
        PLADTrackAdShownCallback onAdShown,
        PLADTrackAdClickedCallback onAdClicked,
        PLADTrackAdSkippedCallback onAdSkipped,
        PLADTrackAdClosedCallback onAdClosed,
        PLADTrackVideoStartedCallback onVideoStarted,
        PLADTrackVideoCompletedCallback onVideoCompleted,
        PLADTrackRewardedCallback onRewarded,
        PLADTrackRewardFailedCallback onRewardFailed,
        PLADTrackAdUnitRequestCallback onAdUnitRequest,
        PLADTrackAdUnitLoadedCallback onAdUnitLoaded,
        PLADTrackAdUnitFailedToLoadCallback onAdUnitFailedToLoad,
        PLADTrackAdUnitCallShowCallback onAdUnitCallShow,
        PLADTrackAdUnitShownCallback onAdUnitShown,
        PLADTrackAdUnitClickedCallback onAdUnitClicked,
        PLADTrackAdUnitSkippedCallback onAdUnitSkipped,
        PLADTrackAdUnitClosedCallback onAdUnitClosed,
        PLADTrackAdUnitVideoStartedCallback onAdUnitVideoStarted,
        PLADTrackAdUnitVideoCompletedCallback onAdUnitVideoCompleted,
        PLADTrackAdUnitRewardedCallback onAdUnitRewarded,
        PLADTrackAdUnitRewardFailedCallback onAdUnitRewardFailed) =>
        Call(nameof(PLADSetTrackerCallbacks), tracker, onAdRequest, onAdLoaded, onAdFailedToLoad, onAdCallShow, onAdShown, onAdClicked,
        onAdSkipped, onAdClosed, onVideoStarted, onVideoCompleted, onRewarded, onRewardFailed, onAdUnitRequest, onAdUnitLoaded,
        onAdUnitFailedToLoad, onAdUnitCallShow, onAdUnitShown, onAdUnitClicked, onAdUnitSkipped, onAdUnitClosed, onAdUnitVideoStarted,
        onAdUnitVideoCompleted, onAdUnitRewarded, onAdUnitRewardFailed);
}
