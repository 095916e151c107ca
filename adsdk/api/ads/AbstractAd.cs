using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>
/// The app's handle on one ad unit. Its events are raised on whichever thread the native SDK reports on, and handlers may be added and
/// removed from any thread.
/// </summary>
public abstract class AbstractAd<TClient> where TClient : IAdClient
{
    private protected readonly TClient mClient;

    private protected AbstractAd(TClient client)
    {
        mClient = client;
        client.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        client.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        client.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        client.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        client.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetMuted(bool muted) => mClient.SetMuted(muted);
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);
    public void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);
    public void LoadAd() => mClient.LoadAd();
    public bool IsReady() => mClient.IsReady();
}
