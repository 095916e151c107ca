/*
 * Starts the cloud service, spreads its remote values and logs events to it. Init starts a
 * dependency check; when that passes, OnDependenciesChecked registers the defaults, starts a fetch
 * and then sets m_Init, without which LogWhenStarted drops events. FetchComplete hands the
 * threshold texts to TaichiMgr and GgMgr and the interstitial gate to AdsMgr, then announces the
 * end of the fetch. The attribution event comes on a path of its own and may arrive before or
 * after the fetch ends, so m_RemoteFinish and m_AfSuccess let the later of the two trigger the
 * experiment event.
 */
using Stage.Platform;

namespace Brivo;

/// <summary>
/// Starts the cloud back end, hands its remote values to those who use them, and logs the events that go to it directly. Values that a
/// fetch brings take effect in the next run.
/// </summary>
[TSceneSingleton("[SDK]/FirebaseMgr")]
public sealed class FirebaseMgr : TSceneSingleton<FirebaseMgr>, IFirebaseAdapter, ISDKFacade
{
    private const string InterGateKey = "intervideo_config";
    private const string SegmentEvent = "w_user_segment";

    // Each in the order in which its reader takes it, from the lowest rung up; the defaults go from the highest down.
    private static readonly (string Key, string Default)[] s_LadderThresholds =
    [
        ("Taichi25_Top50Percent", "id=32"),
        ("Taichi25_Top40Percent", "id=46"),
        ("Taichi25_Top30Percent", "id=65"),
        ("Taichi25_Top20Percent", "id=96"),
        ("Taichi25_Top10Percent", "id=162"),
    ];

    /// <summary>
    /// The position of an entry is the index under which GgMgr signals it, so this order must match
    /// its s_LevelEvents: "id=14" belongs to index 0, the forty percent event.
    /// </summary>
    private static readonly (string Key, string Default)[] s_LevelThresholds =
    [
        ("LevelEvents_Top40Percent", "id=14"),
        ("LevelEvents_Top35Percent", "id=16"),
        ("LevelEvents_Top30Percent", "id=18"),
    ];

    /// <summary>
    /// Must stay as long as s_LevelThresholds, because GgMgr.Init receives both in one list and
    /// cuts it in the middle: six texts give three and three.
    /// </summary>
    private static readonly (string Key, string Default)[] s_VideoThresholds =
    [
        ("RewardVideo_Top40Percent", "id=1"),
        ("RewardVideo_Top35Percent", "id=5"),
        ("RewardVideo_Top30Percent", "id=6"),
    ];

    private static readonly (string, object?) s_Currency = ("currency", "USD");
    private static IFirebaseAdapter? m_Adapter;

    private ICloudApp? m_App;
    private bool m_Init;
    /// <summary>
    /// Set when the fetch ends, even by failure; m_RemoteSuccess alone tells that it brought
    /// values.
    /// </summary>
    private bool m_RemoteFinish;
    private bool m_RemoteSuccess;
    private bool m_AfSuccess;

    private static ICloudApp Cloud => PlatformServices.Current.Cloud;
    private static FirebaseConfig Config => SDKConfig.S.firebaseConfig;

