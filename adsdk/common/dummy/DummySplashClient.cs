using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>Stands for a splash ad where there is no native SDK.</summary>
public class DummySplashClient : AbstractDummyAdClient, ISplashClient
{
    public void SetExpressAdSize(float width, float height)
    {
    }

    public void SetBottomView(string bottomView)
    {
    }

    public void SetBottomText(string title, string desc)
    {
    }

    public void Show(SplashOrientation orientation)
    {
    }

    public void Show(string sceneId, SplashOrientation orientation)
    {
    }
}
