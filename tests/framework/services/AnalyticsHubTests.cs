/*
 * Checks what the analytics hub sends to the services behind it, and when it holds an event back.
 * Most tests start a ServicesStage and then compare text lines: ServiceJournal for the separate
 * services, HubEventsOf for what one action sent through the hub, and Journal for the embedded
 * client. Nothing sent before stage.Start arrives, so the tests start the stage first. Tests about
 * restarts call a local function that opens a new isolated stage on the same folder with a later
 * day, so their runs build on each other and their order matters.
 */
using Brivo;
using Stage.Platform;

namespace Tovrane.Tests.Services;

public class AnalyticsHubTests
{
    /// <summary>
    /// A property and not a stored value, so that a test gets the hub of its own isolated run and
    /// not one left from an earlier run.
    /// </summary>
    private static DataAnalysisMgr Hub => DataAnalysisMgr.S;

    [Fact]
    public void EachServiceGetsAnEventInItsOwnFormAndEarlyEventsAreLost() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        Hub.CustomEvent("e_early");
        stage.Start();
        // Starting the services may write entries of its own, so the comparison skips what was
        // there before the four events.
        var before = ServiceJournal.Entries.Count;

        // A plain event with a label goes to four services, each with its own name for the label,
        // and does not reach attribution.
        Hub.CustomEvent("day1_retention", 7);
        // A name that attribution does not accept leaves no entry there. The other services fill
        // the missing label in their own way: "empty", nothing at all, or null=null.
        Hub.CustomEventWithAppsflyer("not_listed");
        // The dictionary's open_udid replaces the "not_set" that the users service otherwise gets,
        // and moves to the front there. The other services keep the dictionary's order.
        Hub.CustomEventDic("af_purchase", new Dictionary<string, object> { ["n"] = 5, ["f"] = 0.5f, ["open_udid"] = true });
        // A value event goes to attribution and social only, and 0.25 takes the place of the sum
        // of 1 that social gets for other events.
        Hub.CustomValueEvent("w_ad_imp", 0.25f, "shop");

