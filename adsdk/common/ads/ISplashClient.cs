/*
 * Extends IAdClient directly, not IReusableAdClient, so it offers no Destroy, and both Show
 * overloads need an orientation.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's client for a splash ad.</summary>
public interface ISplashClient : IAdClient
{
    event EventHandler<AdEventArgs>? OnAdSkipped;

    void SetExpressAdSize(float width, float height);
    void SetBottomView(string bottomView);
    void SetBottomText(string title, string desc);
    void Show(SplashOrientation orientation);
    void Show(string sceneId, SplashOrientation orientation);
}
