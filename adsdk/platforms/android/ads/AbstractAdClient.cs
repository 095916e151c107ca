/*
 * Creates a Java ad object, attaches a listener to it and offers the calls that the ad formats
 * share. A subclass passes its Java class, listener interface and extra notices to the
 * constructor, and later talks to the object through Ad. Java calls come back through the listener
 * proxy, where each one is turned into event arguments and raised by the inherited event code.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Owns one Java ad object and turns its listener calls into events, on the thread they arrive on.</summary>
public abstract class AbstractAdClient : AbstractAdEvents, IAdClient
{
    private static readonly AdNotice[] s_CommonNotices = [AdNotice.AdLoaded, AdNotice.AdShown, AdNotice.AdClicked, AdNotice.AdClosed,
        AdNotice.AdFailedToLoad];

    /// <summary>The listener gets a method for each common notice and for each of <paramref name="ownNotices"/>.</summary>
    private protected AbstractAdClient(string adClass, string listenerInterface, string adUnitId, params AdNotice[] ownNotices)
    {
        // The proxy is filled with its methods before Java receives it. A notice's name decides
        // the Java method it answers, for example AdLoaded becomes onAdLoaded, so renaming an enum
        // member would break the link.
        var listener = new ListenerProxy(listenerInterface);
        foreach (var notice in s_CommonNotices.Concat(ownNotices))
            listener.Method("on" + notice, CreateListenerMethod(notice));

        Activity = Utils.GetActivity();
        Ad = Utils.GetClass(adClass).New(Activity);
        Ad.Call("setAdUnitId", adUnitId);
        Ad.Call("setHostADListener", listener);
    }

    /// <summary>The activity that was current when the client was made.</summary>
    private protected HostObject Activity { get; }

    private protected HostObject Ad { get; }

    public abstract void LoadAd();

    public bool IsReady() => Ad.Call<bool>("isReady");
    public void SetMuted(bool muted) => Ad.Call("setMuted", muted);
    /// <summary>
    /// Null is sent as an empty set of configs, so the Java setter is called either way.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Ad.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    /// <summary>
    /// Null is ignored here, so a filter that was set earlier stays in place.
    /// </summary>
    public void SetLineItemFilter(LineItemFilter? filter)
    {
        if (filter is not null)
            Ad.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    private protected void SendExpressSize(float width, float height) => Ad.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    /// <summary>
    /// A null layout makes no Java call and leaves an earlier layout as it was.
    /// </summary>
    private protected void SendLayout(NativeAdLayout? layout)
    {
        if (Utils.ToJavaNativeAdLayout(layout) is { } javaLayout)
            Ad.Call("setHostNativeAdLayout", javaLayout);
    }

    /// <summary>
    /// The parameters of each delegate must fit the Java method it answers: a failure brings one
    /// error, a reward brings a line item and a reward item, and the rest, RewardFailed among them,
    /// bring one line item.
    /// </summary>
    private Delegate CreateListenerMethod(AdNotice notice) => notice switch
    {
        AdNotice.AdFailedToLoad => (HostObject? error) => RaiseFailure(() => Utils.GenerateAdFailedToLoadEventArgs(error)),
        AdNotice.Rewarded => (HostObject? lineItem, HostObject? rewardItem) => RaiseReward(() => new RewardedEventArgs
        {
            LineItem = new LineItem(new LineItemClient(lineItem)),
            RewardItem = new RewardItem(new RewardItemClient(rewardItem)),
        }),
        _ => (HostObject? lineItem) => Raise(notice, () => Utils.GenerateAdEventArgs(lineItem)),
    };
}
