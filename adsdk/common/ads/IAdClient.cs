/*
 * The common base of the ad clients: settings, loading, a readiness check and the events that
 * report the outcome. Showing is left to the derived interfaces, whose Show overloads differ.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>What a platform client offers for any ad.</summary>
public interface IAdClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void SetMuted(bool muted);
    void SetNetworkConfigs(NetworkConfigs? networkConfigs);
    void SetLineItemFilter(LineItemFilter? filter);
    void LoadAd();
    bool IsReady();
}
