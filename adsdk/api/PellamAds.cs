/*
 * Passes app-wide settings to one platform client, which ClientFactory supplies no later than the
 * first call made here. Nothing is checked, cached or changed on the way, so a null config,
 * segment or filter reaches the client as null, and GetUid asks the client each time. The
 * overloads that take a Network pass it along with the switch; the ones without it leave the scope
 * to the client.
 */
using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>Starts and configures the native ad SDK.</summary>
public static class PellamAds
{
    /// <summary>
    /// Set once by the static initializer and shared by all callers. If the factory throws, the
    /// runtime reports a TypeInitializationException and the class stays unusable until the process
    /// ends.
    /// </summary>
    private static readonly IPellamClient mClient = GetPellamClient();

    public static void Init(string appId) => mClient.Init(appId);
    public static void SetGdprConsent(bool consent) => mClient.SetGdprConsent(consent);
    public static void SetLogEnable(bool enable) => mClient.SetLogEnable(enable);
    public static void SetTestMode(bool testMode) => mClient.SetTestMode(testMode);
    public static void SetTestServer(string testServer) => mClient.SetTestServer(testServer);
    public static void SetNetworkDebugMode(bool debugMode) => mClient.SetNetworkDebugMode(debugMode);
    public static void SetNetworkDebugMode(Network network, bool debugMode) => mClient.SetNetworkDebugMode(network, debugMode);
    public static void SetNetworkTestMode(bool testMode) => mClient.SetNetworkTestMode(testMode);
    public static void SetNetworkTestMode(Network network, bool testMode) => mClient.SetNetworkTestMode(network, testMode);
    public static void SetiOSAppPauseOnBackground(bool pause) => mClient.SetiOSAppPauseOnBackground(pause);
    public static void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetGlobalNetworkConfigs(networkConfigs);
    public static void SetSegment(Segment? segment) => mClient.SetSegment(segment);
    public static void SetDownloadConfirmNetwork(DownloadNetwork network) => mClient.SetDownloadConfirmNetwork(network);
    public static void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);
    public static string GetUid() => mClient.GetUid();

    private static IPellamClient GetPellamClient() => ClientFactory.PellamClientInstance();
}
