/*
 * Wraps a client that shows a banner or native ad inside a view the app can place, size and hide.
 * Loading, the plain Show and Destroy are inherited; the scene overload is declared here because
 * this class does not derive from AbstractFullScreenAd.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>A banner or native ad in a positioned view.</summary>
public sealed class MixViewAd(IMixViewClient client) : AbstractReusableAd<IMixViewClient>(client)
{
    public MixViewAd(string adUnitId) : this(ClientFactory.BuildMixViewClient(adUnitId))
    {
    }

    public void SetPosition(AdPosition position) => mClient.SetPosition(position);
    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mClient.SetPositionRelative(position, offsetX, offsetY);
    public void SetBannerAdSize(BannerAdSize adSize) => mClient.SetBannerAdSize(adSize);
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);
    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);
    /// <summary>
    /// Sizes come in two units, pixels here and dp in the SetAndroid pair. On a 320 dpi Android
    /// screen, 100 dp equals 200 pixels, so the values are not interchangeable.
    /// </summary>
    public void SetWidth(int widthPx) => mClient.SetWidth(widthPx);
    public void SetHeight(int heightPx) => mClient.SetHeight(heightPx);
    public void SetAndroidWidth(float widthDp) => mClient.SetAndroidWidth(widthDp);
    public void SetAndroidHeight(float heightDp) => mClient.SetAndroidHeight(heightDp);
    public void Show(string sceneId) => mClient.Show(sceneId);
    public void Hide() => mClient.Hide();
}
