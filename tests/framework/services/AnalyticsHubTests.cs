using Brivo;
using Stage.Platform;

namespace Tovrane.Tests.Services;

public class AnalyticsHubTests
{
    private static DataAnalysisMgr Hub => DataAnalysisMgr.S;

    [Fact]
    public void EachServiceGetsAnEventInItsOwnFormAndEarlyEventsAreLost() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        Hub.CustomEvent("e_early");
        stage.Start();
        var before = ServiceJournal.Entries.Count;

        Hub.CustomEvent("day1_retention", 7);
        Hub.CustomEventWithAppsflyer("not_listed");
        Hub.CustomEventDic("af_purchase", new Dictionary<string, object> { ["n"] = 5, ["f"] = 0.5f, ["open_udid"] = true });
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
        Assert.Equal([5, 0.5, "True"], ServiceJournal.Entries.Last(entry => entry.Service == "eventlog").Values.Select(pair => pair.Value));
    });

    [Fact]
    public void EveryCallOfTheEmbeddedClientFitsTheHost() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();
        var embedded = EmbedSDKMgr.S;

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
        Assert.Equal(16, calls.Length);
        Assert.Equal(["setUserAppId id=u1", "setWhitelist names=a,b"], calls[1..3]);
        Assert.Equal(["bare", "full k=v"], calls[^2..]);
    });

    [Fact]
    public void GuardsHoldForARunAnInstallationOrADay()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        string[] Run(int day) => Isolated.Get(() =>
        {
            using var stage = new ServicesStage(path, day);
            stage.Start();
            var events = stage.HubEventsOf(() =>
            {
                for (var i = 0; i < 2; i++)
                {
                    Hub.LogPanelOpen("Shop", PanelEventLogType.Mix);
                    Hub.LogPanelClose("Shop", PanelEventLogType.LifeCircleSingle);
                    Hub.CustomEventDailySingle("daily", "x", max: true);
                }
            });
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
            var events = stage.HubEventsOf(() => stage.Seconds(16));
            stage.Host.Quit();
            return events.Where(line => !line.StartsWith("af_", StringComparison.Ordinal)).ToArray();
        });

        const string Cold = "AppStart coldLa";
        Assert.Equal([Cold, "Retain 0", "RetainDaily Retain_0_0"], Launch(0));
        Assert.Equal(["w_retention 7", "Day1 Retention 7", "day1_retention 7", Cold], Launch(1));
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal([Cold], Launch(1)));
        Assert.Equal([Cold, "Retain 5", "RetainDaily Retain_5_5", "Login_Count_InDay5 5", "Login_Daily_Count5 5"], Launch(6));
        Assert.Equal([Cold, "Retain 8", "RetainDaily Retain_8_8", "Login_Count_OutDay7"], Launch(9));
    }

    [Fact]
    public void AnUnreadableInstallTimeIsReportedAndTheLaunchStillIs() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        Prefs.SetString("key_install1027", "yesterday");
        stage.Start();

        stage.Seconds(16);
        Assert.Contains("s_parse_time_error", stage.HubEvents);
        Assert.Contains("AppStart coldLa", stage.HubEvents);
        Assert.Empty(stage.HubEventsOf(() => stage.Focus(false)));
        Assert.Equal(["AppStart hotLa"], stage.HubEventsOf(() => stage.Focus(true)));
    });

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
