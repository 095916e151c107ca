/*
 * Starts the user analytics, ties its ids to the attribution service and then tracks events.
 * Labels and text maps are turned into object maps and end in one overload, which merges them with
 * the hub's common data. The duration events and the user properties go straight to the service,
 * without that data.
 */
using Stage.Platform;

namespace Brivo;

/// <summary>Feeds the user analytics, with the hub's common data merged into every event.</summary>
public sealed class ThinkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "thinkingdata";

    private static IUserAnalytics Service => PlatformServices.Current.UserAnalytics;

    public override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // Null, a record of another type and an empty app id all fail this pattern, so false is
        // returned before anything is created.
        if (adapterConfig is not ThinkingDataConfig { appId.Length: > 0 } record)
            return false;

        // The agent's node is in place before the service starts.
        var agent = new Node(nameof(UserAnalyticsAgent));
        agent.Add<UserAnalyticsAgent>();
        agent.MakePersistent();
        Service.Start(record.appId, record.serverUrl);
        Service.EnableAutoTrack(AutoTrackedEvents.All);
        Service.Track("new_device", Property("#first_check_id", Service.DeviceId));
        // Both ids are read after Start. Passing them on lets the attribution records be matched
        // with this service's users.
        PlatformServices.Current.Attribution.SetAdditionalData(
            new Dictionary<string, string> { ["ta_distinct_id"] = Service.DistinctId, ["ta_account_id"] = Service.DeviceId });
        // The first start time goes through the call that sets a property once; the last start
        // time is set again at each initialisation.
        Service.SetUserPropertiesOnce(Property("first_game_start_time", Time.LocalNow));
        Service.SetUserProperties(Property("last_game_start_time", Time.LocalNow));
        return true;
    }

    public void CustomEvent(string eventID, object? label = null) => CustomEventDic(eventID, Property("label", label ?? "empty"));

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic) => CustomEventDic(eventId, AnalyticsValues.ToObjects(dic));

    public void CustomEventDic(string eventId, Dictionary<string, object>? dic)
    {
        // The copy keeps the hub's shared map unchanged. The event's own entries are written later
        // and win: common "level" 1 and event "level" 2 send 2. A null dic sends the common data
        // alone.
        var properties = new Dictionary<string, object>(DataAnalysisMgr.S.dicCommonData);
        foreach (var (key, value) in dic ?? [])
            properties[key] = value;

        Service.Track(eventId, properties);
    }

    public void SetUserData(Dictionary<string, object> dic) => Service.SetUserProperties(dic);

    /// <summary>
    /// Call this before CustomEventDuration with the same id, since that method does not use its
    /// duration argument.
    /// </summary>
    public void CustomEventDurationStart(string eventID) => Service.TimeEvent(eventID);

    /// <summary>The service measures the duration itself, from <see cref="CustomEventDurationStart"/>.</summary>
    public void CustomEventDuration(string eventID, long duration) => Service.Track(eventID);

    private static Dictionary<string, object> Property(string key, object value) => new() { [key] = value };
}

/// <summary>The settings of <see cref="ThinkingDataAdapter"/>; without an app id it does not start.</summary>
public sealed class ThinkingDataConfig : SDKAdapterConfig
{
    public string appId = "";
    public string serverUrl = "https://events.example";

    public override string adapterClassName => "Brivo.ThinkingDataAdapter";
}