    public void Init()
    {
        m_Init = false;
        m_Adapter = new AndroidFirebaseAdapter();
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, OnAttributionStored);
        Cloud.CheckDependencies(OnDependenciesChecked);
    }

    public int GetPriorityScore() => 0;

    public void AfInitSuccessEvent() => m_Adapter?.AfInitSuccessEvent();

    /// <summary>Whether the player is in the experiment's group "b"; false until the fetch has ended.</summary>
    public bool GetABTest() => m_RemoteFinish && Cloud.GetValue(Config.remoteName) == "b";

    public void CustomEvent(string eventName) => LogWhenStarted(eventName);

    public void CustomEvent(string eventName, string parameter, double value) => LogWhenStarted(eventName, (parameter, value));

    public void CustomEvent(string eventName, string parameter, int value) => LogWhenStarted(eventName, (parameter, value));

    public void CustomEvent(string eventName, string parameter, string value) => LogWhenStarted(eventName, (parameter, value));

    public void CustomEventWithStruct(string eventName, Dictionary<string, string> parameters) =>
        LogWhenStarted(eventName, [.. parameters.Select(pair => (pair.Key, (object?)pair.Value))]);

    public void CustomEventWithTaichi25(string eventName, double value) => LogWhenStarted(eventName, ("value", value), s_Currency);

    /// <summary>Logs the revenue gathered so far. Unlike the other events, revenue is passed on even before the start.</summary>
    public void CustomEventWithTaichi30(float revenue) =>
        Cloud.LogEvent(DataAnalysisDefine.Total_Ads_Revenue_001, ("value", (double)revenue), s_Currency);

    /// <summary>Logs the revenue of one impression, even before the start.</summary>
    public void CustomEventWithTaichi30Revenue(float revenue, string adNetwork, string adFormat) =>
        Cloud.LogEvent("Ad_Impression_Revenue", ("value", (double)revenue), s_Currency, ("adNetwork", adNetwork), ("adFormat", adFormat));

    /// <summary>
    /// Typed as object[] so that the texts fill the params of Init25 as separate arguments, not as
    /// a single one.
    /// </summary>
    private static object[] ValuesOf((string Key, string Default)[] thresholds) =>
        [.. thresholds.Select(entry => Cloud.GetValue(entry.Key))];

    private static void InitDataMgr()
    {
        TaichiMgr.S.Init25(ValuesOf(s_LadderThresholds));
        GgMgr.S.Init([.. ValuesOf(s_LevelThresholds), .. ValuesOf(s_VideoThresholds)]);
        AdsMgr.S.InitRemoteInterCd(Cloud.GetValue(InterGateKey));
    }

    /// <summary>
    /// Events that come before m_Init is set are dropped, not kept for later.
    /// </summary>
    private void LogWhenStarted(string eventName, params (string, object?)[] parameters)
    {
        if (m_Init)
            Cloud.LogEvent(eventName, parameters);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        // Any other status ends the start here: no defaults, no fetch, no thresholds for the
        // signal managers, and m_Init stays false.
        if (status != DependencyStatus.Available)
        {
            EngineLog.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        m_App = Cloud;
        Log.i("Firebase init");
        m_App.LogEvent("login");
        SetDefaultsAsync();
        m_App.TokenReceived += _ => Log.i("drevo Received a registration token");
        m_App.MessageReceived += sender => Log.i("drevo Received a new message from: " + sender);
        m_Init = true;
    }

    private void SetDefaultsAsync()
    {
        if (m_App is null)
        {
            Log.e("Firebase init error!");
            return;
        }

        // Joins the three tables into one map of key to default. ToDictionary throws on a repeated
        // key, so a key may stand in only one table. The reversal changes only the order in which
        // entries are added, not what a key finds.
        var defaults = new[] { s_LadderThresholds, s_LevelThresholds, s_VideoThresholds }
            .SelectMany(thresholds => Enumerable.Reverse(thresholds))
            .ToDictionary();
        // Any value but "b" makes GetABTest false, so a player with this default is outside group
        // "b".
        defaults[Config.remoteName] = "a";
        defaults[InterGateKey] = Config.remoteInter;
        m_App.SetDefaults(defaults);
        FetchDataAsync();
        // Gives the interstitial gate a value without waiting for the fetch; InitDataMgr passes it
        // again when the fetch has ended. The defaults must be set before this read.
        AdsMgr.S.InitRemoteInterCd(m_App.GetValue(InterGateKey));
    }

    private void FetchDataAsync()
    {
        Log.i("[drevo] firebase Fetching data...");
        Cloud.Fetch(TimeSpan.Zero, FetchComplete);
    }

    private void FetchComplete()
    {
        m_RemoteFinish = true;
        var status = Cloud.LastFetchStatus;
        Log.i("remoteconfig " + status);
        if (status == FetchStatus.Failure)
        {
            Log.e("Firebase.RemoteConfig.LastFetchStatus.Failure");
        }
        else if (status == FetchStatus.Success)
        {
            Cloud.FetchAndActivate();
            m_RemoteSuccess = true;
        }

        // Runs after a failed fetch too, so the signal managers still get their thresholds. Both
        // ignore a second Init, so the first texts they receive hold for the whole run.
        InitDataMgr();
        // If the attribution has not come yet, OnAttributionStored sends the event later.
        if (m_AfSuccess)
            CustomABTestEvent();

        EventSystem.S.Send(SDKEventID.OnFirebaseRemoteFinish);
    }

    private void OnAttributionStored(int key, params object[] args)
    {
        m_AfSuccess = true;
        AfInitSuccessEvent();
        if (m_RemoteFinish)
            CustomABTestEvent();
    }

    /// <summary>Tells, once for an installation that a campaign brought, which group of the experiment it is in.</summary>
    private void CustomABTestEvent()
    {
        // The mark is kept per experiment: with the shipped name it is "ABTestEcpm_bonus", and a
        // new remoteName allows one more report.
        var sentKey = "ABTest" + Config.remoteName;
        if (!m_Init || !m_RemoteSuccess || AppsFlyerInstance.StoredStatus == AppsFlyerInstance.Organic || Prefs.GetInt(sentKey) != 0)
            return;

        var parameters = new Dictionary<string, string>
        {
            ["description"] = Config.description,
            ["type"] = Cloud.GetValue(Config.remoteName),
        };
        DataAnalysisMgr.S.CustomEventDic(SegmentEvent, parameters);
        CustomEventWithStruct(SegmentEvent, parameters);
        // Written after both sends, so a send that throws leaves the installation unmarked and a
        // later call tries again.
        Prefs.SetInt(sentKey, 1);
    }
}
