/*
 * Checks how an ad request runs from a placement to its answer. AdStage is filled with scripted
 * units and a placement, Load makes units ready, and the tests then play the ad network by calling
 * a unit's click, reward and close handlers. Each answer is recorded as three flags; for a video
 * the second follows the reward report, and the third follows a click. A few frames must pass
 * after a close before results and events are read.
 */
using Brivo;

namespace Tovrane.Tests.Ads;

public class AdDisplayerTests
{
    /// <summary>
    /// Slashes separate the units. The first field is the id used by Load and ScriptedUnit.Of:
    /// video serves Reward0, first serves Inter0 and second serves Inter1.
    /// </summary>
    private const string Units = "video,2,Reward0,a,1,u1/first,1,Inter0,a,1,u2/second,1,Inter1,a,1,u3";

    /// <summary>
    /// A placement begins with its name and up to two ad interfaces, and its last field is the
    /// wait. Only the video is loaded, so Inter0 has nothing to show, and the unknown interface
    /// fails at once in spite of its wait of 5.
    /// </summary>
    [Theory]
    [InlineData("P,Reward0,,1,0,0,0,0", true, "True True False")]
    [InlineData("P,Reward0,,0,1,0,0,0", false, "True True False")]
    [InlineData("P,Reward0,,0,0,0,0,0", false, "False False False")]
    [InlineData("P,Reward0,,1,0,99,0,0", false, "False False False")]
    [InlineData("P,Inter0,,1,0,0,0,0", false, "False False False")]
    [InlineData("P,Missing,,1,0,0,0,5", false, "False False False")]
    public void ARequestThatShowsNothingIsAnsweredAtOnce(string placement, bool noAds, string expected) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted(Units, placement);
        stage.Load("video");
        AdsMgr.S.isNoAdsMode = noAds;

        stage.Request("P");

