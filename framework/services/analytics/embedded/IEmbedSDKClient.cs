/*
 * Sets the calls that the platform clients answer and that EmbedSDKClient both implements and
 * forwards. Init comes before the rest, and no method reports whether the SDK took the call.
 */
using Brivo;

namespace EmbedSDK.Platforms;

/// <summary>One platform's way to the publisher's embedded SDK, which collects analytics and account reports of its own.</summary>
public interface IEmbedSDKClient
{
    /// <summary>
    /// A null config is allowed.
    /// </summary>
    void Init(EmbedSDKConfig? config);

    void SetWhitelist(List<string> evtNames);

    void SetBlacklist(List<string> evtNames);

    void SetUserProperty(string key, string value);

    void SetUserAppId(string userAppId);

    void ReportSignUpSuccess(string type);

    void ReportSignUpFailed(string type, string description);

    void ReportLogInSuccess(string type);

    void ReportLogInFailed(string type, string description);

    void ReportLogOutSuccess(string context);

    void ReportLogOutFailed(string description);

    void ReportUserADReward(string itemId, string itemType, string description, string value);

    /// <summary>
    /// Null means an event without values.
    /// </summary>
    void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues);

    void SetEventProperty(string key, string value);

    void RemoveEventProperty(string key);
}
