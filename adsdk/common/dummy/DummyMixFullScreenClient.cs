using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>Stands for a full-screen interstitial, rewarded or native ad where there is no native SDK.</summary>
public sealed class DummyMixFullScreenClient : AbstractDummyAdClient, IMixFullScreenClient
{
    public void SetBannerAdSize(BannerAdSize adSize)
    {
    }

    public void SetExpressAdSize(float width, float height)
    {
    }

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
    }

    public void SetBackPressEnable(bool enable)
    {
    }
}
