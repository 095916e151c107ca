/*
 * Maps each banner operation to one Java call on the ad object made by the base class. It adds no
 * notices, so its listener answers just the five common ones.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Drives a banner of the Android SDK.</summary>
public sealed class BannerClient(string adUnitId)
    : AbstractReusableAdClient(Utils.BannerAdClassName, Utils.AdListenerClassName, adUnitId), IBannerClient
{
    public override void LoadAd() => Ad.Call("loadAdHost");
    public override void Show() => Ad.Call("showHost");

    public void SetPosition(BannerAdPosition position) => Ad.Call("setPositionHost", (int)position);
    public void SetPosition(int x, int y) => Ad.Call("setPositionHost", x, y);
    /// <summary>
    /// The size travels as a Java object found by its code, not as the C# enum.
    /// </summary>
    public void SetAdSize(BannerAdSize adSize) => Ad.Call("setAdSize", Utils.GetJavaBannerAdSize(adSize));
    public void SetExpressAdSize(float width, float height) => SendExpressSize(width, height);
    public void Hide() => Ad.Call("hideHost");
}
