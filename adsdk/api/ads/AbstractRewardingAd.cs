/*
 * Adds the outcome of a reward to a full-screen ad by relaying two more client events, with the ad
 * itself as sender instead of the client.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>A full-screen ad that may grant a reward.</summary>
public abstract class AbstractRewardingAd<TClient> : AbstractFullScreenAd<TClient> where TClient : IRewardingAdClient
{
    private protected AbstractRewardingAd(TClient client) : base(client)
    {
        // Without a handler the notice is dropped, not kept for later, so subscribe before
        // showing.
        client.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        client.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);
    }

    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;
}
