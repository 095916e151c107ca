using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>
/// The events of the ad clients; each kind's interface shows those that it has. They are raised on the caller's thread, and an argument
/// is built only when somebody listens.
/// </summary>
public abstract class AbstractAdEvents
{
    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnAdSkipped;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    internal void Raise(AdNotice notice, Func<AdEventArgs> build) => HandlersOf(notice)?.Invoke(this, build());

    internal void RaiseFailure(Func<AdFailedToLoadEventArgs> build) => OnAdFailedToLoad?.Invoke(this, build());

    internal void RaiseReward(Func<RewardedEventArgs> build) => OnRewarded?.Invoke(this, build());

    private EventHandler<AdEventArgs>? HandlersOf(AdNotice notice) => notice switch
    {
        AdNotice.AdLoaded => OnAdLoaded,
        AdNotice.AdShown => OnAdShown,
        AdNotice.AdClicked => OnAdClicked,
        AdNotice.AdClosed => OnAdClosed,
        AdNotice.AdSkipped => OnAdSkipped,
        AdNotice.VideoStarted => OnVideoStarted,
        AdNotice.VideoCompleted => OnVideoCompleted,
        AdNotice.RewardFailed => OnRewardFailed,
        _ => throw new ArgumentOutOfRangeException(nameof(notice)),
    };
}
