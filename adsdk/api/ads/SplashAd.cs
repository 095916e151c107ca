/*
 * Wraps a splash client and adds a skip event to the common ones. It derives from AbstractAd
 * directly, so it has no Destroy, no GetReadyLineItem and no Show without an orientation.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>A splash ad.</summary>
public sealed class SplashAd : AbstractAd<ISplashClient>
{
    public SplashAd(string adUnitId) : this(ClientFactory.BuildSplashClient(adUnitId))
    {
    }

    public SplashAd(ISplashClient client) : base(client)
    {
        // The base constructor has already relayed the common events; only the skip is left to
        // attach.
        client.OnAdSkipped += (_, args) => OnAdSkipped?.Invoke(this, args);
    }

    public event EventHandler<AdEventArgs>? OnAdSkipped;

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);
    public void SetBottomView(string bottomView) => mClient.SetBottomView(bottomView);
    public void SetBottomText(string title, string desc) => mClient.SetBottomText(title, desc);
    public void Show(SplashOrientation orientation) => mClient.Show(orientation);
    public void Show(string sceneId, SplashOrientation orientation) => mClient.Show(sceneId, orientation);
}
