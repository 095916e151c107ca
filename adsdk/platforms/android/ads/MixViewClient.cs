/*
 * Drives an ad view that can be placed, sized, shown and hidden, with each setting sent straight
 * to the Java object. It keeps no copy of position or size, so nothing can be read back here.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Drives a banner or native ad in a positioned view of the Android SDK.</summary>
public sealed class MixViewClient(string adUnitId)
    : AbstractReusableAdClient(Utils.MixViewAdClassName, Utils.AdListenerClassName, adUnitId), IMixViewClient
{
    public override void LoadAd() => Ad.Call("loadAdHost");
    public override void Show() => Ad.Call("showHost");

    /// <summary>
    /// The position crosses as its enum number, so the numbers must match those Java expects. The
    /// overload below sends two numbers to the same Java method name.
    /// </summary>
    public void SetPosition(AdPosition position) => Ad.Call("setPositionHost", (int)position);
    public void SetPosition(int x, int y) => Ad.Call("setPositionHost", x, y);
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        Ad.Call("setPositionHostRelative", (int)position, offsetX, offsetY);
    public void SetBannerAdSize(BannerAdSize adSize) => Ad.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));
    public void SetExpressAdSize(float width, float height) => SendExpressSize(width, height);
    public void SetNativeAdLayout(NativeAdLayout? layout) => SendLayout(layout);
    /// <summary>
    /// Pixel sizes are whole numbers, while the dp setters below take floats and call Java methods
    /// of their own.
    /// </summary>
    public void SetWidth(int widthPx) => Ad.Call("setHostWidth", widthPx);
    public void SetHeight(int heightPx) => Ad.Call("setHostHeight", heightPx);
    public void SetAndroidWidth(float widthDp) => Ad.Call("setHostWidthDp", widthDp);
    public void SetAndroidHeight(float heightDp) => Ad.Call("setHostHeightDp", heightDp);
    public void Show(string sceneId) => Ad.Call("showHost", sceneId);
    public void Hide() => Ad.Call("hideHost");
}
