/*
 * Checks how ad slots choose, load, show, retry and count their units, and how placements and the
 * interstitial interval limit shows. FillScripted registers platforms a and b, parses the unit and
 * placement tables and waits until the first interstitial is allowed. Tests then act through
 * AdsMgr or a slot, while ScriptedUnit stands in for the network: it takes reports such as a load
 * or a failure and logs the calls it receives. TakeCalls and TakeEvents hand over what is new
 * since their last use, so each expected string covers just the steps since the previous check.
 */
using System.Threading.Tasks;
using Brivo;

namespace Tovrane.Tests.Ads;

public class AdSlotTests
{
    [Fact]
    public void ANativeSlotShowsItsBestWorkingUnitUntilItIsHidden() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted("worse,3,Feed,a,1,u1/best,3,Feed,a,9,u2");
        var slot = Assert.IsType<AdNativeInterface>(AdsMgr.S.GetAdInterface("Feed"));

        Assert.Equal([true, false], [slot.ShowAd(), slot.ShowAd()]);
        // A failure reported while the unit is on screen must not hide or replace it. It takes
        // effect at the next ShowAd after hiding, which passes over best (eCPM 9) for worse (eCPM
        // 1).
        slot.GetHandlerList()[0].HandleOnAdFailedToLoad("no fill");
        stage.Frames(2);
        Assert.Equal("load best, show best", ScriptedUnit.TakeCalls());