        Assert.DoesNotContain(ServiceJournal.Entries, entry => entry.Name == "e_early");
        Assert.Equal(
            [
                "users: day1_retention open_udid=not_set label=7",
                "social: day1_retention #sum=1 fb_description=7",
                "sessions: day1_retention #label=7",
                "eventlog: day1_retention label=7",
                "users: not_listed open_udid=not_set label=empty",
                "social: not_listed #sum=1",
                "sessions: not_listed",
                "eventlog: not_listed null=null",
                "users: af_purchase open_udid=True n=5 f=0.5",
                "attribution: af_purchase n=5 f=0.5 open_udid=True",
                "social: af_purchase #sum=1 n=5 f=0.5 open_udid=True",
                "sessions: af_purchase #label=label n=5 f=0.5 open_udid=True",
                "eventlog: af_purchase n=5 f=0.5 open_udid=True",
                "attribution: w_ad_imp af_revenue=0.25 description=shop",
                "social: w_ad_imp #sum=0.25 fb_description=shop",
            ],
            ServiceJournal.Entries.Skip(before).Select(entry => $"{entry.Service}: {entry}"));
        // The text lines hide the types of the values. The event log keeps 5 and 0.5 as numbers
        // but receives true as the text "True".
        Assert.Equal([5, 0.5, "True"], ServiceJournal.Entries.Last(entry => entry.Service == "eventlog").Values.Select(pair => pair.Value));
    });

    [Fact]
    public void EveryCallOfTheEmbeddedClientFitsTheHost() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();
        var embedded = EmbedSDKMgr.S;

        // Login goes through the hub, and one call, setUserAppId, reaches the embedded client from
        // it. It comes first here because the check below expects it at place 1.
        Hub.VeltriEvt_UserLogin("u1", "guest", 1, "ok");
        embedded.SetWhitelist(["a", "b"]);
        embedded.SetBlacklist([]);
        embedded.SetUserProperty("k", "v");
        embedded.ReportSignUpSuccess("t");
        embedded.ReportSignUpFailed("t", "d");
        embedded.ReportLogInSuccess("t");
        embedded.ReportLogInFailed("t", "d");
        embedded.ReportLogOutSuccess("dropped");
        embedded.ReportLogOutFailed("d");
        embedded.ReportUserADReward("i", "t", "d", "v");
        embedded.SetEventProperty("k", "v");
        embedded.RemoveEventProperty("k");
        embedded.ReportCustomEvent("bare", null);
        embedded.ReportCustomEvent("full", new() { ["k"] = "v" });

        var calls = stage.Journal(AnalyticsClasses.EmbeddedJournalName);
        // One entry precedes setUserAppId, and the 15 calls above add one each, which makes 16.
        // The empty blacklist and the log-out with an unused argument count too.
        Assert.Equal(16, calls.Length);
        Assert.Equal(["setUserAppId id=u1", "setWhitelist names=a,b"], calls[1..3]);
        // A null dictionary gives the bare event name, and a filled one appends its pairs.
        Assert.Equal(["bare", "full k=v"], calls[^2..]);
    });

    [Fact]
    public void EachInHouseEventHasItsParametersInOrderAndNoneOfTheEventBefore() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();
        (Action Send, string Event)[] cases =
        [
            (() => Hub.VeltriEvt_PageItemClick("p", "d", PageClickType.to_page, "t", "s"),
                "w_click page=p description=d type=to_page target=t source=s"),
            (() => Hub.VeltriEvt_Guide(1, "t"), "w_guide item_id=1 type=t"),
            (() => Hub.VeltriEvt_CheckIn(2, "s"), "w_check_in item_id=2 source=s"),
            (() => Hub.VeltriEvt_SignUp("t", 1, "d"), "w_sign_up type=t result=1 description=d"),
            (() => Hub.VeltriEvt_CoinAquired("t", 1.5, "s"), "w_coin_acquired item_type=t value=1.5 source=s"),
            (() => Hub.VeltriEvt_CoinUsed("t", 2.5), "w_coin_used item_type=t value=2.5"),
            (() => Hub.VeltriEvt_LevelUp(3, "s"), "w_level_up item_id=3 source=s"),
            (() => Hub.VeltriEvt_ToolAcquire("t", "v", "s"), "w_tool_acquired item_type=t value=v source=s"),
            (() => Hub.VeltriEvt_ToolUpdate("t", "v"), "w_tool_update item_type=t value=v"),
            (() => Hub.VeltriEvt_ToolUse("t", "v"), "w_tool_used item_type=t value=v"),
            (() => Hub.VeltriEvt_ToolSold("t", "v"), "w_tool_sold item_type=t value=v"),
            (() => Hub.VeltriEvt_StartPlay("s"), "w_start_play item_id=s"),
            (() => Hub.VeltriEvt_EndPlay("s", (GameResultType)7, 9), "w_end_play item_id=s result=7 time=9"),
            (() => Hub.VeltriEvt_Task(4, GameResultType.success, "d"), "w_task item_id=4 result=success description=d"),
            (() => Hub.VeltriEvt_ADRewardSceneShow("s"), "w_adscene_show item_id=s"),
            (() => Hub.VeltriEvt_ADRewardRequest("c"), "w_adreward_click item_id=c"),
            (() => Hub.VeltriEvt_UserLogin("u", "t", 1, "d"), "w_log_in type=t description=d result=1"),
            (() => Hub.VeltriEvt_UserLogout("u"), "w_log_out item_id=u"),
            (() => Hub.VeltriEvt_WithdrawSuccess("w", 0.5), "w_withdraw item_id=w value=0.5"),
            (() => Hub.VeltriEvt_WithdrawFail("w", "t", "d"), "w_withdraw_fail item_id=w type=t description=d"),
            (Hub.VeltriEvt_FinishGameMatch, "w_game_match"),
            (Hub.VeltriEvt_OpenShare, "w_open_share"),
            (Hub.VeltriEvt_StartShare, "w_start_share"),
            (Hub.VeltriEvt_FirstGetCoin, "first_get_coin"),
            (() => Array.ForEach([0, 3, 11, 12], index => Hub.CustomEvent_KeyBehavior(index, "k")), "w_key_behavior11 k"),
        ];

        // The cases share one stage and run in order, so a parameter left over from one event
        // would show in the next. For example, w_guide has two parameters right after the five of
        // w_click. A result without a name, such as 7, is sent as its number.
        Assert.All(cases, each => Assert.Equal([each.Event], stage.HubEventsOf(each.Send)));
        // The last case sends four indexes and one event comes out, for 11. Indexes 0 and 12 match
        // no key event, and 3 is refused because the backend already uses it.
        Assert.Equal(["index错误，找不到对应的关键事件", "关键事件3不允许上报，已被后台占用", "index错误，找不到对应的关键事件"], stage.Errors);
    });

    [Fact]
    public void AnActionIsDueAtItsIntervalAndKeepsItsCountUnlessToldOtherwise() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Adds the counts one after another and returns, for each, whether the action was due.
        static bool[] Count(params int[] counts) => [.. counts.Select(count => VeltriEvtDefine.AddPlayerActionCount("wash", count))];
        // Without an interval an action is not due, however large the count, and an error is
        // logged. The 9 is not kept either, or the first 1 below would already be due.
        Assert.Equal([false], Count(9));
        Assert.EndsWith("error type: wash", Assert.Single(stage.Errors));

        VeltriEvtDefine.SetPlayerActionInterval("wash", 3, cleanCount: false);
        // The count runs 1, 2, 3 and is due at 3, which resets it to 0. Adding 5 is due again and
        // also resets to 0 with nothing carried over, so the last 1 is not due.
        Assert.Equal([false, false, true, true, false], Count(1, 1, 1, 5, 1));
        VeltriEvtDefine.SetPlayerActionInterval("wash", 2, cleanCount: false);
        // The 1 left from before was kept, so the next 1 reaches the new interval of 2. The count
        // then starts again.
        Assert.Equal([true, false], Count(1, 1));
        VeltriEvtDefine.SetPlayerActionInterval("wash", 2, cleanCount: true);
        // Another 1 was left over, but cleanCount dropped it, so this 1 stands alone and falls
        // short of 2.
        Assert.Equal([false], Count(1));
        // An action without an interval reports 0.
        Assert.Equal([2, 0], ((string[])["wash", "dry"]).Select(VeltriEvtDefine.GetActionIntervalFromType));
    });

    [Fact]
    public void GuardsHoldForARunAnInstallationOrADay()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // One run of the app on the given day, returning its hub events. The folder is shared, so
        // guards stored by one run apply in the next.
        string[] Run(int day) => Isolated.Get(() =>
        {
            using var stage = new ServicesStage(path, day);
            stage.Start();
            var events = stage.HubEventsOf(() =>
            {
                // The second pass shows which events are held back within a run.
                for (var i = 0; i < 2; i++)
                {
                    // Mix sends PanelEvent at each opening, but SinglePanelEvent once per run.
                    Hub.LogPanelOpen("Shop", PanelEventLogType.Mix);
                    // The close event appears in the first run alone, as its guard lasts for the
                    // installation.
                    Hub.LogPanelClose("Shop", PanelEventLogType.LifeCircleSingle);
                    // The daily event reads x_0 on day 0, is absent on day 1, and reads x_30 on
                    // day 46.
                    Hub.CustomEventDailySingle("daily", "x", max: true);
                }
            });
            // Ends the run properly before the next one opens the folder and relies on what was
            // stored there.
            stage.Host.Quit();
            return events;
        });

        string[] opening = ["w_page_view page=Shop", "SinglePanelEvent Shop_open", "PanelEvent Shop_open"];
        string[] reopening = ["w_page_view page=Shop", "PanelEvent Shop_open"];
        Assert.Equal([.. opening, "Shop_close", "daily x_0", .. reopening], Run(0));
        Assert.Equal([.. opening, .. reopening], Run(1));
        Assert.Equal([.. opening, "daily x_30", .. reopening], Run(46));
    }

    [Fact]
    public void LaunchesAreCountedOverTheFirstDays()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        string[] Launch(int day) => Isolated.Get(() =>
        {
            using var stage = new ServicesStage(path, day);
            stage.Start();
            // The launch events come some time after the start, so the clock is moved 16 seconds
            // before they are read.
            var events = stage.HubEventsOf(() => stage.Seconds(16));
            stage.Host.Quit();
            return events.Where(line => !line.StartsWith("af_", StringComparison.Ordinal)).ToArray();
        });

        const string Cold = "AppStart coldLa";
        Assert.Equal([Cold, "Retain 0", "RetainDaily Retain_0_0"], Launch(0));
        Assert.Equal(["w_retention 7", "Day1 Retention 7", "day1_retention 7", Cold], Launch(1));
        // Each pass is a further launch on day 1. The retention events have been sent by then, so
        // the cold start is left alone.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal([Cold], Launch(1)));
        // Days 0 and 1 saw 1 + 1 + 3 = 5 launches, which matches the 5 in Login_Count_InDay5. By
        // day 9 the OutDay7 event has taken the place of the two login counts.
        Assert.Equal([Cold, "Retain 5", "RetainDaily Retain_5_5", "Login_Count_InDay5 5", "Login_Daily_Count5 5"], Launch(6));
        Assert.Equal([Cold, "Retain 8", "RetainDaily Retain_8_8", "Login_Count_OutDay7"], Launch(9));
    }

    [Fact]
    public void AnUnreadableInstallTimeIsReportedAndTheLaunchStillIs() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        // Written before the start, so that the hub finds an install time it cannot parse.
        Prefs.SetString("key_install1027", "yesterday");
        stage.Start();

        stage.Seconds(16);
        Assert.Contains("s_parse_time_error", stage.HubEvents);
        Assert.Contains("AppStart coldLa", stage.HubEvents);
        // Losing focus sends nothing, and regaining it counts as a hot start.
        Assert.Empty(stage.HubEventsOf(() => stage.Focus(false)));
        Assert.Equal(["AppStart hotLa"], stage.HubEventsOf(() => stage.Focus(true)));
    });

    /// <summary>
    /// An index without a translation gives 37, and so does a negative one. The table works in one
    /// direction: 32 becomes 40, but 40 as input gives 37.
    /// </summary>
    [Theory]
    [InlineData(0, 37)]
    [InlineData(7, 0)]
    [InlineData(9, 37)]
    [InlineData(32, 40)]
    [InlineData(40, 37)]
    [InlineData(-1, 37)]
    public void PlatformIndexesAreTranslated(int index, int expected) =>
        Assert.Equal(expected, DataAnalysisDefine.GetPlatformIndexByQuisdoIndex(index));
}
