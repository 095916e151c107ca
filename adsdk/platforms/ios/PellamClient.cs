/*
 * Forwards the global settings to native functions, converting enums to numbers and configs and
 * segments to the library's form. The one thing it remembers is the line item filter, because the
 * native side calls a static callback that must find the filter through the single instance.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Passes the global settings to the iOS library.</summary>
public sealed class PellamClient : IPellamClient
{
    /// <summary>
    /// Holding the filter here also keeps it from being collected while the library may still ask
    /// for it.
    /// </summary>
    private LineItemFilter? mLineItemFilter;

    private PellamClient()
    {
    }

    public static PellamClient Instance { get; } = new();

    public void Init(string appId) => Externs.PLADInit(appId);
    public void SetGdprConsent(bool consent) => Externs.PLADSetGdprConsent(consent);
    public void SetLogEnable(bool enable) => Externs.PLADSetLogEnable(enable);
    public void SetTestMode(bool testMode) => Externs.PLADSetTestMode(testMode);
    public void SetTestServer(string testServer) => Externs.PLADSetTestServer(testServer);
    public void SetNetworkDebugMode(bool debugMode) => Externs.PLADSetGlobalNetworkDebugMode(debugMode);
    /// <summary>
    /// Sets the mode for one network by its number, while the overload above calls a separate
    /// function for all networks.
    /// </summary>
    public void SetNetworkDebugMode(Network network, bool debugMode) => Externs.PLADSetNetworkDebugMode((int)network, debugMode);
    public void SetNetworkTestMode(bool testMode) => Externs.PLADSetGlobalNetworkTestMode(testMode);
    public void SetNetworkTestMode(Network network, bool testMode) => Externs.PLADSetNetworkTestMode((int)network, testMode);
    public void SetiOSAppPauseOnBackground(bool pause) => Externs.PLADSetiOSAppPauseOnBackground(pause);
    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Externs.PLADSetGlobalNetworkConfigs(Utils.ToNetworkConfigs(networkConfigs));
    public void SetSegment(Segment? segment) => Externs.PLADSetSegment(Utils.ToSegment(segment));
    public string GetUid() => Externs.PLADGetUid();

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // The filter is stored before the callback is set, so the first question already meets the
        // new filter. Null is stored too, and the callback is set all the same.
        mLineItemFilter = filter;
        Externs.PLADSetLineItemFilterCallback(LineItemFilterCallback);
    }

    /// <summary>Does nothing on iOS.</summary>
    public void SetDownloadConfirmNetwork(DownloadNetwork network)
    {
    }

    /// <summary>
    /// Reads the field on each question, so a later SetLineItemFilter takes effect without a new
    /// callback.
    /// </summary>
    private static bool LineItemFilterCallback(nint lineItem) => Utils.Accepts(Instance.mLineItemFilter, lineItem);
}
