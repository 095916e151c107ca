/*
 * Global switches and settings for the SDK as a whole rather than for one ad. PellamClient
 * forwards them to the Android SDK, and DummyPellamClient ignores them.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's access to the native SDK's global settings.</summary>
public interface IPellamClient
{
    void Init(string appId);
    void SetGdprConsent(bool consent);
    void SetLogEnable(bool enable);
    void SetTestMode(bool testMode);
    void SetTestServer(string testServer);
    void SetNetworkDebugMode(bool debugMode);
    void SetNetworkDebugMode(Network network, bool debugMode);
    void SetNetworkTestMode(bool testMode);
    void SetNetworkTestMode(Network network, bool testMode);
    /// <summary>
    /// PellamClient gives this an empty body, so it has no effect on Android.
    /// </summary>
    void SetiOSAppPauseOnBackground(bool pause);
    void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs);
    void SetSegment(Segment? segment);
    void SetDownloadConfirmNetwork(DownloadNetwork network);
    void SetLineItemFilter(LineItemFilter? filter);
    string GetUid();
}
