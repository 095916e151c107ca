/*
 * Wraps a client that can fill one full-screen slot with several ad formats. Each setter here
 * reaches that client directly, and the base classes supply loading, showing, video and reward
 * events.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>A full-screen interstitial, rewarded or native ad.</summary>
public sealed class MixFullScreenAd(IMixFullScreenClient client) : AbstractRewardingAd<IMixFullScreenClient>(client)
{
    public MixFullScreenAd(string adUnitId) : this(ClientFactory.BuildMixFullScreenClient(adUnitId))
    {
    }

    public void SetBannerAdSize(BannerAdSize adSize) => mClient.SetBannerAdSize(adSize);
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);
    /// <summary>
    /// A null layout is passed on as null, not replaced here.
    /// </summary>
    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);
    public void SetBackPressEnable(bool enable) => mClient.SetBackPressEnable(enable);
}
