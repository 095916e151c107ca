using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>Stands for a banner where there is no native SDK.</summary>
public sealed class DummyBannerClient : AbstractDummyAdClient, IBannerClient
{
    public void SetPosition(BannerAdPosition position)
    {
    }

    public void SetPosition(int x, int y)
    {
    }

    public void SetAdSize(BannerAdSize adSize)
    {
    }

    public void SetExpressAdSize(float width, float height)
    {
    }

    public void Hide()
    {
    }
}
