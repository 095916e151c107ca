/*
 * Plays rewarded, interstitial and banner ads through the whole path from AdsMgr to the mediation
 * layer, using ServicesStage and its simulated ads. A test sets revenue, errors or a visible card
 * on stage.Ads, calls Start, makes a request and lets seconds pass. It then compares callbacks,
 * analytics events, readiness and the clock. Settings that the first load should meet must be made
 * before Start, because loading begins there. The gate parser is tried on a plain TestStage, as it
 * needs no ads.
 */
using Brivo;
using SDKAdapter.ApplovinMax;
using Stage.Platform;
using Tovrane.Content;

namespace Tovrane.Tests.Ads;

public class LiveAdsTests
{
    [Fact]
    public void AVideoPaysOnceWhileTheGameIsPausedAndReportsInOrder() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        (stage.Ads.Revenue, stage.Ads.NetworkName) = (0.002, "AppLovin");
        stage.Start();
        var calls = new List<string>();
        EventSystem.S.Register(2000032, (_, args) => calls.Add($"ecpm {args[0]}"));
        // The game is paused by its own means, so the video and its callbacks must run on real
        // time.
        Time.Scale = 0f;

        var events = stage.HubEventsOf(() =>
        {
            AdsMgr.S.PlayRewardAd(
                "Box", clicked => calls.Add($"paid {clicked}"), () => calls.Add("failed"), normalCallBack: () => calls.Add("closed"));
            // The ad on screen is used up, so no other is ready until the next one has loaded.
            Assert.False(AdsMgr.S.IsRerwardReady());
            stage.Seconds(2.9f);
            stage.Ads.ClickCard();
            // After 2.9 seconds neither the revenue event nor a callback has run, although the
            // card was already clicked.
            Assert.Empty(calls);
            stage.Seconds(2f);
        });

