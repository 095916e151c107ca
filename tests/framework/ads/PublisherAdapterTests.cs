/*
 * Runs ads of five formats from request to close against a simulated network and checks results,
 * events, prices and the settings the network's ads received. Most tests call Start, which adds a
 * network unit, starts the adapters and then fills the tables, in that order. The splash tests set
 * up their units with AddSplash instead. Load errors and viewings are queues on Network, so a test
 * fills them before the request or wait that is to consume them. The stage advances time and
 * gathers results, warnings and events; every test runs inside Isolated.Run because the registry
 * and the platform services are reached through statics.
 */
using Brivo;
using Stage.Platform;
using Tovrane.Tests.Framework;

namespace Tovrane.Tests.Ads;

/// <summary>The registry on the publisher's adapter, down through the Android bridge to the simulated network.</summary>
public class PublisherAdapterTests
{
    /// <summary>
    /// With this network the line item's own Ecpm is reported, even when a secondary line item is
    /// present.
    /// </summary>
    private const int PlainNetwork = 2;
    /// <summary>
    /// With this network the price comes from the secondary line item, and is 0 when there is none.
    /// </summary>
    private const int MediatingNetwork = 47;

    /// <summary>
    /// Looked up on every read, so a test gets the network of the services that are current at that
    /// moment and not one kept from earlier.
    /// </summary>
    private static SimulatedAdNetwork Network => PlatformServices.Current.AdNetwork;

    [Fact]
    public void AVideoGoesFromTheWaterfallThroughTheDisplayerToItsResultAndItsEcpm() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        // Rows are split by a slash. Only "unit" exists on the network; the lower row names
        // "other", which Start never adds, so the single ad checked below proves that the row with
        // 9 was used and the one with 1 was left alone.
        Start(SimulatedAdFormat.RewardedVideo, "best,2,Reward0,quisdo,9,unit/worse,2,Reward0,quisdo,1,other", "P,Reward0,,1,0,0,0,5");
        var mainThread = Environment.CurrentManagedThreadId;
        var reports = new List<(object Ecpm, int Thread)>();
        // The handler notes the thread as well as the price, so the test can prove that the report
        // arrives on the main thread.
        EventSystem.S.Register(2000032, (_, args) => reports.Add((args[0], Environment.CurrentManagedThreadId)));
        // One viewing is used per showing: the first request gets the click, the second the skip.
        Network.Viewings.Enqueue(SimulatedViewing.Clicks);
        Network.Viewings.Enqueue(SimulatedViewing.Skips);

        stage.Request("P");
        stage.Until(() => stage.Results.Count == 1);
        var ad = Assert.Single(Network.Ads);
        Assert.Equal(("paws-and-suds", "unit", "Tag"), (Network.AppId, ad.UnitId, ad.SceneId));
        Assert.Same(SDKConfig.S.adsConfig.pellamAdAdsConfig, PellamAdsAdapter.config);
        // These events are taken before the second request, so they belong to the first viewing
        // only. Other event lines are filtered out by their first word.
        Assert.Equal(
            ["ShowAD Tag-request", "ShowAD Tag-0", "InterfaceClickCount Reward0", "Impression_Video quisdo"],
            stage.TakeEvents().Where(line => line.Split(' ')[0] is "ShowAD" or "InterfaceClickCount" or "Impression_Video"));

