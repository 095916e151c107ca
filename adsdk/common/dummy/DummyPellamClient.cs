/*
 * A null object for the global settings: callers can run the same code without a native SDK and
 * need no checks of their own. It keeps no state, so a value that is set here cannot be read back
 * or passed on later.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>Accepts every setting where there is no native SDK.</summary>
public sealed class DummyPellamClient : IPellamClient
{
    public void Init(string appId)
    {
    }

    public void SetGdprConsent(bool consent)
    {
    }

    public void SetLogEnable(bool enable)
    {
    }

    public void SetTestMode(bool testMode)
    {
    }

    public void SetTestServer(string testServer)
    {
    }

    public void SetNetworkDebugMode(bool debugMode)
    {
    }

    public void SetNetworkDebugMode(Network network, bool debugMode)
    {
    }

    public void SetNetworkTestMode(bool testMode)
    {
    }

    public void SetNetworkTestMode(Network network, bool testMode)
    {
    }

    public void SetiOSAppPauseOnBackground(bool pause)
    {
    }

    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs)
    {
    }

    public void SetSegment(Segment? segment)
    {
    }

    public void SetDownloadConfirmNetwork(DownloadNetwork network)
    {
    }

    public void SetLineItemFilter(LineItemFilter? filter)
    {
    }

    /// <summary>
    /// Returns an empty string, not null, so callers can use the result as text.
    /// </summary>
    public string GetUid() => "";
}
