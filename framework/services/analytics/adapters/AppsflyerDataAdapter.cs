/*
 * Keeps a list of event ids in memory and lets only those ids through to the attribution service.
 * InitWithConfig fills the list before it starts the service; until then IsWhiteEvt answers false
 * and nothing is sent. Plain events pass through CustomEventDic, while value events pass through
 * WithValue, which adds the number under a key chosen by the event id. The service's answers go to
 * AppsFlyerInstance, not to this adapter.
 */
using Stage.Platform;
using static Brivo.DataAnalysisDefine;

namespace Brivo;

/// <summary>Starts the attribution service and passes it the events of a white list: the signals of a player's value.</summary>
public sealed class AppsflyerDataAdapter : IDataAnalysisAdapter
{
    public const string PlatformName = "appsflyer";

    private const string DescriptionKey = "description";
    private const int MinSecondsBetweenSessions = 2;

    private List<string>? m_LstAFWhiteList;

    public string Platform => PlatformName;

    private static IAttribution Service => PlatformServices.Current.Attribution;

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // The record must be an AppsflyerConfig: another type fails the cast, and null fails at
        // the read of appKey.
        var record = (AppsflyerConfig)adapterConfig!;
        var settings = new AttributionSettings(record.appKey, App.Identifier)
        {
            IsDebug = record.isDebugMode,
            CollectsImei = true,
            CollectsOaid = true,
            CollectsAndroidId = true,
            MinSecondsBetweenSessions = MinSecondsBetweenSessions,
        };
        // This makes a new list, so a second initialisation discards the ids added in between.
        SetAfWhiteList();
        // The receiver is handed over before the conversion data is requested and the service
        // starts.
        Service.Initialize(settings, AppsFlyerInstance.S);
        Service.RequestConversionData();
        Service.Start();
        return true;
    }

    /// <summary>
    /// The match is exact, upper and lower case included. A list that is still null counts as
    /// empty.
    /// </summary>
    public bool IsWhiteEvt(string eventID) => m_LstAFWhiteList?.Contains(eventID) ?? false;

    /// <summary>
    /// Before InitWithConfig there is no list, and the ids are dropped without an error.
    /// </summary>
    public void AddAfWhiteListEvent(List<string> eventIDs) => m_LstAFWhiteList?.AddRange(eventIDs);

    public void CustomEvent(string eventID, object? label = null)
    {
        // Without a label the event goes out with an empty map, because CustomEventDic drops a
        // null one.
        if (IsWhiteEvt(eventID))
            CustomEventDic(eventID, label is null ? [] : new Dictionary<string, object> { [DescriptionKey] = label });
    }

    /// <summary>Adds the value and the label to the caller's own map, where that has none.</summary>
    public void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null)
    {
        // The list is checked first, so a refused event leaves the caller's map unchanged.
        if (IsWhiteEvt(eventID))
            Service.SendEvent(eventID, WithValue(dic ?? [], eventID, value, label));
    }

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
        if (!IsWhiteEvt(eventID))
            return;

        // The value and the label go into a new map first and the entries of dic after them, so on
        // an equal key the entry of dic wins.
        var values = WithValue([], eventID, value, label);
        foreach (var (key, text) in AnalyticsValues.ToTexts(dic))
            values[key] = text;

        Service.SendEvent(eventID, values);
    }

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic)
    {
        // A null map drops the event, but an empty one is sent.
        if (IsWhiteEvt(eventId) && dic is not null)
            Service.SendEvent(eventId, dic);
    }

    public void CustomEventDic(string eventId, Dictionary<string, object>? dic)
    {
        if (IsWhiteEvt(eventId) && dic is not null)
            Service.SendEvent(eventId, AnalyticsValues.ToTexts(dic));
    }

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) => throw ListsAreFixed();

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) => throw ListsAreFixed();

    private static NotImplementedException ListsAreFixed() => new($"Only {nameof(AddAfWhiteListEvent)} changes which events pass.");

    private static Dictionary<string, string> WithValue(Dictionary<string, string> values, string eventID, float value, string? label)
    {
        // TryAdd keeps an entry that is already there. For af_purchase with the label "gold", the
        // map gains "revenue" and "description"; for W_AD_IMP the number goes under AF_SDK_VALUE
        // instead.
        values.TryAdd(eventID == W_AD_IMP ? AF_SDK_VALUE : "revenue", AnalyticsValues.TextOf(value));
        if (!string.IsNullOrEmpty(label))
            values.TryAdd(DescriptionKey, label);

        return values;
    }

    private void SetAfWhiteList() => m_LstAFWhiteList =
    [
        AdLTV_OneDay_Top10Percent, AdLTV_OneDay_Top20Percent, AdLTV_OneDay_Top30Percent,
        AdLTV_OneDay_Top40Percent, AdLTV_OneDay_Top50Percent,
        FirstDay_LevelEvents_ThirtyPercent, FirstDay_LevelEvents_FortyPercent, FirstDay_LevelEvents_ThirtyFivePercent,
        FirstDay_RewardVideo_ThirtyPercent, FirstDay_RewardVideo_FortyPercent, FirstDay_RewardVideo_ThirtyFivePercent,
        FirstDay_withdraw_success, Daily_withdraw_success, W_AD_IMP, af_purchase, af_app_opened, Total_Ads_Revenue_001, DAY1_RETENTION,
    ];
}

/// <summary>The settings of <see cref="AppsflyerDataAdapter"/>.</summary>
public sealed class AppsflyerConfig : SDKAdapterConfig
{
    public string appKey = "";

    /// <summary>
    /// The text equals the adapter's namespace and class name. Nothing at compile time ties them
    /// together, so a rename must be repeated here.
    /// </summary>
    public override string adapterClassName => "Brivo.AppsflyerDataAdapter";
}