        // Revenue is per single show, so 0.002 × 1000 gives an eCPM of 2. The payment carries True
        // because the card was clicked, and it comes before the close.
        Assert.Equal(["ecpm 2", "paid True", "closed"], calls);
        // The order is part of the contract. The request and fill after hidden show that the next
        // video is fetched without being asked for.
        Assert.Equal(
            [
                "s_ads_reward_click Box",
                "s_ads_reward_ready Box",
                "s_ads_reward_displayed",
                "s_ads_reward_imp type=2 ecpm=2 m_ecpm=2 sdk_name=5 m_sdk_name=4 pid=paws-android-reward m_pid=paws-android-reward",
                "appLovin_sdk_ad_revenue revenue=0.002 countryCode=ZZ networkName=AppLovin " +
                "adUnitId=paws-android-reward adFormat=REWARDED placement=",
                "s_ads_reward_displayed_click",
                "s_ads_reward_success Box",
                "s_ads_reward_received",
                "s_ads_reward_hidden",
                "s_ads_reward_request",
                "s_ads_reward_fill",
            ],
            events);
        // The ad must leave the pause that the game had set itself.
        Assert.Equal(0f, Time.Scale);
    });

    [Fact]
    public void TheCardHoldsTheGameAndTakesTheInputAndClosingItEarlyPaysNothing() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Ads.View = new PlaceholderAdView();
        stage.Start();
        var calls = new List<string>();

        AdsMgr.S.PlayRewardAd("Box", _ => calls.Add("paid"), normalCallBack: () => calls.Add("closed"));
        var gameTime = Time.Now;
        // The key goes down while the card is up and is never released, so the game must not see
        // it now but must see it held once the card has gone.
        stage.Host.Keys.Press(Key.Escape);
        stage.Seconds(1f);
        Assert.Equal(gameTime, Time.Now);
        Assert.False(Input.KeyIsHeld(Key.Escape));
        var card = UIMgr.S.uiRoot.Node.Find("AdCard")!;
        // AdTitle and AdTip0 are text keys, and seeing one on a label would mean its translation
        // is missing.
        Assert.DoesNotContain(card.GetAllInChildren<Label>(), label => label.Overflows || label.Text is "AdTitle" or "AdTip0");

        // A tap in the corner misses the button but still counts as over the interface, so it
        // cannot reach the game beneath.
        stage.Tap(Vector2.One);
        Assert.True(Pointer.IsOverUi);
        stage.Tap(card.GetInChildren<Button>()!.UiNode.GetScreenRect().Center);
        stage.Seconds(5f);

        Assert.Equal(["closed"], calls);
        Assert.False(card.IsAlive());
        Assert.True(Time.Now > gameTime && Input.KeyIsHeld(Key.Escape) && AdsMgr.S.IsRerwardReady());
    });

    [Fact]
    public void AVideoThatFailsToShowRunsTheFailureAndLoadsAgain() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();
        // Set after Start, so the first load has succeeded and just the show fails.
        stage.Ads.DisplayError = new MediationError(MediationErrorCode.AdDisplayFailed);
        var calls = new List<string>();

        AdsMgr.S.PlayRewardAd("Box", _ => calls.Add("paid"), () => calls.Add("failed"));
        stage.Seconds(4f);

        Assert.Equal(["failed"], calls);
        Assert.Contains("s_ads_reward_failed Box", stage.HubEvents);
        // A failed show must also release its hold on time, or the game would stay frozen.
        Assert.True(AdsMgr.S.IsRerwardReady() && !Time.IsHeld);
    });

    [Fact]
    public void FailedLoadsBackOffUntilOneFills() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        var failures = new List<float>();
        stage.Ads.Reported += report =>
        {
            // Other formats fail too under the same error, and their times would spoil the gaps.
            if (report is { Step: MediationStep.LoadFailed, Format: MediatedFormat.Rewarded })
                failures.Add(Time.RealNow);
        };
        var noFill = stage.Ads.LoadError = new MediationError(MediationErrorCode.NoFill);
        stage.Start();
        Time.Scale = 0f;

        // Eight failures span 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 seconds, which fits the limit of
        // 200. The next try comes up to 64 seconds later, hence the 70 below.
        stage.Until(() => failures.Count == 8, 200f);
        stage.Ads.LoadError = null;
        stage.Until(() => AdsMgr.S.IsRerwardReady(), 70f);
        // The ad already loaded is shown, and the load that follows it fails again.
        stage.Ads.LoadError = noFill;
        AdsMgr.S.PlayRewardAd("Box", null);
        stage.Until(() => failures.Count == 10);

        var gaps = failures.Zip(failures.Skip(1), (first, next) => (int)MathF.Round(next - first)).ToArray();
        // Gap 7 spans the fill and the show and is left out. Gap 8 is back at 2, which proves that
        // a fill resets the delay.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], [.. gaps[..7], gaps[8]]);
    });

    [Fact]
    public void ClicksAreThrottledByTagAndTheFifteenthMissBlamesTheNetwork() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Ads.LoadError = new MediationError(MediationErrorCode.NoFill);
        stage.Start();
        PanelData.PREFIX_PATH = "Resources/UI/Panels/{0}";
        // The message panel needs a registration of its own before a toast can appear.
        UIDataTable.AddPanelData(EngineUI.FloatMessagePanel, null, "Common/FloatMessagePanel");
        var calls = new List<string>();
        // Tells whether a click got past the throttle, as a throttled one leaves no click event.
        bool Reports(string tag) => stage
            .HubEventsOf(() => AdsMgr.S.PlayRewardAd(tag, null, () => calls.Add("failed"), "Reward0", () => calls.Add("closed")))
            .Contains("s_ads_reward_click " + tag);
        bool Toasts(string ending) =>
            UIMgr.S.uiRoot.Node.GetAllInChildren<Label>().Any(label => label.Text.EndsWith(ending, StringComparison.Ordinal));

        Assert.True(Reports("Box"));
        Assert.Equal(["failed", "closed"], calls);
        stage.Seconds(3f);
        // Three seconds after its first click Box is still throttled, while Vip passes because the
        // wait is kept by tag. At 4.5 seconds Box passes again.
        Assert.Equal((false, true), (Reports("Box"), Reports("Vip")));
        stage.Seconds(1.5f);
        Assert.True(Reports("Box"));

        // Four clicks came before, so the loop makes the fifth to the fifteenth. Throttled clicks
        // count as misses as well, since these are just 0.3 seconds apart. The toast must be
        // absent before the last one.
        for (var miss = 5; miss <= 15; miss++)
        {
            Assert.False(Toasts("check your network."));
            Reports("Box");
            stage.Seconds(0.3f);
        }

        Assert.True(Toasts("check your network."));
    });

    [Fact]
    public void TheGateKeepsInterstitialsApartAndTheCallbackFollowsOnlyAShow() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();
        var shown = 0;
        // Returns the last event of a request, which names its outcome, and counts the callbacks
        // in shown.
        string Request() => stage.HubEventsOf(() => AdsMgr.S.PlayInterAd("Task", _ => shown++, level: 4))[^1];

        stage.Seconds(21f);
        Assert.Equal("s_ads_in_remote_cd Task", Request());
        stage.Seconds(1f);
        Assert.Equal("s_ads_inter_ready Task", Request());
        stage.Ads.CloseCard();
        stage.Seconds(21f);
        // 21 seconds after the close the gate is shut again, and the refused request leaves the
        // callback count at 1.
        Assert.Equal(("s_ads_in_remote_cd Task", 1), (Request(), shown));

        // The gate was about to open, so finding it shut 24 seconds later shows that a rewarded
        // video restarts the wait.
        AdsMgr.S.PlayRewardAd("Box", null);
        stage.Seconds(24f);
        Assert.False(AdsMgr.S.IsTimeShowAble(4));
        stage.Seconds(1.5f);
        Assert.True(AdsMgr.S.IsTimeShowAble(4));
    });

    /// <summary>
    /// The parts are a level, its seconds, a second level and its seconds. With 3|30|10|60, level 3
    /// stays shut, level 10 waits 30 seconds and is open at 40, and level 11 waits 60. A part such
    /// as soon becomes 0 seconds. With 3|30 the second pair keeps its earlier -1, so level 11 falls
    /// under the 30 seconds.
    /// </summary>
    [Theory]
    [InlineData("3|30|10|60", 3, false)]
    [InlineData("3|30|10|60", 10, true)]
    [InlineData("3|30|10|60", 11, false)]
    [InlineData("0.5|30|0|60", -1, true)]
    [InlineData("3|soon|10|60", 4, true)]
    [InlineData("x|30", 4, true)]
    [InlineData("3|30", 11, true)]
    [InlineData("3|30", 2, false)]
    public void TheRemoteGateReadsAPartThatIsNoNumberAs0AndKeepsAMissingOne(string gate, int level, bool isOpenAfter40Seconds) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // These earlier values would keep the gate shut at 40 seconds, so a row that opens proves
        // the remote ones took over.
        AdsMgr.S.SetInterCd(5, 50f, -1, -1f);

        AdsMgr.S.InitRemoteInterCd(gate);
        stage.Seconds(40f);

        Assert.Equal(isOpenAfter40Seconds, AdsMgr.S.IsTimeShowAble(level));
    });

    [Fact]
    public void TablesThatComeLateStillBringTheAdsAndTheBannerAskedForBefore() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Ads.View = new PlaceholderAdView();
        // Asked for before the SDK starts and before any table exists, so the request has to be
        // remembered.
        AdsMgr.S.ShowBanner();
        SDKMgr.S.Init();
        stage.Seconds(1f);
        Assert.False(AdsMgr.S.IsRerwardReady() || stage.Ads.IsShowingBanner);

        stage.LoadTables();
        stage.Frames(3);

        Assert.True(AdsMgr.S.IsRerwardReady());
        Assert.False(AdsMgr.S.IsRerwardReady("Reward1"));
        // A slot without a unit gives its name followed by null rather than failing.
        Assert.Equal("Reward1:null", ApplovinMaxAdsMgr.S.GetAdUnitId("Reward1"));
        // A single impression shows that the remembered request is carried out once.
        Assert.Single(stage.HubEvents, line => line.StartsWith("s_ads_banner_imp type=0", StringComparison.Ordinal));
        Assert.False(UIMgr.S.uiRoot.Node.Find("AdBanner")!.GetInChildren<Label>()!.Overflows);

        AdsMgr.S.HideBanner();
        // The banner's node is looked for after one more frame, by which time it must be gone.
        stage.Frames();
        Assert.Null(UIMgr.S.uiRoot.Node.Find("AdBanner"));
    });
}
