/*
 * Gives the program one shared way to the embedded SDK. EmbedSDKAdapter calls Init during its own
 * start; from then on a call runs through EmbedSDKClient to the platform's client. The methods
 * return nothing, so a caller cannot tell a dropped call from one that was passed on.
 */
using EmbedSDK.Api;

namespace Brivo;

/// <summary>Holds the embedded SDK's client. Calls before <see cref="Init"/> are dropped.</summary>
public sealed class EmbedSDKMgr : TSingleton<EmbedSDKMgr>
{
    /// <summary>
    /// Null until Init, which is what makes the ?. calls below do nothing.
    /// </summary>
    private EmbedSDKClient? m_Client;

    public void Init(EmbedSDKConfig? config)
    {
        // Each Init makes a new client in place of the former one. The field is set before the
        // client starts, so it stays set even if that start throws.
        m_Client = new EmbedSDKClient();
        m_Client.Init(config);
    }

    /// <summary>
    /// A dropped list is not kept for later, so set it after Init.
    /// </summary>
    public void SetWhitelist(List<string> evtNames) => m_Client?.SetWhitelist(evtNames);

    public void SetBlacklist(List<string> evtNames) => m_Client?.SetBlacklist(evtNames);

    public void SetUserProperty(string key, string value) => m_Client?.SetUserProperty(key, value);

    public void SetUserAppId(string userAppId) => m_Client?.SetUserAppId(userAppId);

    public void ReportSignUpSuccess(string type) => m_Client?.ReportSignUpSuccess(type);

    public void ReportSignUpFailed(string type, string description) => m_Client?.ReportSignUpFailed(type, description);

    public void ReportLogInSuccess(string type) => m_Client?.ReportLogInSuccess(type);

    public void ReportLogInFailed(string type, string description) => m_Client?.ReportLogInFailed(type, description);

    public void ReportLogOutSuccess(string context) => m_Client?.ReportLogOutSuccess(context);

    public void ReportLogOutFailed(string description) => m_Client?.ReportLogOutFailed(description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        m_Client?.ReportUserADReward(itemId, itemType, description, value);

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        m_Client?.ReportCustomEvent(eventName, eventValues);

    public void SetEventProperty(string key, string value) => m_Client?.SetEventProperty(key, value);

    public void RemoveEventProperty(string key) => m_Client?.RemoveEventProperty(key);
}
