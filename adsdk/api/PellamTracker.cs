/*
 * Bridges the platform tracker client to the events inherited from AbstractTrackerEvents. The
 * private constructor subscribes 22 relays, eleven for line items and eleven for ad units, and
 * each hands its fixed AdNotice to Raise or RaiseForUnit. Apps subscribe on the single Instance,
 * which is never unsubscribed from the client.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>Reports on every ad of every unit, on the native SDK's thread. Skips are not passed on: those two events never fire.</summary>
public sealed class PellamTracker : AbstractTrackerEvents
{
    private static readonly PellamTracker sInstance = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the client exists when the relays are
    /// attached.
    /// </summary>
    private readonly IPellamTrackerClient mClient = ClientFactory.PellamTrackerClient();

    private PellamTracker()
    {
        // Pair each event with the notice of the same name: the relays in this group share one
        // delegate type, so a mix-up would compile and raise the wrong event.
        mClient.OnAdRequest += Relay(AdNotice.AdRequest);
        mClient.OnAdLoaded += Relay(AdNotice.AdLoaded);
        mClient.OnAdFailedToLoad += Relay(AdNotice.AdFailedToLoad);
        mClient.OnAdCallShow += Relay(AdNotice.AdCallShow);
        mClient.OnAdShown += Relay(AdNotice.AdShown);
        mClient.OnAdClicked += Relay(AdNotice.AdClicked);
        mClient.OnAdClosed += Relay(AdNotice.AdClosed);
        mClient.OnVideoStarted += Relay(AdNotice.VideoStarted);
        mClient.OnVideoCompleted += Relay(AdNotice.VideoCompleted);
        mClient.OnRewarded += Relay(AdNotice.Rewarded);
        mClient.OnRewardFailed += Relay(AdNotice.RewardFailed);

        mClient.OnAdUnitRequest += RelayForUnit(AdNotice.AdRequest);
        mClient.OnAdUnitLoaded += RelayForUnit(AdNotice.AdLoaded);
        mClient.OnAdUnitFailedToLoad += RelayForUnit(AdNotice.AdFailedToLoad);
        mClient.OnAdUnitCallShow += RelayForUnit(AdNotice.AdCallShow);
        mClient.OnAdUnitShown += RelayForUnit(AdNotice.AdShown);
        mClient.OnAdUnitClicked += RelayForUnit(AdNotice.AdClicked);
        mClient.OnAdUnitClosed += RelayForUnit(AdNotice.AdClosed);
        mClient.OnAdUnitVideoStarted += RelayForUnit(AdNotice.VideoStarted);
        mClient.OnAdUnitVideoCompleted += RelayForUnit(AdNotice.VideoCompleted);
        mClient.OnAdUnitRewarded += RelayForUnit(AdNotice.Rewarded);
        mClient.OnAdUnitRewardFailed += RelayForUnit(AdNotice.RewardFailed);
    }

    public static PellamTracker Instance => sInstance;

    /// <summary>
    /// The notice is fixed when the relay is built. The client is dropped as sender, and the lambda
    /// returns the args object already received.
    /// </summary>
    private EventHandler<TrackerEventArgs> Relay(AdNotice notice) => (_, args) => Raise(notice, () => args);

    private EventHandler<TrackerAdUnitEventArgs> RelayForUnit(AdNotice notice) => (_, args) => RaiseForUnit(notice, () => args);
}
