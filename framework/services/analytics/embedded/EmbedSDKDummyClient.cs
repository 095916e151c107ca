/*
 * Fulfils the client interface with empty bodies, so a caller needs no separate case for a missing
 * SDK. It keeps no state and reads no argument, so calls may come in any order and null does no
 * harm.
 */
using Brivo;

namespace EmbedSDK.Platforms;

/// <summary>The client of a platform without the embedded SDK: it ignores every call.</summary>
public sealed class EmbedSDKDummyClient : IEmbedSDKClient
{
    /// <summary>
    /// Returns normally without starting anything, and the caller gets no sign of that.
    /// </summary>
    public void Init(EmbedSDKConfig? config) { }

    public void SetWhitelist(List<string> evtNames) { }

    public void SetBlacklist(List<string> evtNames) { }

    public void SetUserProperty(string key, string value) { }

    public void SetUserAppId(string userAppId) { }

    public void ReportSignUpSuccess(string type) { }

    public void ReportSignUpFailed(string type, string description) { }

    public void ReportLogInSuccess(string type) { }

    public void ReportLogInFailed(string type, string description) { }

    public void ReportLogOutSuccess(string context) { }

    public void ReportLogOutFailed(string description) { }

    public void ReportUserADReward(string itemId, string itemType, string description, string value) { }

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) { }

    public void SetEventProperty(string key, string value) { }

    public void RemoveEventProperty(string key) { }
}
