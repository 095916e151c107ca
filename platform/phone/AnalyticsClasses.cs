/*
 * Defines on the host bridge the map, embedded-analytics and event-log classes, and sends their
 * reports to ServiceJournal under the "embedded" or "eventlog" journal. Caller code first builds
 * maps, a config or the starter, whose setters only store values in the object's State dictionary.
 * A later init or event call hands that dictionary to the journal. PhoneHost.CreateBridge calls
 * Define while it builds the bridge.
 */
namespace Stage.Platform;

/// <summary>The two analytics services that are reached over the host bridge. Both record what they are given.</summary>
public static class AnalyticsClasses
{
    public const string EmbeddedJournalName = "embedded";
    public const string EventLogJournalName = "eventlog";
    public const string EventLogClassName = "stage.eventlog.Log";
    public const string EventLogConfigClassName = "stage.eventlog.Config";
    public const string EventLogPickerClassName = "stage.eventlog.Picker";

    internal static void Define(HostBridge bridge)
    {
        DefineMaps(bridge);
        DefineEmbedded(bridge);
        DefineEventLog(bridge);
    }

    /// <summary>
    /// Both classes share one shape, so one loop defines them. The constructor makes a new record
    /// on each call, and "put" returns that record itself, so puts can be chained; a repeated key
    /// overwrites the earlier value.
    /// </summary>
    private static void DefineMaps(HostBridge bridge)
    {
        foreach (var className in (string[])["java.util.HashMap", "org.json.JSONObject"])
        {
            bridge.Define(className).Constructor(() =>
            {
                var map = HostRecords.Create(className);
                return map.Method("put", (string key, object? value) => map.With(key, value));
            });
        }
    }

    private static void DefineEmbedded(HostBridge bridge)
    {
        // One starter serves each getInstance call on this bridge, so flags set through one
        // reference show in the next. Its init records only the flags that were set: after
        // enableDebugMode(true) alone, the values hold just that key.
        const string Journal = EmbeddedJournalName;
        var starter = HostRecords.Create("kelm.works.embed.EmbedSDK")
            .Setters<bool>("enableDebugMode", "enableAppsFlyer", "enableUmeng", "enableFacebook", "enableFireBase");
        starter.Method("init", (HostObject _) => ServiceJournal.Record(Journal, "init", starter.Values));

        // Custom events are journalled under their own name and may come without a map. A map must
        // keep a dictionary as its State, as those from DefineMaps do, because Values casts to it.
        // Recorded accepts at most four keys, which reportUserADReward uses up; a fifth would
        // throw while the bridge is being built.
        bridge.Define(starter.ClassName)
            .Method("getInstance", () => starter)
            .Method("setWhitelist", (string names) => ServiceJournal.Record(Journal, "setWhitelist", ("names", names)))
            .Method("setBlacklist", (string names) => ServiceJournal.Record(Journal, "setBlacklist", ("names", names)))
            .Method("reportCustomEvent", (HostObject _, string name, HostObject? map) => ServiceJournal.Record(Journal, name, map?.Values))
            .Recorded(Journal, "setUserProperty", "key", "value")
            .Recorded(Journal, "setUserAppId", "id")
            .Recorded(Journal, "reportSignUpSuccess", "type")
            .Recorded(Journal, "reportSignUpFailed", "type", "description")
            .Recorded(Journal, "reportLogInSuccess", "type")
            .Recorded(Journal, "reportLogInFailed", "type", "description")
            .Recorded(Journal, "reportLogOutSuccess")
            .Recorded(Journal, "reportLogOutFailed", "description")
            .Recorded(Journal, "reportUserADReward", "itemId", "itemType", "description", "value")
            .Recorded(Journal, "setEventProperty", "key", "value")
            .Recorded(Journal, "removeEventProperty", "key");
    }

    private static void DefineEventLog(HostBridge bridge)
    {
        const string Journal = EventLogJournalName;
        // Each setter stores its argument under the method's name, so a config made with ("7",
        // "shop") and setAutoStart(true) holds appId, channel and setAutoStart. The event log's
        // init then records all of these.
        bridge.Define(EventLogConfigClassName).Constructor((string appId, string channel) => HostRecords.Create(EventLogConfigClassName)
            .With("appId", appId)
            .With("channel", channel)
            .Setters<int>("setUriConfig")
            .Setters<HostObject>("setPicker")
            .Setters<bool>("setAbEnable", "setEnablePlay", "setAutoStart"));
        bridge.Define(EventLogPickerClassName).Constructor((HostObject _, HostObject _) => new HostObject(EventLogPickerClassName));
        // The two onEventV3 overloads differ by the JSON argument, whose values become the
        // event's. No experiments are run here, so getAbConfig hands the caller's own fallback
        // back.
        bridge.Define(EventLogClassName)
            .Method("init", (HostObject _, HostObject config) => ServiceJournal.Record(Journal, "init", config.Values))
            .Method("setUserUniqueID", (string id) => ServiceJournal.Record(Journal, "setUserUniqueID", ("id", id)))
            .Method("onEventV3", (string name) => ServiceJournal.Record(Journal, name))
            .Method("onEventV3", (string name, HostObject json) => ServiceJournal.Record(Journal, name, json.Values))
            .Method("getAbConfig", (string _, object? fallback) => fallback)
            .Method("getAbSdkVersion", () => "");
    }
}
