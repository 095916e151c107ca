using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>Stands for a banner or native ad in a positioned view where there is no native SDK.</summary>
public sealed class DummyMixViewClient : AbstractDummyAdClient, IMixViewClient
{
    public void SetPosition(AdPosition position)
    {
    }

    public void SetPosition(int x, int y)
    {
    }

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY)
    {
    }

    public void SetBannerAdSize(BannerAdSize adSize)
    {
    }

    public void SetExpressAdSize(float width, float height)
    {
    }

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
    }

    public void SetWidth(int widthPx)
    {
    }

    public void SetHeight(int heightPx)
    {
    }

    public void SetAndroidWidth(float widthDp)
    {
    }

    public void SetAndroidHeight(float heightDp)
    {
    }

    public void Hide()
    {
    }
}
