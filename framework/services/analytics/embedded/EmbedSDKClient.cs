/*
 * Gives the framework one client type and passes each call on, unchanged, to the client that
 * ClientFactory returns. It adds no checks of its own, so the rules on order and null are those of
 * the inner client. EmbedSDKMgr creates it and calls Init at once.
 */
using Brivo;
using EmbedSDK.Platforms;

namespace EmbedSDK.Api;

/// <summary>The embedded SDK as the framework sees it, whatever the platform.</summary>
public sealed class EmbedSDKClient : IEmbedSDKClient
{
    /// <summary>
    /// The inner client is made during construction and stays for the life of this object. The
    /// Android client therefore looks up the SDK's class before Init is called.
    /// </summary>
    private readonly IEmbedSDKClient mClient = ClientFactory.GetEmbedSDKClient();

    /// <summary>
    /// Null is passed on; the Android client then starts with debug mode off.
    /// </summary>
    public void Init(EmbedSDKConfig? config) => mClient.Init(config);

    public void SetWhitelist(List<string> evtNames) => mClient.SetWhitelist(evtNames);

    public void SetBlacklist(List<string> evtNames) => mClient.SetBlacklist(evtNames);

    public void SetUserProperty(string key, string value) => mClient.SetUserProperty(key, value);

    public void SetUserAppId(string userAppId) => mClient.SetUserAppId(userAppId);

    public void ReportSignUpSuccess(string type) => mClient.ReportSignUpSuccess(type);

    public void ReportSignUpFailed(string type, string description) => mClient.ReportSignUpFailed(type, description);

    public void ReportLogInSuccess(string type) => mClient.ReportLogInSuccess(type);

    public void ReportLogInFailed(string type, string description) => mClient.ReportLogInFailed(type, description);

    public void ReportLogOutSuccess(string context) => mClient.ReportLogOutSuccess(context);

    public void ReportLogOutFailed(string description) => mClient.ReportLogOutFailed(description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        mClient.ReportUserADReward(itemId, itemType, description, value);

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        mClient.ReportCustomEvent(eventName, eventValues);

    public void SetEventProperty(string key, string value) => mClient.SetEventProperty(key, value);

    public void RemoveEventProperty(string key) => mClient.RemoveEventProperty(key);
}
