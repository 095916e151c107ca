/*
 * Combines the settings of banner, native and express ads with the full-screen behaviour of its
 * base class. It listens through the rewarded video interface, so with its two reward notices it
 * answers nine methods: five common, two for video and two for rewards.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Drives a full-screen interstitial, rewarded or native ad of the Android SDK.</summary>
public sealed class MixFullScreenClient(string adUnitId)
    : AbstractFullScreenAdClient(Utils.MixFullScreenAdClassName, Utils.RewardedVideoAdListenerClassName, adUnitId, AdNotice.Rewarded,
        AdNotice.RewardFailed), IMixFullScreenClient
{
    public override void LoadAd() => Ad.Call("loadAdHost");

    public void SetBannerAdSize(BannerAdSize adSize) => Ad.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));
    public void SetExpressAdSize(float width, float height) => SendExpressSize(width, height);
    public void SetNativeAdLayout(NativeAdLayout? layout) => SendLayout(layout);
    public void SetBackPressEnable(bool enable) => Ad.Call("setBackPressEnable", enable);
}
