/*
 * Wraps a banner client: inherited members load, show and destroy the ad, while those declared
 * here place, size and hide it.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>A banner.</summary>
public sealed class BannerAd(IBannerClient client) : AbstractReusableAd<IBannerClient>(client)
{
    /// <summary>
    /// Chains to the primary constructor, whose base call attaches the event relays before the
    /// caller gets the object.
    /// </summary>
    public BannerAd(string adUnitId) : this(ClientFactory.BuildBannerClient(adUnitId))
    {
    }

    public void SetPosition(BannerAdPosition position) => mClient.SetPosition(position);
    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);
    public void SetAdSize(BannerAdSize adSize) => mClient.SetAdSize(adSize);
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);
    public void Hide() => mClient.Hide();
}
