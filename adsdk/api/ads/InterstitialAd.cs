/*
 * Wraps an interstitial client, built from an ad unit id or passed in; loading, showing and events
 * come from the base classes.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>An interstitial.</summary>
public sealed class InterstitialAd(IInterstitialClient client) : AbstractFullScreenAd<IInterstitialClient>(client)
{
    public InterstitialAd(string adUnitId) : this(ClientFactory.BuildInterstitialClient(adUnitId))
    {
    }

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);
}
