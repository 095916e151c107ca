/*
 * Checks which analytics signals are sent as ad revenue, levels and attribution data come in. The
 * tests feed values through events or direct calls, and use HubEventsOf to collect just the events
 * that one action causes. Much of what is tested is state that builds up between calls, such as
 * sums, rungs already climbed and the current day, so the order of the calls within a test
 * matters. The clock is moved by hand to reach the next day.
 */
using Brivo;
using Stage.Platform;

namespace Tovrane.Tests.Services;

public class SignalTests
{
    [Fact]
    public void TheLadderClimbsOneRungANoticeAndStartsAgainNextDay() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();
        // Sends one revenue notice and returns only the ladder events it caused, leaving out other
        // events of the same moment.
        string[] Notice(double ecpm) =>
            Beginning("AdLTV", stage.HubEventsOf(() => EventSystem.S.Send(SDKEventID.OnAdECPM, ecpm)));
        string[] Beginning(string prefix, string[] lines) => [.. lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal))];

        // The sums are 20, 40, 80, 80 and 80. The total of 80 is enough for two rungs, but a
        // notice climbs only one, so the next notice brings the second although it adds 0. After
        // that no further rung is reached.
        Assert.Empty(Notice(20));
        Assert.Equal(["AdLTV_OneDay_Top50Percent"], Notice(20));
        Assert.Equal(["AdLTV_OneDay_Top40Percent"], Notice(40));
        Assert.Equal(["AdLTV_OneDay_Top30Percent"], Notice(0));
        Assert.Empty(Notice(0));
        Assert.Contains("AdLTV_OneDay_Top40Percent value=46 currency=USD", stage.Journal(LocalCloudApp.JournalName));

        stage.Host.ShiftWallClock(TimeSpan.FromHours(25));
        // Lets the services run for a while after the clock has jumped into the next day.
        stage.Seconds(61);
        // The sum starts again: 20 is too little once more, and 200 gives only the lowest rung
        // despite its size.
        Assert.Empty(Notice(20));
        Assert.Equal(["AdLTV_OneDay_Top50Percent"], Notice(200));
        // The first day's 20 + 20 + 40 = 80, divided by 1000, gives 0.08. The second day's amounts
        // are not reported yet.
        Assert.Equal(["af_purchase purchase=0.08"], Beginning("af_purchase", stage.HubEvents));
    });

    [Fact]
    public void RevenueIsSignalledByTheCent() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();

        // Amounts add up to 0.004, 0.008 and 0.012, and the third passes one cent. The fourth
        // starts from what is left and stays below. The query is lazy, so the calls are made only
        // when the assertion walks through it.
        var counts = Enumerable.Range(0, 4).Select(_ => stage.HubEventsOf(() => TaichiMgr.S.CustomEvent30(0.004f)).Length);

        Assert.Equal([0, 0, 1, 0], counts);
    });

    [Fact]
    public void FirstDaySignalsSkipBadThresholdsAndEndWithTheDay() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        DataAnalysisMgr.S.InitSupplement();
        // "de=many" has no number and "bad" has no equals sign, and both must be skipped without
        // spoiling the entries after them. The id entries ask for only 1, yet nothing fires at
        // level 1 or for a rewarded ad, so they do not apply here.
        GgMgr.S.Init("de=many|bad|us=2|id=1", "us=4", "us=12", "id=1", "id=1", "id=1");
        string[] Level(int level) => stage.HubEventsOf(() => GgMgr.S.UpdateLevelCount(level));

        Assert.Empty(Level(1));
        Assert.Equal(["FirstDay_LevelEvents_FortyPercent", "FirstDay_LevelEvents_ThirtyFivePercent"], Level(9));
        Assert.Empty(stage.HubEventsOf(() => EventSystem.S.Send(EngineEventID.OnRewardAdsSuccess)));

        stage.Host.ShiftWallClock(TimeSpan.FromHours(30));
        // Level 12 would meet the entry us=12, but the first day is over, so only the ordinary
        // level event is sent.
        Assert.Equal(["Pass_Level_10"], Level(12));
    });

    [Theory]
    [InlineData("Non-organic ", 1)]
    [InlineData("Organic", 0)]
    public void OnlyAnInstallationFromACampaignTellsItsSegmentAndItKeepsItsFirstStatus(string status, int segments) => Isolated.Run(() =>
    {
        var attribution = new LocalAttribution { ConversionData = $$"""{"af_status":"{{status}}"}""" };
        using var stage = new ServicesStage(platform: new() { Attribution = attribution });
        var results = new List<object>();
        // Registered before Start, because the first conversion data already arrives during the
        // start.
        EventSystem.S.Register(SDKEventID.OnSDKConfFetched, (_, args) => results.Add(args[0]));

        stage.Start();
        AppsFlyerInstance.S.onConversionDataSuccess("""{"af_status":"other"}""");
        AppsFlyerInstance.S.onConversionDataSuccess("not json");

        // The stored status and the result are separate matters: a second valid status counts as a
        // success but does not replace the first, while unreadable data gives false.
        Assert.Equal([true, true, false], results);
        Assert.Equal(status.Trim().ToLowerInvariant(), Prefs.GetString("AppsFlyerAttr"));
        Assert.Contains("AppsFlyerTrackerExpection other", stage.HubEvents);
        Assert.Single(stage.HubEvents, segments == 1 ? "c_appflyer_return_time nonOrganic_0" : "c_appflyer_return_time organic_0");
        Assert.Equal(segments, stage.HubEvents.Count(line => line == "w_user_segment description=Ecpm_bonus_events type=a"));
    });

    [Fact]
    public void TheFirstSoundTextOfABValuesIsKept() => Isolated.Run(() =>
    {
        using var stage = new TestStage();

        // Names and values alternate, all parted by equals signs. This text repeats the name a and
        // is not kept, or alpha could not be set by the next one.
        TTEventSender.abConfsCallback("a=1=a=2");
        // Quotes and blanks are stripped, so alpha becomes "one". The final beta has no value and
        // falls back to the caller's default.
        TTEventSender.abConfsCallback("\"alpha\"=\" one\"=\"beta\"");
        // Comes after a text has been kept, so it no longer changes alpha.
        TTEventSender.abConfsCallback("alpha=two");

        Assert.Equal(("one", "none"), (TTEventSender.GetABTestConf("alpha", "none"), TTEventSender.GetABTestConf("beta", "none")));
        Assert.StartsWith("abconfs exception:", Assert.Single(stage.Errors));
    });
}
