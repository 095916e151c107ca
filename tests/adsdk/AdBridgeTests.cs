/*
 * Tests the ad SDK's Android and iOS clients against a simulated ad network. Most tests open an
 * AdSdkStage, queue load errors or viewings on its network, load and show an ad, and let the stage
 * run until a condition holds or some seconds have passed. Listen collects the names of the raised
 * events, which are then compared in order. The theories run the same expectations over both
 * platforms.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;
using Android = PellamAdSdk.Platforms.Android;
using Ios = PellamAdSdk.Platforms.iOS;

namespace Tovrane.Tests.AdSdk;

public class AdBridgeTests
{
    [Theory]
    [InlineData(false, "video")]
    [InlineData(true, "video")]
    [InlineData(false, "mixed")]
    [InlineData(true, "mixed")]
    public void AnAdLoadsShowsRewardsAndClosesWithReportsFromAnotherThread(bool onIos, string kind) => Isolated.Run(() =>
    {
        // The two kinds have different client types, so each branch calls Play with its own type
        // argument rather than sharing a variable.
        using var stage = new AdSdkStage();
        if (kind == "video")
            Play(stage, CreateVideo(onIos, "unit"));
        else
            Play(stage, onIos ? new MixFullScreenAd(new Ios.MixFullScreenClient("unit")) : new MixFullScreenAd("unit"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoWithoutFillReportsCodeThreeAndTriesAgainByItself(bool onIos) => Isolated.Run(() =>
    {
        // The unit "late" is unknown to the network at first, which gives the no-fill error.
        using var stage = new AdSdkStage();
        var ad = CreateVideo(onIos, "late");
        var errors = new List<string>();
        ad.OnAdFailedToLoad += (_, args) => errors.Add(args.AdError.ToString());
        ad.SetLineItemFilter(new NameFilter("wanted"));

        ad.LoadAd();
        stage.Seconds(1f);
        Assert.Equal(["ErrorCode is [3], Message is no fill"], errors);

        // LoadAd is not called again, so the ad can become ready only through its own retry. The
        // unwanted line item stands first, so that getting "wanted" shows the filter at work.
        stage.Network.AddUnit(new() { Id = "late", LineItems = [new() { Name = "other" }, new() { Name = "wanted" }] });
        stage.Until(ad.IsReady);
        Assert.Equal("wanted", ad.GetReadyLineItem()!.GetName());

        ad.Show();
        // Showing uses up the loaded ad. The next wait succeeds only if the ad loads another
        // without being asked.
        Assert.False(ad.IsReady());
        stage.Until(ad.IsReady);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothBridgesReadTheSameRecords(bool onIos) => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        var ad = CreateVideo(onIos, "unit");
        ad.LoadAd();
        stage.Until(ad.IsReady);

        // One expected text serves both platforms, so a field that either bridge reads differently
        // fails the test. The first line item has its fields filled in, while the second shows
        // what unset ones read as, such as an Unknown secondary network and an eCPM of 0.
        Assert.Equal(
            "AdUnit Name: Chest, Id: unit, AdType: RewardedVideo, LoadMode: Mode : AutoLoad, ParallelCount: 2, " +
            "IsUseWaterfallCacheFirst: True, AutoLoadConfig: CacheCount: 1, ParallelCount: 2, MixErrorTime: 3, MaxErrorTime: 4, " +
            "MinFreezeTime: 5, MaxFreezeTime: 6, DelayFactor: 0.5, BannerAdSize: BANNER_468_60, BannerRefreshInterval: 500ms, " +
            "RewardItem: Type: coins, Amount: 5, Segment: Id: s, Priority: 9, Channel: shop, Condition: new, LineItemList: [" +
            "\n, lineItem is Name is: first, Network is: AppLovin_Max, Priority is: 1, eCPM is: 2.5, BannerAdSize is: BANNER_468_60, " +
            "BannerRefreshInterval is: 500, RequestTimeOut is: 30, IsHeaderBidding is: True, HeaderBiddingTimeOut is: 7, " +
            "GetServerExtras is: [a: 1; b: \"2\"; ], SecondaryLineItem is: [Network is: AdMob, AdUnitId is: inner, eCPM is: 1.5]" +
            "\n, lineItem is Name is: second, Network is: AppLovin_Exchange, Priority is: 0, eCPM is: 0, " +
            "BannerAdSize is: BANNER_468_60, BannerRefreshInterval is: 500, RequestTimeOut is: 0, IsHeaderBidding is: False, " +
            "HeaderBiddingTimeOut is: 0, GetServerExtras is: [], SecondaryLineItem is: [Network is: Unknown, AdUnitId is: , eCPM is: 0]]",
            ad.GetReadyLineItem()!.GetAdUnit().ToString());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AbsentRecordsAnswerNeutralValuesWithoutACall(bool onIos)
    {
        // There is no host here, so any call to the native side would throw.
        var info = new TrackerAdUnitInfo(onIos ? new Ios.TrackerAdUnitInfoClient(0) : new Android.TrackerAdUnitInfoClient(null));
        // The getters are chained without null checks: an absent record must still return objects
        // whose fields are neutral.
        var lineItem = info.GetAdContentInfo().GetLineItem();

        Assert.Contains("AdType: Unknown, LoadMode: Mode : Serial, ParallelCount: 0", info.ToString());
        Assert.Contains("Channel: , Condition: , LineItemList: []], AdContentInfo is [Title: , ", info.ToString());
        Assert.EndsWith("is: [], SecondaryLineItem is: [Network is: Unknown, AdUnitId is: , eCPM is: 0]", lineItem.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTrackerHearsEveryStepForTheLineItemAndItsUnit(bool onIos) => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        // Android is heard through the shared tracker instance, iOS through a client made here.
        // Listening starts before the load, or the first requests would be missed.
        AbstractTrackerEvents tracker = onIos ? new Ios.PellamTrackerClient() : PellamTracker.Instance;
        var heard = Listen(tracker);
        TrackerInfo? rewarded = null;
        tracker.OnRewarded += (_, args) => rewarded = args.TrackerInfo;
        var ad = CreateVideo(onIos, "unit");
        // The queued error makes the first attempt fail. A single LoadAd call therefore yields two
        // rounds of requests, one that fails and one that loads.
        stage.Network.LoadErrors.Enqueue(new SimulatedAdError(4, "slow"));
        stage.Network.Viewings.Enqueue(SimulatedViewing.Clicks);

        ad.LoadAd();
        stage.Until(ad.IsReady);
        ad.Show();
        stage.Until(() => rewarded is not null);

        // Each step is heard twice, first for the line item and then for its unit.
        Assert.Equal(
            "AdRequest AdUnitRequest AdFailedToLoad AdUnitFailedToLoad AdRequest AdUnitRequest AdLoaded AdUnitLoaded " +
            "AdCallShow AdUnitCallShow AdShown AdUnitShown VideoStarted AdUnitVideoStarted AdClicked AdUnitClicked " +
            "VideoCompleted AdUnitVideoCompleted Rewarded AdUnitRewarded AdClosed AdUnitClosed",
            string.Join(' ', heard));
        // The reward's tracker info must carry the unit, the ad type and the price of the line
        // item that was shown, here 2.5.
        Assert.Equal(("unit", AdType.RewardedVideo, 2.5f), (rewarded!.GetAdUnitId(), rewarded.GetAdType(), rewarded.GeteCPM()));
        Assert.Matches("^Title: Soap, .*ContentType: VIDEO, .*0ms, Rating: 4, ", rewarded.GetAdContentInfo().ToString());
    });

    [Fact]
    public void ASkipReachesTheSplashAdButNotTheTracker() => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        var ad = new SplashAd("unit");
        var heard = Listen(ad);
        var tracked = Listen(PellamTracker.Instance);
        stage.Network.Viewings.Enqueue(SimulatedViewing.Skips);

        ad.LoadAd();
        stage.Until(ad.IsReady);
        ad.Show(SplashOrientation.Portrait);
        stage.Seconds(2f);

        Assert.Equal(["AdLoaded", "AdShown", "AdSkipped", "AdClosed"], heard);
        // The load events come earlier in the list, so only the last four are compared. A skip
        // passed on to the tracker would stand between the shown and closed events.
        Assert.Equal(["AdShown", "AdUnitShown", "AdClosed", "AdUnitClosed"], tracked[^4..]);
    });

    [Fact]
    public void TheOtherIosAdsPassTheirCallbacksInTheLibrarysOrder() => Isolated.Run(() =>
    {
        // The banner and the mix view stay on screen and so report no close. The interstitial
        // closes and then loads its next ad by itself, hence the last AdLoaded.
        using var stage = new AdSdkStage();
        (IReusableAdClient Client, string Steps)[] cases =
        [
            (new Ios.BannerClient("unit"), "AdLoaded AdShown AdClicked"),
            (new Ios.MixViewClient("unit"), "AdLoaded AdShown AdClicked"),
            (new Ios.InterstitialClient("unit"), "AdLoaded AdShown VideoStarted AdClicked VideoCompleted AdClosed AdLoaded"),
        ];
        foreach (var (client, steps) in cases)
        {
            var heard = Listen(client);
            // Each client needs a viewing of its own, because showing an ad takes one from the
            // queue.
            stage.Network.Viewings.Enqueue(SimulatedViewing.Clicks);
            client.LoadAd();
            stage.Until(client.IsReady);
            client.Show();
            stage.Seconds(2f);
            Assert.Equal(steps, string.Join(' ', heard));
        }
    });

    [Fact]
    public void OnlyAnImageBecomesATexture()
    {
        // Null is let through as null, while bytes that are no image throw.
        Assert.Null(Utils.GetTexture2DFromByteArray(null));
        Assert.Equal(new Vector2(3, 2), Utils.GetTexture2DFromByteArray(new Texture(3, 2).EncodePng())!.Size);
        var error = Assert.Throws<InvalidOperationException>(() => Utils.GetTexture2DFromByteArray([1, 2, 3]));
        // The line break and the 24 spaces belong to the message, so they are compared as well.
        Assert.Equal($"Could not load custom native template\r\n{new string(' ', 24)}image asset as texture", error.Message);
    }

    private static RewardedVideoAd CreateVideo(bool onIos, string unitId) => onIos ? new(new Ios.RewardedVideoClient(unitId)) : new(unitId);

    /// <summary>
    /// Shows the ad twice, once watched to the end with a click and once skipped, and checks that
    /// only the first viewing earns the reward. The rewarding handler notes its sender and thread,
    /// because both are checked at the end.
    /// </summary>
    private static void Play<TClient>(AdSdkStage stage, AbstractRewardingAd<TClient> ad) where TClient : IRewardingAdClient
    {
        var heard = Listen(ad);
        var rewards = new List<(object? Sender, string Reward, int Thread)>();
        ad.OnRewarded += (sender, args) =>
            rewards.Add((sender, $"{args.LineItem.GetName()}: {args.RewardItem}", Environment.CurrentManagedThreadId));

        foreach (var viewing in new[] { SimulatedViewing.Clicks, SimulatedViewing.Skips })
        {
            stage.Network.Viewings.Enqueue(viewing);
            ad.LoadAd();
            stage.Until(ad.IsReady);
            ad.Show("chest");
            // The close is the last event of a viewing, so the next round starts only when this
            // one is over.
            stage.Until(() => heard[^1] == "AdClosed");
        }

        // The skipped viewing has RewardFailed where the first has VideoCompleted and Rewarded.
        Assert.Equal(
            "AdLoaded AdShown VideoStarted AdClicked VideoCompleted Rewarded AdClosed AdLoaded AdShown VideoStarted RewardFailed AdClosed",
            string.Join(' ', heard));
        var (sender, reward, thread) = Assert.Single(rewards);
        Assert.Same(ad, sender);
        Assert.Equal("first: Type: coins, Amount: 5", reward);
        // Handlers run off the test's thread, so code that listens to these events must not count
        // on being on the main thread.
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    /// <summary>Collects the name of every event that the object raises, without its "On".</summary>
    private static List<string> Listen(object source)
    {
        var heard = new List<string>();
        // Takes the public events of the object's runtime type, inherited ones included. An event
        // added to such a class will show up in the expected lists once it is raised.
        foreach (var info in source.GetType().GetEvents())
        {
            Action<object?, EventArgs> note = (_, _) => heard.Add(info.Name[2..]);
            // The events have different argument types. A delegate of each exact type can be bound
            // to the same lambda because its parameters, object and EventArgs, are base types of
            // theirs.
            info.AddEventHandler(source, Delegate.CreateDelegate(info.EventHandlerType!, note.Target, note.Method));
        }

        return heard;
    }
}
