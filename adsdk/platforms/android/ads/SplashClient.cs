/*
 * Drives a splash ad directly on the common base class, so it has no Destroy or ready line item
 * and declares its own Show methods. AdSkipped is its one extra notice.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Drives a splash ad of the Android SDK.</summary>
public sealed class SplashClient(string adUnitId)
    : AbstractAdClient(Utils.SplashAdClassName, Utils.SplashAdListenerClassName, adUnitId, AdNotice.AdSkipped), ISplashClient
{
    public override void LoadAd() => Ad.Call("loadAdOnly");

    public void SetExpressAdSize(float width, float height) => SendExpressSize(width, height);
    public void SetBottomView(string bottomView) => Ad.Call("setHostBottomView", bottomView);
    public void SetBottomText(string title, string desc) => Ad.Call("setBottomText", title, desc);
    /// <summary>
    /// Showing needs an orientation, sent as its enum number, and no activity is passed.
    /// </summary>
    public void Show(SplashOrientation orientation) => Ad.Call("showHost", (int)orientation);
    public void Show(string sceneId, SplashOrientation orientation) => Ad.Call("showHost", sceneId, (int)orientation);
}
