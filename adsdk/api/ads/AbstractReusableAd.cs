using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>An ad that can be loaded and shown again until it is destroyed.</summary>
public abstract class AbstractReusableAd<TClient> : AbstractAd<TClient> where TClient : IReusableAdClient
{
    private protected AbstractReusableAd(TClient client) : base(client)
    {
    }

    public LineItem? GetReadyLineItem() => mClient.GetReadyLineItem();
    public void Show() => mClient.Show();
    public void Destroy() => mClient.Destroy();
}
