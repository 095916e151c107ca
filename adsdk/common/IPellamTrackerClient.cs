/*
 * Two parallel sets of ad notices, one whose arguments carry a TrackerInfo and one whose arguments
 * carry a TrackerAdUnitInfo. Implementations inherit the events from AbstractTrackerEvents, which
 * picks the event to raise from an AdNotice value.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of notices about every ad of every unit.</summary>
public interface IPellamTrackerClient
{
    /// <summary>
    /// These arguments lead through TrackerInfo to a line item and its ad content. A failed load
    /// uses the same argument type as the other notices.
    /// </summary>
    event EventHandler<TrackerEventArgs>? OnAdRequest;
    event EventHandler<TrackerEventArgs>? OnAdLoaded;
    event EventHandler<TrackerEventArgs>? OnAdFailedToLoad;
    event EventHandler<TrackerEventArgs>? OnAdCallShow;
    event EventHandler<TrackerEventArgs>? OnAdShown;
    event EventHandler<TrackerEventArgs>? OnAdClicked;
    event EventHandler<TrackerEventArgs>? OnAdSkipped;
    event EventHandler<TrackerEventArgs>? OnAdClosed;
    event EventHandler<TrackerEventArgs>? OnVideoStarted;
    event EventHandler<TrackerEventArgs>? OnVideoCompleted;
    event EventHandler<TrackerEventArgs>? OnRewarded;
    event EventHandler<TrackerEventArgs>? OnRewardFailed;

    /// <summary>
    /// This set mirrors the one above name for name, but its arguments lead to an ad unit instead
    /// of a line item.
    /// </summary>
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRequest;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitLoaded;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitFailedToLoad;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitCallShow;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitShown;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClicked;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitSkipped;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClosed;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoStarted;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoCompleted;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewarded;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewardFailed;
}
