using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's client for a full-screen interstitial, rewarded or native ad.</summary>
public interface IMixFullScreenClient : IRewardingAdClient
{
    void SetBannerAdSize(BannerAdSize adSize);
    void SetExpressAdSize(float width, float height);
    void SetNativeAdLayout(NativeAdLayout? layout);
    void SetBackPressEnable(bool enable);
}
