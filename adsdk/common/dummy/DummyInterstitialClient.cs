namespace PellamAdSdk.Common;

/// <summary>Stands for an interstitial where there is no native SDK.</summary>
public sealed class DummyInterstitialClient : AbstractDummyAdClient, IInterstitialClient
{
    public void SetExpressAdSize(float width, float height)
    {
    }
}