        Assert.Equal([expected], stage.Results);
        Assert.Equal("", ScriptedUnit.TakeCalls());
        // The show time is stamped even when the request fails; it stays unset in the no-ads case
        // alone.
        Assert.Equal(!noAds, AdsMgr.S.GetAdPlacement("P")!.lastShowTime > 0f);
    });

    [Fact]
    public void AVideoIsWaitedForWithoutLimitAndPaysOnlyWithItsRewardReport() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted(Units, "P,Reward0,,1,0,0,0,5");
        var video = ScriptedUnit.Of("video");

        stage.Request("P");
        var spinner = ((AdDisplayer)UIMgr.S.FindPanel(SDKUI.AdDisplayer)!).m_LoadingRoot;
        // This is longer than the time-out of an interstitial, which ends between 59 and 61
        // seconds.
        stage.Seconds(70f);
        Assert.True(spinner.IsActiveInScene);
        // The waiting request shows the ad as soon as it loads, without being asked again.
        stage.Load("video");
        Assert.False(spinner.Active);
        video.Click();
        video.HandleOnAdRewarded();
        video.HandleOnAdClosed();
        stage.Frames(3);
        Assert.Contains("Impression_Video a", stage.TakeEvents());

        stage.Load("video");
        stage.Request("P");
        // Closed without a reward report, the video counts as shown but unpaid, and no impression
        // is recorded.
        video.HandleOnAdClosed();
        stage.Frames(3);
        Assert.DoesNotContain("Impression_Video a", stage.TakeEvents());
        Assert.Equal(["True True True", "True False False"], stage.Results);
    });

    [Fact]
    public void TheInterstitialTimeOutEndsTheRequestEvenWhileItsAdIsShown() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted(Units, "P,Inter0,,1,0,0,0,5");

        stage.Request("P");
        stage.Seconds(59f);
        Assert.Empty(stage.Results);
        stage.Seconds(2f);
        Assert.Equal(["False False False"], stage.Results);

        stage.Request("P");
        stage.Seconds(10f);
        stage.Load("first");
        Assert.Contains("ShowAD Tag-0", stage.TakeEvents());
        // The clock runs from the request, not from the moment the ad appears: 10 + 49 is still
        // within the limit, and 2 more seconds pass it.
        stage.Seconds(49f);
        Assert.Single(stage.Results);
        stage.Seconds(2f);
        // The request has already been answered, so the late close must not add a third result.
        ScriptedUnit.Of("first").HandleOnAdClosed();
        stage.Frames(3);
        Assert.Equal(["False False False", "False False False"], stage.Results);
        Assert.Null(UIMgr.S.FindPanel(SDKUI.AdDisplayer));
    });

    /// <summary>
    /// Without a second ad the answer is all false, although the first was shown, clicked and
    /// closed. That holds with and without a wait.
    /// </summary>
    [Theory]
    [InlineData(0, false, "False False False")]
    [InlineData(5, false, "False False False")]
    [InlineData(0, true, "True True True")]
    public void ASecondInterstitialThatCannotShowFailsTheWholeRequest(int wait, bool secondLoads, string expected) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        AdStage.SetRemote("secinter_time,10");
        Prefs.SetString("AppsFlyerAttr", " Non-Organic");
        stage.FillScripted(Units, $"P,Inter0,Inter1,1,0,0,0,{wait}");
        stage.Load(secondLoads ? ["first", "second"] : ["first"]);

        stage.Request("P");
        ScriptedUnit.Of("first").Click();
        ScriptedUnit.Of("first").HandleOnAdClosed();
        if (secondLoads)
        {
            // A reload behind the ad that is on the screen must not end the request.
            stage.Load("second");
            Assert.Empty(stage.Results);
            ScriptedUnit.Of("second").HandleOnAdClosed();
            stage.Frames(3);
        }
        else
        {
            // Long enough for the time-out to end a request that waits for its second ad.
            stage.Seconds(61f);
        }

        Assert.Equal(secondLoads, stage.TakeEvents().Contains("ShowAD Tag-1"));
        Assert.Equal([expected], stage.Results);
    });

    [Fact]
    public void TheShortcutsReportEachOutcomeAndOneMayStartTheNextAd() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted(Units, "MainReward,Reward0,,1,0,0,0,0/Break,Inter0,,1,0,0,0,0");
        var calls = new List<string>();
        var heard = new EventRecorder().Listen(EngineEventID.OnRewardAdsSuccess);
        CustomExtensions.SetAdCommonCallback(() => calls.Add("common"));
        // The mode doesn't replace a video asked for through PlayAd: the one below is still shown
        // and can be cancelled.
        AdsMgr.S.isNoAdsMode = true;
        void PlayInterstitial() => CustomExtensions.PlayInterAd("I", _ => calls.Add("inter"), "Inter0", "Break");
        void PlayVideo() => CustomExtensions.PlayAd("V", _ => PlayInterstitial(), () => calls.Add("failed"), "Reward0", "MainReward");
        void Close(string id)
        {
            ScriptedUnit.Of(id).HandleOnAdClosed();
            stage.Frames(4);
        }

        // Nothing is loaded yet, so this try records a click and no ready event.
        PlayVideo();
        stage.Load("video", "first");
        PlayVideo();
        stage.Frames(3);
        // Closing without a reward cancels the video.
        Close("video");
        stage.Load("video");
        PlayVideo();
        stage.Frames(3);
        ScriptedUnit.Of("video").HandleOnAdRewarded();
        Close("video");
        Close("first");

        // Two of the three tries bring no reward, but "failed" is called once.
        Assert.Equal(["failed", "common", "inter", "common"], calls);
        // Only the rewarded video raises the success event.
        Assert.Equal(1, heard.Count);
        // The interstitial's click and ready events come before reward_succeed, because the
        // video's callback starts the next ad before the success is recorded.
        Assert.Equal(
            "reward_click V, reward_click V, reward_ready V, reward_canceled V, reward_click V, reward_ready V, " +
            "inter_cilck I, inter_ready I, reward_succeed V, inter_success I",
            string.Join(", ", stage.TakeEvents().Where(line => line.StartsWith("c_ads_")).Select(line => line["c_ads_".Length..])));
    });
}
