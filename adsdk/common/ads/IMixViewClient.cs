using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's client for a banner or native ad in a positioned view.</summary>
public interface IMixViewClient : IReusableAdClient
{
    void SetPosition(AdPosition position);
    void SetPosition(int x, int y);
    void SetPositionRelative(AdPosition position, int offsetX, int offsetY);
    void SetBannerAdSize(BannerAdSize adSize);
    void SetExpressAdSize(float width, float height);
    void SetNativeAdLayout(NativeAdLayout? layout);
    void SetWidth(int widthPx);
    void SetHeight(int heightPx);
    void SetAndroidWidth(float widthDp);
    void SetAndroidHeight(float heightDp);
    void Show(string sceneId);
    void Hide();
}
