namespace PellamAdSdk.Common;

/// <summary>One platform's client for an interstitial.</summary>
public interface IInterstitialClient : IFullScreenAdClient
{
    void SetExpressAdSize(float width, float height);
}
