using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>An ad client that accepts every call, is never ready and raises nothing.</summary>
public abstract class AbstractDummyAdClient : AbstractAdEvents
{
    public void SetMuted(bool muted)
    {
    }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs)
    {
    }

    public void SetLineItemFilter(LineItemFilter? filter)
    {
    }

    public void LoadAd()
    {
    }

    public bool IsReady() => false;

    public LineItem? GetReadyLineItem() => null;

    public void Show()
    {
    }

    public void Destroy()
    {
    }

    public void Show(string sceneId)
    {
    }
}