        stage.Request("P");
        stage.Until(() => stage.Results.Count == 2);
        // The second flag turns false for the skipped video, and the third is true only where the
        // viewer clicked.
        Assert.Equal(["True True True", "True False False"], stage.Results);
        // Two videos were shown but one price is expected: the skipped one reports none.
        Assert.Equal([(1.5f, mainThread)], reports);
        Assert.Empty(stage.Errors);
    });

    /// <summary>
    /// The line item's own price is 1.5 and the secondary's is 4 where there is one. The plain
    /// network therefore gives 1.5, the mediating one 4, and the mediating one without a secondary
    /// 0, not 1.5.
    /// </summary>
    [Theory]
    [InlineData(PlainNetwork, true, "1.5")]
    [InlineData(MediatingNetwork, true, "4")]
    [InlineData(MediatingNetwork, false, "0")]
    public void AClosedInterstitialReportsThePriceOfItsRealSource(int network, bool hasSource, string ecpm) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        var lineItem = new SimulatedLineItem { Network = network, Ecpm = 1.5f, SecondaryLineItem = hasSource ? new() { Ecpm = 4f } : null };
        Start(SimulatedAdFormat.Interstitial, "row,1,Inter0,quisdo,1,unit", "P,Inter0,,1,0,0,0,5", lineItem);
        var heard = new EventRecorder().Listen(SDKEventID.OnAdECPM);
        // The first load fails, so the result can only come from a later load that the slot starts
        // by itself.
        Network.LoadErrors.Enqueue(SimulatedAdError.NoFill);

        stage.Request("P");
        stage.Until(() => stage.Results.Count == 1);

        Assert.Equal(["True True False"], stage.Results);
        Assert.Equal([$"OnAdECPM {ecpm}"], heard.Take());
    });

    [Fact]
    public void ABannerShowsWhereItIsPutAndGoesWhenItsLoadFails() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        Start(SimulatedAdFormat.Banner, "row,0,B,quisdo,1,unit", "P,B,,1,0,0,0,0");

        AdsMgr.S.ShowBannerAd("P", AdSize.Banner, (int)AdPosition.CustomDefine, 20, 40);
        stage.Seconds(10f);
        var ad = Assert.Single(Network.Ads);
        Assert.True(ad.IsShowing);
        Assert.Equal("(20, 40)", $"{ad.Settings["setPositionHost"]}");

        // Queued while the banner is already on screen, so it hits a later load of the same ad.
        // The 23 seconds have to be long enough for that load to come round.
        Network.LoadErrors.Enqueue(SimulatedAdError.NoFill);
        stage.Seconds(23f);
        Assert.False(ad.IsShowing);
        Assert.Contains(stage.Warnings, line => line.Contains("AD-AdLoadFailed:row-no fill"));
    });

    [Theory]
    [InlineData(SimulatedAdFormat.MixView)]
    [InlineData(SimulatedAdFormat.MixFullScreen)]
    public void AMixedAdGetsItsSlotsLayoutAndReportsAClick(SimulatedAdFormat format) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        // The table's header and row are split by a slash. "x" is no known part of an ad, so it
        // adds nothing to the layout: title|x|media yields just addTitle and addMediaViewLayout
        // after the layout's name.
        TDAdNativeViewTable.Parse(ResStage.Table("Id,LayoutName,WidthType,Width,InteractiveArea/M,small,Ratio,0.5,title|x|media"));
        // The format's number is written as the row's second column, so that the slot and the
        // network's unit agree on the kind of ad.
        Start(format, $"row,{(int)format},M,quisdo,1,unit", "P,M,,1,0,0,0,0");
        var heard = new EventRecorder().Listen(SDKEventID.OnMixViewViewClicked);
        Network.Viewings.Enqueue(SimulatedViewing.Clicks);
        AdsMgr.S.PreloadAllAd();
        stage.Until(() => CustomExtensions.IsMixViewAdReady("P"));

        AdsMgr.S.ShowMixFullscreenAd("P");
        stage.Seconds(2f);

        var settings = Assert.Single(Network.Ads).Settings;
        Assert.Equal(["small", "addTitle", "addMediaViewLayout"], (List<object?>)settings["setHostNativeAdLayout"]!);
        // Only the MixView format is given a width. For the full-screen format the key is missing,
        // which GetValueOrDefault turns into null.
        Assert.Equal(format == SimulatedAdFormat.MixView ? 359f : null, (float?)settings.GetValueOrDefault("setHostWidthDp"));
        Assert.DoesNotContain("setHostHeightDp", settings.Keys);
        Assert.Equal(1, heard.Count);
        Assert.Single(stage.TakeEvents(), line => line.StartsWith("IPU_MixView IPU"));
    });

    [Fact]
    public void ASplashIsAskedForOnlyWhenTheSdkHasAUnitForIt() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        // No unit is configured yet, so this call must make no ad and send no event. The single ad
        // and single event below both belong to the second call.
        AdsMgr.S.ShowSpalshAD(null);
        AddSplash("splash");
        AdsMgr.S.ShowSpalshAD(null);

        var ad = Assert.Single(Network.Ads);
        Assert.Equal(["ShowSplashAD"], stage.TakeEvents());
        stage.Until(() => ad.IsShowing, 1f);
        // The test never hides the ad; it has to go by itself.
        stage.Until(() => !ad.IsShowing, 2f);
    });

    [Fact]
    public void ASplashSlotShowsEachLoadedUnitUnderTheIdThatTheSdkHasForItsKey() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        PlatformServices.Current.AdGameConfig.AppId = "app";
        Array.ForEach(["first", "second", "third"], AddSplash);
        // Registered before the tables are filled, so that the rows for platform "a" get real
        // splash handlers from SplashAdapter.
        AdsMgr.S.RegisterAdapter(SDKConfig.S, new ScriptedAdapter.Record<SplashAdapter>());
        AdStage.Fill("one,4,Splash,a,3,first/two,4,Splash,a,2,second/three,4,Splash,a,1,third");
        var slot = AdsMgr.S.GetAdInterface("Splash")!;
        var handlers = slot.GetHandlerList();
        Assert.All(handlers, handler => Assert.True(handler.PreLoadAd()));
        // Loads are finished by hand for the first and third units only. The second stays in
        // Loading, so showing the slot has to pass over it and still reach the third.
        handlers[0].HandleOnAdLoaded();
        handlers[2].HandleOnAdLoaded();
        stage.Frames(2);

        slot.ShowSplashAD();
        stage.Seconds(0.5f);

        Assert.Equal("app", Network.AppId);
        Assert.Equal([AdState.Showing, AdState.Loading, AdState.Showing], handlers.Select(handler => handler.adState));
        // The rows hold the keys "first" and "third"; the ads carry the ids that AdUnitIds maps
        // them to.
        Assert.Equal(["first-unit", "third-unit"], Network.Ads.Where(ad => ad.IsShowing).Select(ad => ad.UnitId));
    });

    /// <summary>
    /// Enters the unit in the game's config and on the network under one id, such as "first-unit"
    /// for "first". With only one of the two, the key would lead to no unit.
    /// </summary>
    private static void AddSplash(string key)
    {
        PlatformServices.Current.AdGameConfig.AdUnitIds[key] = key + "-unit";
        Network.AddUnit(new SimulatedAdUnit { Id = key + "-unit", AdType = SimulatedAdFormat.Splash, LineItems = [new()] });
    }

    /// <summary>
    /// Adds the network unit "unit", the id that the tests' rows refer to, with one line item
    /// priced 1.5 unless the caller brings its own.
    /// </summary>
    private static void Start(SimulatedAdFormat format, string units, string placements, SimulatedLineItem? lineItem = null)
    {
        lineItem ??= new SimulatedLineItem { Network = PlainNetwork, Ecpm = 1.5f };
        Network.AddUnit(new SimulatedAdUnit { Id = "unit", AdType = format, LineItems = [lineItem] });
        AdsMgr.S.InitSupportedAdapter(SDKConfig.S);
        AdStage.Fill(units, placements);
    }

    /// <summary>The publisher's own adapter makes no splash handlers.</summary>
    public sealed class SplashAdapter : ScriptedAdapter
    {
        public override AdHandler CreateSplashAdHandler() => new PellamAdSplashAdHandler();
    }
}
