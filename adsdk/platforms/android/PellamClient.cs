/*
 * Forwards global settings over the host bridge to a single native object, fetched once when the
 * shared instance is built. Simple values cross as they are; networks, configs and segments are
 * first converted by Utils, and a filter is wrapped in a proxy that the native side can call back.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Passes the global settings to the Android SDK's default instance.</summary>
public sealed class PellamClient : IPellamClient
{
    /// <summary>
    /// Built by the type initializer, so an exception in the constructor surfaces as a
    /// TypeInitializationException, and later uses of the class fail too.
    /// </summary>
    private static readonly PellamClient sInstance = new();

    private readonly HostObject mPellam;

    private PellamClient() => mPellam = Utils.GetClass(Utils.PellamClassName).Call<HostObject>("getDefault");

    public static PellamClient Instance => sInstance;

    /// <summary>
    /// Fetches the activity at the time of the call, whereas PellamConfigUtilClient keeps the one
    /// from its construction.
    /// </summary>
    public void Init(string appId) => mPellam.Call("init", Utils.GetActivity(), appId);
    public void SetGdprConsent(bool consent) => mPellam.Call("setGdprConsent", consent);
    public void SetLogEnable(bool enable) => mPellam.Call("setLogEnable", enable);
    public void SetTestMode(bool testMode) => mPellam.Call("setTestMode", testMode);
    public void SetTestServer(string testServer) => mPellam.Call("setTestServer", testServer);
    public void SetNetworkDebugMode(bool debugMode) => mPellam.Call("setNetworkDebugMode", debugMode);
    public void SetNetworkDebugMode(Network network, bool debugMode) =>
        mPellam.Call("setNetworkDebugMode", Utils.ToJavaNetwork(network), debugMode);
    public void SetNetworkTestMode(bool testMode) => mPellam.Call("setNetworkTestMode", testMode);
    public void SetNetworkTestMode(Network network, bool testMode) =>
        mPellam.Call("setNetworkTestMode", Utils.ToJavaNetwork(network), testMode);
    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mPellam.Call("setGlobalNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));
    public void SetSegment(Segment? segment) => mPellam.Call("setSegment", Utils.ToJavaSegment(segment));
    /// <summary>
    /// Crosses as the enum's number, so renumbering DownloadNetwork changes what the native SDK
    /// receives.
    /// </summary>
    public void SetDownloadConfirmNetwork(DownloadNetwork network) => mPellam.Call("setDownloadConfirmNetwork", (int)network);
    public string GetUid() => mPellam.Call<string>("getUid");

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Null makes no native call at all.
        if (filter is not null)
            mPellam.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    /// <summary>Does nothing on Android.</summary>
    public void SetiOSAppPauseOnBackground(bool pause)
    {
    }
}
