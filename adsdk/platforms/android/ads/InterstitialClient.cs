/*
 * Loads the ad and sets its express size, while showing and the video notices come from the
 * full-screen base class.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Drives an interstitial of the Android SDK.</summary>
public sealed class InterstitialClient(string adUnitId)
    : AbstractFullScreenAdClient(Utils.InterstitialAdClassName, Utils.InterstitialAdListenerClassName, adUnitId), IInterstitialClient
{
    public override void LoadAd() => Ad.Call("loadAd");

    public void SetExpressAdSize(float width, float height) => SendExpressSize(width, height);
}
