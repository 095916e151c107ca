namespace Brivo;

/// <summary>
/// The one door for analytics: it passes each call to its adapters in the order of their registration, and one that fails does not
/// keep it from the others. What is sent before <see cref="InitSupplement"/> reaches nobody and is not kept.
/// </summary>
[TSceneSingleton("[SDK]/DataAnalysisMgr")]
public sealed partial class DataAnalysisMgr : TSceneSingleton<DataAnalysisMgr>, IDataAnalysisAdapter, ISDKFacade, IPanelEventLogger
{
    private const string OpenUdidKey = "open_udid";

    private readonly List<IDataAnalysisAdapter> m_Adapters = [];

    public string Platform => "";
    public bool isAdapterInited { get; private set; }

    /// <summary>Values that adapters may add to every event.</summary>
    public Dictionary<string, object> dicCommonData { get; private set; } = [];

    /// <summary>The first step of the start: panels are logged and the launch is recorded from here on.</summary>
    public void Init()
    {
        UIMgr.S.panelEventLogger = this;
        InitDataAnalysisEnv();
        Log.i("Init[DataAnalysisMgr]");
    }

    /// <summary>The second step, after the permission request: starts the adapters.</summary>
    public void InitSupplement()
    {
        InitSupportedAdapter(SDKConfig.S);
        isAdapterInited = true;
        StartAnalysisTimers();
    }

    /// <summary>Keeps this very map as the common data, adds the device's id if it lacks one, and makes it the user's data.</summary>
    public void SetCommonData(Dictionary<string, object> dic)
    {
        dicCommonData = dic;
        if (!dic.ContainsKey(OpenUdidKey))
            dic[OpenUdidKey] = AccountMgr.S.GetOpenUdid();

        SetUserData(dic);
    }

    /// <summary>Sends an event to every service but the attribution one.</summary>
    public void CustomEvent(string eventID, object? label = null) =>
        FanOut(adapter => adapter.CustomEvent(eventID, label), toAttribution: false);

    /// <summary>Sends an event to every service.</summary>
    public void CustomEventWithAppsflyer(string eventID, object? label = null) => FanOut(adapter => adapter.CustomEvent(eventID, label));

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic) => FanOut(adapter => adapter.CustomEventDic(eventId, dic));

    public void CustomEventDic(string eventId, Dictionary<string, object>? dic) => FanOut(adapter => adapter.CustomEventDic(eventId, dic));

    public void CustomEventDicWithoutAppsflyer(string eventId, Dictionary<string, string>? dic) =>
        FanOut(adapter => adapter.CustomEventDic(eventId, dic), toAttribution: false);

    public void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null) =>
        FanOut(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) =>
        FanOut(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void SetUserData(Dictionary<string, object> dic) => FanOut(adapter => adapter.SetUserData(dic));

    public void LevelBegin(string levelID) => FanOut(adapter => adapter.LevelBegin(levelID));

    public void LevelComplate(string levelID) => FanOut(adapter => adapter.LevelComplate(levelID));

    public void LevelFailed(string levelID, string reason) => FanOut(adapter => adapter.LevelFailed(levelID, reason));

    public void CustomEventDurationStart(string eventID) => FanOut(adapter => adapter.CustomEventDurationStart(eventID));

    public void CustomEventDuration(string eventID, long duration) => FanOut(adapter => adapter.CustomEventDuration(eventID, duration));

    public void CustomEventMapValue(string key, string value) => FanOut(adapter => adapter.CustomEventMapValue(key, value));

    public void CustomEventMapSend(string eventID) => FanOut(adapter => adapter.CustomEventMapSend(eventID));

    public void SetUserLevel(int level) => FanOut(adapter => adapter.SetUserLevel(level));

    public void CheckRemoteConfig() => FanOut(adapter => adapter.CheckRemoteConfig());

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) =>
        FanOut(adapter => adapter.AddIgnoreEvent(adapterClassName, eventIDs));

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) =>
        FanOut(adapter => adapter.AddWhiteListEvent(adapterClassName, eventIDs));

    public void OnAppFocus() => FanOut(adapter => adapter.OnAppFocus());

    public void OnAppQuit() => FanOut(adapter => adapter.OnAppQuit());

    protected override void WhenAppQuits()
    {
        if (isApplicationQuit)
            return;

        CancelAnalysisTimer();
        OnAppQuit();
    }

    private void InitSupportedAdapter(SDKConfig config)
    {
        m_Adapters.Clear();
        if (!config.dataAnalysisConfig.isEnable)
        {
            Log.w("DataAnalysis System Is Not Enable.");
            return;
        }

        dicCommonData.TryAdd(OpenUdidKey, "not_set");
        foreach (var adapterConfig in config.dataAnalysisConfig.GetAdapterConfigs().Where(record => record.isEnable))
            RegisterAdapter(config, adapterConfig);
    }

    private void RegisterAdapter(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        var className = adapterConfig.adapterClassName;
        if (adapterConfig.FindAdapterType() is not { } type)
        {
            Log.w("Not Support DataAnalysis:" + className);
            return;
        }

        if (Activator.CreateInstance(type) is not IDataAnalysisAdapter adapter)
        {
            Log.e("DataAnalysis Adapter Create Failed:" + className);
            return;
        }

        var started = false;
        ERunner.Run(() => started = adapter.InitWithConfig(config, adapterConfig));
        if (!started)
        {
            Log.w("Failed Register DataAnalysisAdapter:" + className);
            return;
        }

        m_Adapters.Add(adapter);
        Log.i("Success Register DataAnalysisAdapter:" + className);
    }

    private void FanOut(Run<IDataAnalysisAdapter> call, bool toAttribution = true)
    {
        for (var i = 0; i < m_Adapters.Count; i++)
        {
            if (toAttribution || m_Adapters[i].Platform != AppsflyerDataAdapter.PlatformName)
                ERunner.Run(call, m_Adapters[i]);
        }
    }
}
