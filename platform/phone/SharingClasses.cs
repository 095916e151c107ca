/*
 * Defines the intent, share, market and install referrer classes on the bridge. An intent collects
 * its action, type and extras in one dictionary, and startActivity on the bridge's activity writes
 * that dictionary to the host journal. The share and market calls go to the same journal directly.
 */
namespace Stage.Platform;

/// <summary>
/// The host's classes for sharing, the store and the install referrer. A desktop has none of these, so calls are recorded.
/// </summary>
internal static class SharingClasses
{
    private const string IntentClassName = "android.content.Intent";

    public static void Define(HostBridge bridge)
    {
        // The chooser is a new intent with a copy of the given one's values plus the title, so the
        // first intent stays as it was.
        bridge.Define(IntentClassName)
            .Constructor(() => CreateIntent([]))
            .Field("ACTION_SEND", "android.intent.action.SEND")
            .Field("EXTRA_SUBJECT", "android.intent.extra.SUBJECT")
            .Field("EXTRA_TEXT", "android.intent.extra.TEXT")
            .Method("createChooser", (HostObject intent, string? title) => CreateIntent(new(intent.Values) { ["chooser"] = title }));
        bridge.Activity
            .Method("startActivity", (HostObject intent) => ServiceJournal.Record(PhoneHost.JournalName, "startActivity", intent.Values));

        bridge.Define("com.ulno.share.AndroidShare")
            .Recorded(PhoneHost.JournalName, "shareText", "title", "text", "package")
            .Recorded(PhoneHost.JournalName, "sharePicture", "title", "path");
        bridge.Define("com.ulno.share.MarketHelper").Recorded(PhoneHost.JournalName, "openMarket", "appId");
        // The callback is posted, so it runs after initInstallReferer has returned, and it reports
        // true.
        bridge.Define("com.ulnoutils.installreferer.IntallRefererHelper")
            .Method("initInstallReferer", (HostObject _, HostProxy result) => App.Post(() => result.Call("onReceiveRefererResult", true)));
    }

    /// <summary>
    /// Keeps the given dictionary as its State without copying it, so callers pass one that they do
    /// not share. Each method returns the intent for chaining. Extras lie beside "action" and
    /// "type", so an extra of either name would overwrite it.
    /// </summary>
    private static HostObject CreateIntent(Dictionary<string, object?> values)
    {
        var intent = new HostObject(IntentClassName) { State = values };
        return intent
            .Method("setAction", (string action) => intent.With("action", action))
            .Method("setType", (string type) => intent.With("type", type))
            .Method("putExtra", (string key, string? value) => intent.With(key, value));
    }
}
