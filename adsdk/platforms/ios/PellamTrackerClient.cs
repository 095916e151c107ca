/*
 * Receives tracking notices from the native library and raises them as C# events. The constructor
 * registers the client under a handle, creates a native tracker with that handle and hands over 24
 * static callbacks. Each callback gets the handle back, finds the client in the registry and
 * raises the notice, either for a line item or for a whole ad unit. Dispose ends this by removing
 * the handle.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Listens to the iOS library's tracker until it is disposed.</summary>
public sealed class PellamTrackerClient : AbstractTrackerEvents, IPellamTrackerClient, IDisposable
{
    /// <summary>
    /// The registry handle and not a memory address; it stays the same for the life of the client.
    /// </summary>
    private readonly nint mTrackerClientPtr;
    /// <summary>
    /// The native tracker as the library returned it, or 0 after Destroy.
    /// </summary>
    private nint mTrackerPtr;

    public PellamTrackerClient()
    {
        // The handle must exist before the tracker is created, since the library stores it and
        // sends it with each callback. The registry now holds this client, so it is not collected
        // until Dispose, even if nobody else refers to it.
        mTrackerClientPtr = ClientRegistry.Add(this);
        mTrackerPtr = Externs.PLADCreateTracker(mTrackerClientPtr);
        // The callbacks are matched by position alone. They all have the same signature, so two
        // swapped arguments would compile and report the wrong notice. The twelve for line items
        // come first, then the twelve for ad units in the same order.
        Externs.PLADSetTrackerCallbacks(
            mTrackerPtr, TrackAdRequestCallback, TrackAdLoadedCallback, TrackAdFailedToLoadCallback, TrackAdCallShowCallback,
            TrackAdShownCallback, TrackAdClickedCallback, TrackAdSkippedCallback, TrackAdClosedCallback, TrackVideoStartedCallback,
            TrackVideoCompletedCallback, TrackRewardedCallback, TrackRewardFailedCallback, TrackAdUnitRequestCallback,
            TrackAdUnitLoadedCallback, TrackAdUnitFailedToLoadCallback, TrackAdUnitCallShowCallback, TrackAdUnitShownCallback,
            TrackAdUnitClickedCallback, TrackAdUnitSkippedCallback, TrackAdUnitClosedCallback, TrackAdUnitVideoStartedCallback,
            TrackAdUnitVideoCompletedCallback, TrackAdUnitRewardedCallback, TrackAdUnitRewardFailedCallback);
    }

    /// <summary>
    /// Clears only the stored pointer. The registry entry stays, so callbacks that still arrive are
    /// delivered until Dispose.
    /// </summary>
    public void Destroy() => mTrackerPtr = 0;

    /// <summary>
    /// After this the handle finds nothing, so late callbacks are dropped. Calling it twice does no
    /// harm, because removing a missing handle does nothing and handles are not reused.
    /// </summary>
    public void Dispose() => ClientRegistry.Remove(mTrackerClientPtr);

    /// <summary>
    /// Gives null for a handle that was removed or belongs to another kind of client.
    /// </summary>
    private static PellamTrackerClient? IntPtrToPellamTrackerClient(nint client) => ClientRegistry.Find<PellamTrackerClient>(client);

    /// <summary>
    /// Shared path of the line item callbacks. The null check skips the event when the client is
    /// gone, and the native info pointer is wrapped for reading inside the function that makes the
    /// arguments.
    /// </summary>
    private static void Report(nint client, AdNotice notice, nint info) => IntPtrToPellamTrackerClient(client)?
        .Raise(notice, () => new TrackerEventArgs { TrackerInfo = new(new TrackerInfoClient(info)) });

    /// <summary>
    /// Does the same for ad units, with its own event group and argument type, so one notice such
    /// as AdLoaded can be raised on both levels without being confused.
    /// </summary>
    private static void ReportForUnit(nint client, AdNotice notice, nint info) => IntPtrToPellamTrackerClient(client)?
        .RaiseForUnit(notice, () => new TrackerAdUnitEventArgs { TrackerAdUnitInfo = new(new TrackerAdUnitInfoClient(info)) });

    /// <summary>
    /// The callbacks from here on are static because the library calls plain functions; the handle
    /// in the first argument takes the place of an instance.
    /// </summary>
    private static void TrackAdRequestCallback(nint client, nint info) => Report(client, AdNotice.AdRequest, info);
    private static void TrackAdLoadedCallback(nint client, nint info) => Report(client, AdNotice.AdLoaded, info);
    /// <summary>
    /// A failure brings the same info as the other notices, so no separate error object is passed
    /// to the event.
    /// </summary>
    private static void TrackAdFailedToLoadCallback(nint client, nint info) => Report(client, AdNotice.AdFailedToLoad, info);
    private static void TrackAdCallShowCallback(nint client, nint info) => Report(client, AdNotice.AdCallShow, info);
    private static void TrackAdShownCallback(nint client, nint info) => Report(client, AdNotice.AdShown, info);
    private static void TrackAdClickedCallback(nint client, nint info) => Report(client, AdNotice.AdClicked, info);
    private static void TrackAdSkippedCallback(nint client, nint info) => Report(client, AdNotice.AdSkipped, info);
    private static void TrackAdClosedCallback(nint client, nint info) => Report(client, AdNotice.AdClosed, info);
    private static void TrackVideoStartedCallback(nint client, nint info) => Report(client, AdNotice.VideoStarted, info);
    private static void TrackVideoCompletedCallback(nint client, nint info) => Report(client, AdNotice.VideoCompleted, info);
    private static void TrackRewardedCallback(nint client, nint info) => Report(client, AdNotice.Rewarded, info);
    private static void TrackRewardFailedCallback(nint client, nint info) => Report(client, AdNotice.RewardFailed, info);
    /// <summary>
    /// From here on the info pointer describes an ad unit, so these callbacks must use
    /// ReportForUnit; Report would wrap it as the wrong record.
    /// </summary>
    private static void TrackAdUnitRequestCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdRequest, info);
    private static void TrackAdUnitLoadedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdLoaded, info);
    private static void TrackAdUnitFailedToLoadCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdFailedToLoad, info);
    private static void TrackAdUnitCallShowCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdCallShow, info);
    private static void TrackAdUnitShownCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdShown, info);
    private static void TrackAdUnitClickedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdClicked, info);
    private static void TrackAdUnitSkippedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdSkipped, info);
    private static void TrackAdUnitClosedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.AdClosed, info);
    private static void TrackAdUnitVideoStartedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.VideoStarted, info);
    private static void TrackAdUnitVideoCompletedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.VideoCompleted, info);
    private static void TrackAdUnitRewardedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.Rewarded, info);
    private static void TrackAdUnitRewardFailedCallback(nint client, nint info) => ReportForUnit(client, AdNotice.RewardFailed, info);
}
