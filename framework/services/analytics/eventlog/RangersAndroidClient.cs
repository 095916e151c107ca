/*
 * Reaches the event log service by class and method names. InitConf builds the configuration,
 * starts the service and only then sets mInited, which the other public methods check before they
 * touch the host. Event parameters pass through ToJson and ToJsonValue, and the typed reads share
 * GetABValue.
 */
using Stage.Platform;

namespace Brivo;

/// <summary>Calls the event log service over the host bridge. It cannot be created on a host that lacks the service.</summary>
public sealed class RangersAndroidClient : IRangersClient
{
    private const int UriConfig = 1;

    private readonly HostClass mRangersLogClass = HostBridge.Current.GetClass(AnalyticsClasses.EventLogClassName);
    private readonly HostObject mContext = HostBridge.Current.Activity;
    private readonly HostObject mApplication = HostBridge.Current.Application;
    private HostObject? mRangersInitConf;
    private bool mInited;

    public void InitConf(string appId, string channel)
    {
        var bridge = HostBridge.Current;
        mRangersInitConf = bridge.New(AnalyticsClasses.EventLogConfigClassName, appId, channel);
        // The setters return the configuration to go on with, so the field takes each result.
        mRangersInitConf = mRangersInitConf.Call<HostObject>("setUriConfig", UriConfig);
        // The picker is built from the configuration and then put into it, so the configuration
        // has to exist first.
        var picker = bridge.New(AnalyticsClasses.EventLogPickerClassName, mApplication, mRangersInitConf);
        mRangersInitConf = mRangersInitConf.Call<HostObject>("setPicker", picker);
        mRangersInitConf.Call("setAbEnable", true);
        mRangersInitConf = mRangersInitConf.Call<HostObject>("setEnablePlay", true).Call<HostObject>("setAutoStart", true);
        mRangersLogClass.Call("init", mContext, mRangersInitConf);
        // Set last: if a host call above throws, events are still dropped and reads still give the
        // default.
        mInited = true;
    }

    public void SetUserId(string uuid)
    {
        if (mInited)
            mRangersLogClass.Call("setUserUniqueID", uuid);
    }

    public void SendEvent(string label, Dictionary<string, object>? dictParams = null)
    {
        // Null parameters send the name alone, while an empty dictionary sends an empty JSON
        // object.
        if (mInited)
            mRangersLogClass.Call("onEventV3", dictParams is null ? [label] : [label, ToJson(dictParams)]);
    }

    public int GetABIntValue(string key, int defaultVal) => GetABValue(key, defaultVal);

    public string GetABStringValue(string key, string defaultVal) => GetABValue(key, defaultVal);

    public bool GetABBoolValue(string key, bool defaultVal) => GetABValue(key, defaultVal);

    public string? GetABVersion() => mInited ? mRangersLogClass.Call<string>("getAbSdkVersion") : null;

    private static HostObject ToJson(Dictionary<string, object> values)
    {
        var json = HostBridge.Current.New("org.json.JSONObject");
        foreach (var (key, value) in values)
            json.Call("put", key, ToJsonValue(value));

        return json;
    }

    /// <summary>
    /// An int stays as it is, and a float is widened because the host's JSONObject has no put for
    /// float. Other types become text, so true is sent as a text and not as a JSON boolean.
    /// </summary>
    private static object ToJsonValue(object? value) => value switch
    {
        int => value,
        float number => (double)number,
        _ => AnalyticsValues.TextOf(value),
    };

    /// <summary>
    /// The default's type selects T. The default also goes to the service with the key.
    /// </summary>
    private T GetABValue<T>(string key, T defaultVal) => mInited ? mRangersLogClass.Call<T>("getAbConfig", key, defaultVal) : defaultVal;
}
