using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>A Java ad that can be loaded and shown again. After <see cref="Destroy"/> calls still go to the same object.</summary>
public abstract class AbstractReusableAdClient : AbstractAdClient, IReusableAdClient
{
    private protected AbstractReusableAdClient(string adClass, string listenerInterface, string adUnitId, params AdNotice[] ownNotices)
        : base(adClass, listenerInterface, adUnitId, ownNotices)
    {
    }

    public abstract void Show();

    public LineItem GetReadyLineItem() => new(new LineItemClient(Ad.Call<HostObject?>("getReadyLineItem")));
    public void Destroy() => Ad.Call("destroy");
}
