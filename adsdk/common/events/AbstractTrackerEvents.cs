/*
 * Holds the tracker events and turns an AdNotice into the matching one. A platform client such as
 * PellamTrackerClient calls Raise or RaiseForUnit with a notice and a builder for the arguments; a
 * switch finds the event's handlers, and the builder runs only if there are some. The two switches
 * must cover the same notices, since the Android client wires each AdNotice value to both.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>
/// The events of the tracker and its clients. They are raised on the caller's thread, and an argument is built only when somebody
/// listens.
/// </summary>
public abstract class AbstractTrackerEvents
{
    /// <summary>
    /// Raised through Raise. A new event here also needs an AdNotice value and an arm in
    /// HandlersOf, or it can't be reached.
    /// </summary>
    public event EventHandler<TrackerEventArgs>? OnAdRequest;
    public event EventHandler<TrackerEventArgs>? OnAdLoaded;
    public event EventHandler<TrackerEventArgs>? OnAdFailedToLoad;
    public event EventHandler<TrackerEventArgs>? OnAdCallShow;
    public event EventHandler<TrackerEventArgs>? OnAdShown;
    public event EventHandler<TrackerEventArgs>? OnAdClicked;
    public event EventHandler<TrackerEventArgs>? OnAdSkipped;
    public event EventHandler<TrackerEventArgs>? OnAdClosed;
    public event EventHandler<TrackerEventArgs>? OnVideoStarted;
    public event EventHandler<TrackerEventArgs>? OnVideoCompleted;
    public event EventHandler<TrackerEventArgs>? OnRewarded;
    public event EventHandler<TrackerEventArgs>? OnRewardFailed;

    /// <summary>
    /// Raised through RaiseForUnit and selected by the same AdNotice values as the events above.
    /// </summary>
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRequest;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitLoaded;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitFailedToLoad;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitCallShow;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitShown;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClicked;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitSkipped;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClosed;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoStarted;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoCompleted;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewarded;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewardFailed;

    /// <summary>
    /// The null-conditional call skips its arguments as well, so build does not run when the event
    /// has no handlers. With handlers, build runs once and they all share the one argument object.
    /// An exception from a handler stops the remaining ones and reaches the caller.
    /// </summary>
    internal void Raise(AdNotice notice, Func<TrackerEventArgs> build) => HandlersOf(notice)?.Invoke(this, build());

    /// <summary>
    /// Works as Raise does but on the ad unit events, so AdNotice.AdLoaded leads to OnAdUnitLoaded
    /// here and to OnAdLoaded there.
    /// </summary>
    internal void RaiseForUnit(AdNotice notice, Func<TrackerAdUnitEventArgs> build) => UnitHandlersOf(notice)?.Invoke(this, build());

    /// <summary>
    /// Returns the delegate as it stands at this moment; a handler that unsubscribes during the
    /// raise does not change the list being run. An unmapped notice throws even when nobody
    /// listens.
    /// </summary>
    private EventHandler<TrackerEventArgs>? HandlersOf(AdNotice notice) => notice switch
    {
        AdNotice.AdRequest => OnAdRequest,
        AdNotice.AdLoaded => OnAdLoaded,
        AdNotice.AdFailedToLoad => OnAdFailedToLoad,
        AdNotice.AdCallShow => OnAdCallShow,
        AdNotice.AdShown => OnAdShown,
        AdNotice.AdClicked => OnAdClicked,
        AdNotice.AdSkipped => OnAdSkipped,
        AdNotice.AdClosed => OnAdClosed,
        AdNotice.VideoStarted => OnVideoStarted,
        AdNotice.VideoCompleted => OnVideoCompleted,
        AdNotice.Rewarded => OnRewarded,
        AdNotice.RewardFailed => OnRewardFailed,
        _ => throw new ArgumentOutOfRangeException(nameof(notice)),
    };

    private EventHandler<TrackerAdUnitEventArgs>? UnitHandlersOf(AdNotice notice) => notice switch
    {
        AdNotice.AdRequest => OnAdUnitRequest,
        AdNotice.AdLoaded => OnAdUnitLoaded,
        AdNotice.AdFailedToLoad => OnAdUnitFailedToLoad,
        AdNotice.AdCallShow => OnAdUnitCallShow,
        AdNotice.AdShown => OnAdUnitShown,
        AdNotice.AdClicked => OnAdUnitClicked,
        AdNotice.AdSkipped => OnAdUnitSkipped,
        AdNotice.AdClosed => OnAdUnitClosed,
        AdNotice.VideoStarted => OnAdUnitVideoStarted,
        AdNotice.VideoCompleted => OnAdUnitVideoCompleted,
        AdNotice.Rewarded => OnAdUnitRewarded,
        AdNotice.RewardFailed => OnAdUnitRewardFailed,
        _ => throw new ArgumentOutOfRangeException(nameof(notice)),
    };
}