        slot.HideAd();
        // The second hide must do nothing, as the log below holds a single hide.
        slot.HideAd();
        Assert.True(slot.ShowAd());
        Assert.Equal("hide best, load worse, show worse", ScriptedUnit.TakeCalls());
    });

    [Fact]
    public void EveryTenthPaidVideoOfASlotIsReportedCountingEarlierRuns() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        // Starting at 8, the first paid video makes 9, the unpaid one adds nothing, the next paid
        // one makes 10 and is reported, and the last makes 11.
        Prefs.SetInt("Reward0", 8);
        stage.FillScripted("video,2,Reward0,a,1,u");
        var slot = AdsMgr.S.GetAdInterface("Reward0")!;
        // Plays one video through and returns the count events it caused. The reward is reported
        // before the close, and the unit must be loaded anew for each viewing.
        string[] Watch(bool pays)
        {
            stage.Load("video");
            slot.ShowAd();
            if (pays)
                ScriptedUnit.Of("video").HandleOnAdRewarded();

            ScriptedUnit.Of("video").HandleOnAdClosed();
            stage.Frames(2);
            return [.. stage.TakeEvents().Where(line => line.StartsWith("RewardCount"))];
        }

        Assert.Equal([[], [], ["RewardCount Reward0-10"], []], [Watch(true), Watch(false), Watch(true), Watch(true)]);
        Assert.Equal(11, Prefs.GetInt("Reward0"));
    });

    [Fact]
    public void AnAdapterThatFailsToStartOrRepeatsAPlatformIsNotRegistered() => Isolated.Run(() =>
    {
        using var stage = new AdStage();

        // A failed start leaves a warning and takes no place in the registry, so the same platform
        // can still register further down.
        Assert.False(AdsMgr.S.RegisterAdapter(SDKConfig.S, new ScriptedAdapter.Record<ScriptedAdapter> { isDebugMode = true }));
        Assert.Contains(stage.Warnings, line => line.Contains("Failed Register AdAdapter:a"));
        // The type argument here is the test class, which is no adapter, so registration must be
        // refused.
        Assert.False(AdsMgr.S.RegisterAdapter(SDKConfig.S, new ScriptedAdapter.Record<AdSlotTests>()));
        Assert.Equal(0, AdsMgr.S.platformCount);

        Assert.True(AdsMgr.S.RegisterAdapter(SDKConfig.S, new ScriptedAdapter.Record<ScriptedAdapter>()));
        Assert.False(AdsMgr.S.RegisterAdapter(SDKConfig.S, new ScriptedAdapter.Record<ScriptedAdapter>()));
        Assert.Equal(1, AdsMgr.S.platformCount);
    });

    [Fact]
    public void EachUsableUnitGetsOneHandlerAndTheBestReadyOneShows() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        // twin shares platform and unit id with low and is dropped despite its higher eCPM,
        // because low comes first. off has a hugely negative eCPM, blank has no unit id and lazy
        // is of type 7, and none of them gets a handler. scored is accepted although its platform
        // is written B, and its 98 ranks above low's 100, so the order does not follow the raw
        // column.
        stage.FillScripted(
            "low,2,R,a,100,u1/twin,2,R,a,900,u1/top,2,R,a,300,u2/scored,2,R,B,98,u3/off,2,R,a,-100000,u4/blank,2,R,a,1,/lazy,7,R,a,1,u5");
        var slot = AdsMgr.S.GetAdInterface("R")!;
        // Building the list again must not add second handlers for the same units.
        slot.RebuildAdHandlerList();
        Assert.Equal(["top", "scored", "low"], slot.GetHandlerList().Select(handler => handler.adConfig.id));

        // top ranks first but has nothing loaded, so scored is the best ready unit. The second
        // ShowAd is refused while that one is showing.
        stage.Load("low", "scored");
        Assert.True(slot.ShowAd());
        Assert.False(slot.ShowAd());
        Assert.Equal("show scored", ScriptedUnit.TakeCalls());
    });

    /// <summary>
    /// With nothing loaded all three units load, b200 ahead of a250 although it is worth less. With
    /// a300 loaded just b200 is fetched, and with both units of platform a loaded nothing is.
    /// </summary>
    [Theory]
    [InlineData("", "load a300, load b200, load a250")]
    [InlineData("a300", "load b200")]
    [InlineData("a300 a250", "")]
    public void AWaterfallLoadsDownwardsUntilEnoughBetterAdsAreLoaded(string loaded, string expected) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted("a250,2,R,a,250,u1/a300,2,R,a,300,u2/b200,2,R,b,200,u3");
        // Splitting an empty string yields one empty entry, which would be looked up as a unit id,
        // so empty entries are removed.
        stage.Load(loaded.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        AdsMgr.S.PreloadAllAd();
        stage.Seconds(10f);

        Assert.Equal(expected, ScriptedUnit.TakeCalls());
    });

    /// <summary>
    /// Counted from the first failure, two fails at 20 seconds. After a serious error the platform
    /// is still off at 34 seconds and on again at 36. Whatever the message, two loads again by 49
    /// seconds and one between 49 and 54.
    /// </summary>
    [Theory]
    [InlineData("No Fill", false)]
    [InlineData("NETWORK timeout", false)]
    [InlineData("internal error", true)]
    public void AFailedUnitRestsOnRealTimeAndASeriousErrorPausesItsPlatformOnce(string message, bool pauses) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted("one,2,R,a,2,u1/two,2,R,a,1,u2");
        var (one, two) = (ScriptedUnit.Of("one"), ScriptedUnit.Of("two"));
        // Game time stands still from here, so rests and pauses pass only if they are measured in
        // real time.
        Time.Scale = 0f;

        // The failure arrives from a pool thread, as a network library may deliver it. Waiting for
        // the task keeps the order of steps fixed.
        Task.Run(() => one.HandleOnAdFailedToLoad(message)).Wait();
        Assert.Equal(AdState.NONE, one.adState);
        stage.Seconds(20f);
        two.HandleOnAdFailedToLoad(message);
        stage.Seconds(14f);
        Assert.Equal(!pauses, two.isAdPlatformEnable);
        stage.Seconds(2f);
        Assert.True(two.isAdPlatformEnable);

        stage.Seconds(13f);
        Assert.Equal("load two", ScriptedUnit.TakeCalls());
        stage.Seconds(5f);
        Assert.Equal("load one", ScriptedUnit.TakeCalls());
    });

    [Fact]
    public void ABannerThatStallsIsReplacedAndOneThatWorksIsRefreshedUntilNoAdsMode() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted("slow,0,B,a,1500,u1/good,0,B,a,1,u2", "Strip,B,,1,0,0,0,0");
        var heard = new EventRecorder().Listen(SDKEventID.OnNoAdModeChange);

        AdsMgr.S.ShowBannerAd("Strip", AdSize.Banner, (int)AdPosition.Bottom);
        Assert.Equal("load slow, show slow, refresh slow", ScriptedUnit.TakeCalls());
        // slow never reports a load, so within six seconds the banner moves on to good in spite of
        // the eCPM of 1500 against 1.
        stage.Seconds(6f);
        Assert.Equal("hide slow, load good, show good, refresh good", ScriptedUnit.TakeCalls());
        AdsMgr.S.GetAdInterface("B")!.GetAdHandlerByPlatform("a")!.HandleOnAdLoaded();
        stage.Seconds(31f);
        Assert.Equal("refresh good", ScriptedUnit.TakeCalls());

        AdsMgr.S.isNoAdsMode = true;
        // Setting the same value again must not raise the event a second time, hence the single
        // one heard below.
        AdsMgr.S.isNoAdsMode = true;
        // In no-ads mode this request is ignored, and the refresh that would fall within the next
        // 40 seconds must not come.
        AdsMgr.S.ShowBannerAd("Strip", AdSize.Banner, (int)AdPosition.Bottom);
        stage.Seconds(40f);
        Assert.Equal("hide good", ScriptedUnit.TakeCalls());
        Assert.Equal(1, heard.Count);
    });

    [Fact]
    public void PlacementsOfAGroupShareTheirLastShowAndOthersDoNot() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        // A, B and D share group 1 with intervals of 3, 6 and 0 seconds, while C has 3 seconds and
        // group -1, which shares with nobody. Once A is recorded, A and B are blocked. Four
        // seconds later A is free again, B still waits for its 6, and C is blocked by its own
        // show.
        stage.FillScripted("u,2,R,a,1,u", "A,R,,1,0,3,1,0/B,R,,1,0,6,1,0/C,R,,1,0,3,-1,0/D,R,,1,0,0,1,0");
        string Allowed() => string.Concat("ABCD".Where(id => AdsMgr.S.GetAdPlacement($"{id}")!.IsTimeShowAble()));

        Assert.Equal("D", Allowed());
        stage.Seconds(6f);
        AdsMgr.S.GetAdPlacement("A")!.RecordShowTime();
        Assert.Equal("CD", Allowed());
        stage.Seconds(4f);
        AdsMgr.S.GetAdPlacement("C")!.RecordShowTime();
        Assert.Equal("AD", Allowed());
    });

    [Fact]
    public void TheInterstitialIntervalShrinksWithPlayAndGradesTheUser() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        // The expected values fit 300 - 12 × 10 × 1 = 180, with grade 4 for the four tenths taken
        // off. Remote values and play time must be stored before AdsAnalysisMgr is first used,
        // because the results are checked straight after.
        AdStage.SetRemote("show_inter_time,300#10/playtime_weight,1/gameprocess_weight,17.5");
        Prefs.SetInt("Play_MinTime", 12);
        var analysis = AdsAnalysisMgr.S;
        Assert.Equal((180, 4), (Prefs.GetInt("Inter_Interval"), Prefs.GetInt("User_Grade")));
        Assert.StartsWith("User_Grade User_Grade4_", Assert.Single(stage.TakeEvents()));

        // Game progress fits a further 17.5 × 10 = 175 off, leaving 5, and the gate opens between
        // 5.5 and 6.5 seconds later.
        analysis.SetGameProcess();
        stage.Seconds(5.5f);
        Assert.False(analysis.IsInterAvailable());
        stage.Seconds(1f);
        Assert.True(analysis.IsInterAvailable());
        Assert.False(analysis.IsSecInterAvaliable());

        stage.Seconds(55f);
        // One more minute of play makes 130 + 175 = 305, more than the 300 available, so the
        // interval stops at 0 and the grade at 10.
        Assert.Equal((0, 10), (Prefs.GetInt("Inter_Interval"), Prefs.GetInt("User_Grade")));
    });
}
