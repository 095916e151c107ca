/*
 * Turns each client call into a call by name on the host's SDK class. The constructor fetches the
 * SDK's instance, and Init stores the application context and then runs a chain of switches that
 * ends in the SDK's own init. Init has to come first, because the reports and the property calls
 * pass mContext, which is null until then. Only the two list setters do without it.
 */
using Brivo;
using Stage.Platform;

namespace EmbedSDK.Platforms.Android;

/// <summary>Calls the embedded SDK over the host bridge. On a host that lacks the SDK every call does nothing.</summary>
public sealed class EmbedSDKAndroidClient : IEmbedSDKClient
{
    /// <summary>
    /// Null marks a host without the SDK, and each later call tests for it with the ?. operator.
    /// </summary>
    private readonly HostClass? mEmbedMgrClass = HostBridge.Current.FindClass("kelm.works.embed.EmbedSDK");
    private readonly HostObject? mEmbedMgrInstance;
    private HostObject? mContext;

    /// <summary>
    /// The instance serves only the start in InitWithPlatforms; the other calls go to the class.
    /// </summary>
    public EmbedSDKAndroidClient() => mEmbedMgrInstance = mEmbedMgrClass?.Call<HostObject?>("getInstance");

    public void Init(EmbedSDKConfig? config)
    {
        // The context must be stored before the next line, which hands it to the SDK's init.
        mContext = HostBridge.Current.Application;
        // Without a config, debug mode is off. Each switch returns the object for the next call,
        // so the order of the chain puts init after all of them.
        InitWithPlatforms(config?.isDebugMode ?? false);
    }

    /// <summary>
    /// The host takes one text, not a list: the names "a" and "b" go as "a,b".
    /// </summary>
    public void SetWhitelist(List<string> evtNames) => mEmbedMgrClass?.Call("setWhitelist", string.Join(',', evtNames));

    public void SetBlacklist(List<string> evtNames) => mEmbedMgrClass?.Call("setBlacklist", string.Join(',', evtNames));

    public void SetUserProperty(string key, string value) => mEmbedMgrClass?.Call("setUserProperty", mContext, key, value);

    public void SetUserAppId(string userAppId) => mEmbedMgrClass?.Call("setUserAppId", mContext, userAppId);

    public void ReportSignUpSuccess(string type) => mEmbedMgrClass?.Call("reportSignUpSuccess", mContext, type);

    public void ReportSignUpFailed(string type, string description) =>
        mEmbedMgrClass?.Call("reportSignUpFailed", mContext, type, description);

    public void ReportLogInSuccess(string type) => mEmbedMgrClass?.Call("reportLogInSuccess", mContext, type);

    public void ReportLogInFailed(string type, string description) =>
        mEmbedMgrClass?.Call("reportLogInFailed", mContext, type, description);

    public void ReportLogOutSuccess(string context) => mEmbedMgrClass?.Call("reportLogOutSuccess", mContext);

    public void ReportLogOutFailed(string description) => mEmbedMgrClass?.Call("reportLogOutFailed", mContext, description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        mEmbedMgrClass?.Call("reportUserADReward", mContext, itemId, itemType, description, value);

    /// <summary>
    /// When the class is missing, ?. skips the arguments too, so no host map is built. Null values
    /// reach the SDK as null.
    /// </summary>
    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        mEmbedMgrClass?.Call("reportCustomEvent", mContext, eventName, Utils.DictToMap(eventValues));

    public void SetEventProperty(string key, string value) => mEmbedMgrClass?.Call("setEventProperty", mContext, key, value);

    public void RemoveEventProperty(string key) => mEmbedMgrClass?.Call("removeEventProperty", mContext, key);

    // The SDK's own links to other services stay off: the analytics hub feeds those itself.
    private void InitWithPlatforms(bool debug) => mEmbedMgrInstance?
        .Call<HostObject>("enableDebugMode", debug)
        .Call<HostObject>("enableAppsFlyer", false)
        .Call<HostObject>("enableUmeng", false)
        .Call<HostObject>("enableFacebook", false)
        .Call<HostObject>("enableFireBase", false)
        .Call("init", mContext);
}
