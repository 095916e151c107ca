/*
 * Pins the exact names, arguments and order of the calls that the clients make on the native SDKs.
 * Drive and Configure run a fixed script through the shared interfaces, and the log of AdSdkStage
 * is compared with literal text, first for Android and then for iOS. A step added to or moved in a
 * script therefore changes the expected texts of the kinds it reaches. Further tests cover getters
 * with irregular native names, entry points without a library, and the handles of the client
 * registry.
 */
using System.Reflection;
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;
using Android = PellamAdSdk.Platforms.Android;
using Ios = PellamAdSdk.Platforms.iOS;

namespace Tovrane.Tests.AdSdk;

/// <summary>The names and arguments that the native SDKs know, written out.</summary>
public class NativeCallTests
{
    /// <summary>
    /// Each row gives the kind, the Android log and the iOS log. The same enum value can have a
    /// different number on each side: BANNER_728_90 is 11 on Android and 4 on iOS. The empty iOS
    /// text for Splash means that the whole script reaches no entry point there. Pieces of a text
    /// need their trailing blank, because the log is joined by single blanks.
    /// </summary>
    [Theory]
    [InlineData(
        "Banner",
        "setAdUnitId(unit) setHostADListener(BaseAdListener) setMuted(True) setNetworkConfigs([]) setLineItemFilter(LineItemFilter) " +
        "loadAdHost isReady setPositionHost(1) setPositionHost(20,40) setAdSize(11) setExpressAdSize((3, 4)) hideHost " +
        "getReadyLineItem showHost destroy",
        "PLADCreateBannerAd(unit) PLADSetBannerAdCallbacks PLADSetBannerAdMuted(True) PLADCreateNetworkConfigs " +
        "PLADSetBannerAdNetworkConfigs PLADSetBannerLineItemFilterCallback PLADLoadBannerAd PLADIsBannerAdReady " +
        "PLADSetBannerAdPosition(1) PLADSetBannerAdPositionWithPos(20,40) PLADSetBannerAdSize(4) PLADSetBannerAdExpressAdSize(3,4) " +
        "PLADHideBannerAd PLADGetBannerAdReadyLineItem PLADShowBanner PLADDestroyBannerView PLADRelease")]
    [InlineData(
        "Interstitial",
        "setAdUnitId(unit) setHostADListener(BaseInterstitialAdListener) setMuted(True) setNetworkConfigs([]) " +
        "setLineItemFilter(LineItemFilter) loadAd isReady setExpressAdSize((3, 4)) show(Activity,s) getReadyLineItem show(Activity) " +
        "destroy",
        "PLADCreateInterstitialAd(unit) PLADSetInterstitialAdCallbacks PLADSetInterstitialAdMuted(True) PLADCreateNetworkConfigs " +
        "PLADSetInterstitialAdNetworkConfigs PLADSetInterstitialLineItemFilterCallback PLADLoadInterstitialAd " +
        "PLADIsInterstitialAdReady PLADSetInterstitialAdExpressAdSize(3,4) PLADShowInterstitialAdWithSceneId(s) " +
        "PLADGetInterstitialAdReadyLineItem PLADShowInterstitialAd PLADDestroyInterstitialAd PLADRelease")]
    [InlineData(
        "RewardedVideo",
        "setAdUnitId(unit) setHostADListener(BaseRewardedVideoAdListener) setMuted(True) setNetworkConfigs([]) " +
        "setLineItemFilter(LineItemFilter) loadAd isReady getRewardItem getType show(Activity,s) getReadyLineItem show(Activity) " +
        "destroy",
        "PLADCreateRewardedVideoAd(unit) PLADSetRewardedVideoAdCallbacks PLADSetRewardedVideoAdMuted(True) PLADCreateNetworkConfigs " +
        "PLADSetRewardedVideoAdNetworkConfigs PLADSetRewardedVideoAdLineItemFilterCallback PLADLoadRewardedVideoAd " +
        "PLADIsRewardedVideoAdReady PLADGetRewardedVideoAdRewardItem PLADGetRewardItemType PLADShowRewardedVideoAdWithSceneId(s) " +
        "PLADGetRewardedVideoAdReadyLineItem PLADShowRewardedVideoAd PLADDestroyRewardedVideoAd PLADRelease")]
    [InlineData(
        "Splash",
        "setAdUnitId(unit) setHostADListener(BaseSplashAdListener) setMuted(True) setNetworkConfigs([]) " +
        "setLineItemFilter(LineItemFilter) loadAdOnly isReady setExpressAdSize((3, 4)) setHostBottomView(v) setBottomText(t,d) " +
        "showHost(1) showHost(s,2)",
        "")]
    [InlineData(
        "MixView",
        "setAdUnitId(unit) setHostADListener(BaseAdListener) setMuted(True) setNetworkConfigs([]) setLineItemFilter(LineItemFilter) " +
        "loadAdHost isReady setPositionHost(-1) setPositionHost(20,40) setPositionHostRelative(6,1,2) setBannerAdSize(-1) " +
        "setExpressAdSize((3, 4)) setHostNativeAdLayout([card,addTitle,addRatingTextView,addRootLayout,addCustomView]) " +
        "setHostWidth(5) setHostHeight(6) setHostWidthDp(7) setHostHeightDp(8) showHost(s) hideHost getReadyLineItem showHost " +
        "destroy",
        "PLADCreateMixViewAd(unit) PLADSetMixViewAdCallbacks PLADSetMixViewAdMuted(True) PLADCreateNetworkConfigs " +
        "PLADSetMixViewAdNetworkConfigs PLADSetMixViewAdLineItemFilterCallback PLADLoadMixViewAd PLADIsMixViewAdReady " +
        "PLADSetMixViewAdPosition(-1) PLADSetMixViewAdPositionWithPos(20,40) PLADSetMixViewAdPositionRelative(6,1,2) " +
        "PLADSetMixViewAdBannerAdSize(5) PLADSetMixViewAdExpressAdSize(3,4) PLADCreateNativeAdLayout(card) " +
        "PLADAddInteractiveAreaTitle PLADAddInteractiveAreaRatingView PLADAddInteractiveAreaRatingLabel " +
        "PLADAddInteractiveAreaRootView PLADSetMixViewAdLayout PLADShowMixViewWithSceneId(s) PLADHideMixViewAd " +
        "PLADGetMixViewAdReadyLineItem PLADShowMixView PLADDestroyMixViewAd PLADRelease")]
    [InlineData(
        "MixFullScreen",
        "setAdUnitId(unit) setHostADListener(BaseRewardedVideoAdListener) setMuted(True) setNetworkConfigs([]) " +
        "setLineItemFilter(LineItemFilter) loadAdHost isReady setBannerAdSize(34) setExpressAdSize((3, 4)) " +
        "setHostNativeAdLayout([plain]) setBackPressEnable(True) show(Activity,s) getReadyLineItem show(Activity) destroy",
        "PLADCreateMixFullScreenAd(unit) PLADSetMixFullScreenAdCallbacks PLADSetMixFullScreenAdMuted(True) PLADCreateNetworkConfigs " +
        "PLADSetMixFullScreenAdNetworkConfigs PLADSetMixFullScreenAdLineItemFilterCallback PLADLoadMixFullScreenAd " +
        "PLADIsMixFullScreenAdReady PLADSetMixFullScreenAdBannerAdSize(3) PLADSetMixFullScreenAdExpressAdSize(3,4) " +
        "PLADCreateNativeAdLayout(plain) PLADSetMixFullScreenAdLayout PLADShowMixFullScreenAdWithSceneId(s) " +
        "PLADGetMixFullScreenAdReadyLineItem PLADShowMixFullScreenAd PLADDestroyMixFullScreenAd PLADRelease")]
    public void EachAdMakesItsKindsCalls(string kind, string androidCalls, string iosCalls) => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        // The switch binds tighter than the plus, so the package goes before whichever name is
        // chosen: "Splash" gives com.pellam.ads.core.api.ad.SplashAd.
        var name = AdSdkStage.Package + kind switch
        {
            "Banner" => "ad.BannerAdView",
            "MixFullScreen" => "ad.mixfull.MixFullScreenAd",
            _ => $"ad.{kind}Ad",
        };
        // Fetched before the name is redefined, so that the new constructor can still build the
        // real ad and return it wrapped in a spy.
        var adClass = HostBridge.Current.GetClass(name);
        HostBridge.Current.Define(name).Constructor((HostObject activity) => stage.Spy(adClass.New(activity)));

        Drive(CreateClient("Android", kind));
        // Taking the calls also empties the log, so the iOS run starts from nothing.
        Assert.Equal(androidCalls, stage.TakeCalls());
        Drive(CreateClient("iOS", kind));
        Assert.Equal(iosCalls, stage.TakeCalls());
    });

    [Fact]
    public void TheGlobalSettingsReachEachSdk() => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        // As with the ad classes, the real class is held first and getDefault is then replaced by
        // one that returns a spied instance.
        var sdk = HostBridge.Current.GetClass(AdSdkStage.Package + "PellamAds");
        HostBridge.Current.Define(sdk.ClassName).Method("getDefault", () => stage.Spy(sdk.Call<HostObject>("getDefault")));

        Configure(Android.PellamClient.Instance);
        // SetiOSAppPauseOnBackground leaves no trace in this log.
        Assert.Equal(
            "init(Activity,app) setGdprConsent(True) setLogEnable(False) setTestMode(True) setTestServer(t) " +
            "setNetworkDebugMode(True) setNetworkDebugMode(40,False) setNetworkTestMode(False) setNetworkTestMode(56,True) " +
            "setGlobalNetworkConfigs([]) setSegment([shop]) setDownloadConfirmNetwork(3) setLineItemFilter(LineItemFilter) getUid",
            stage.TakeCalls());
        Configure(Ios.PellamClient.Instance);
        // SetDownloadConfirmNetwork leaves no trace here, and the segment is built step by step
        // through a handle, where Android passes one finished object.
        Assert.Equal(
            "PLADInit(app) PLADSetGdprConsent(True) PLADSetLogEnable(False) PLADSetTestMode(True) PLADSetTestServer(t) " +
            "PLADSetGlobalNetworkDebugMode(True) PLADSetNetworkDebugMode(40,False) PLADSetGlobalNetworkTestMode(False) " +
            "PLADSetNetworkTestMode(56,True) PLADSetiOSAppPauseOnBackground(True) PLADCreateNetworkConfigs " +
            "PLADSetGlobalNetworkConfigs PLADCreateSegment PLADSetSegmentChannel(shop) PLADSetSegment PLADSetLineItemFilterCallback " +
            "PLADGetUid",
            stage.TakeCalls());
        Assert.All([ScreenUtil.IsPortrait(), Ios.ScreenUtilClient.Instance.IsPortrait()], Assert.True);
    });

    [Fact]
    public void GettersWithOddNativeNamesUseThem() => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        var unit = stage.Network.FindUnit("unit")!;
        var ad = new Ios.RewardedVideoClient("unit");
        // An iOS line item comes from a loaded ad, so the ad has to be ready before one can be
        // asked for.
        ad.LoadAd();
        stage.Until(ad.IsReady);
        var iosLineItem = ad.GetReadyLineItem();
        // Throws away the calls made while loading, so that the log below holds only the getters.
        stage.TakeCalls();

        // The Android side needs no loading: a record made from the unit's first line item is
        // spied directly, and the objects it returns are spied in turn.
        ReadOddGetters(new LineItem(new Android.LineItemClient(stage.Spy(JavaAdRecords.Of(unit.LineItems[0])!))));
        new Android.AdContentInfoClient(stage.Spy(JavaAdRecords.Of(unit.LineItems[0].Content)!)).GetRatinig();
        // Reading the mode takes two calls here, getMode and then getId, where iOS needs only
        // PLADGetLoadModeId.
        Assert.Equal(
            "getTId getSecondaryLineItem geteCPM getAdUnit getLoadMode getMode getId isUseWaterfallCacheAdFirst getAutoLoadConfig " +
            "getMinErrorWaitTime getRatinig",
            stage.TakeCalls());
        ReadOddGetters(iosLineItem);
        // A secondary line item has its own entry point for the price,
        // PLADGetSecondaryLineItemEcpm.
        Assert.Equal(
            "PLADGetLineItemTId PLADGetLineItemSecondaryLineItem PLADGetSecondaryLineItemEcpm PLADGetLineItemAdUnit " +
            "PLADGetAdUnitLoadMode PLADGetLoadModeId PLADGetLoadModeIsUseWaterfallCacheFirst PLADGetLoadModeAutoLoadConfig " +
            "PLADGetAutoLoadConfigMinErrorTime",
            stage.TakeCalls());
    });

    [Fact]
    public void EveryEntryPointThrowsWithoutALibrary() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var entryPoints = typeof(Ios.Externs).GetMethods(BindingFlags.Public | BindingFlags.Static);

        // Guards the reflection query itself; a new public entry point means raising this count.
        Assert.Equal(177, entryPoints.Length);
        // DoNotWrapExceptions lets the MissingMethodException arrive as it is, not inside a
        // TargetInvocationException. Null arguments become defaults for value types, so the call
        // gets as far as the entry point.
        Assert.All(entryPoints, entryPoint => Assert.Throws<MissingMethodException>(() =>
            entryPoint.Invoke(null, BindingFlags.DoNotWrapExceptions, null, new object?[entryPoint.GetParameters().Length], null)));
    });

    [Fact]
    public void ARegistryHandleNamesOnlyALiveClientOfItsKind()
    {
        var client = new DummyBannerClient();
        var handle = Ios.ClientRegistry.Add(client);

        Assert.Same(client, Ios.ClientRegistry.Find<DummyBannerClient>(handle));
        // A live handle asked for under another client type yields null, not a failed cast.
        Assert.Null(Ios.ClientRegistry.Find<DummyMixViewClient>(handle));
        Ios.ClientRegistry.Remove(handle);
        Assert.Null(Ios.ClientRegistry.Find<DummyBannerClient>(handle));
    }

    /// <summary>
    /// Builds the type name from its parts, so "Android" and "Banner" give
    /// PellamAdSdk.Platforms.Android.BannerClient. The class must have a constructor that takes the
    /// unit id, and "unit" is the one the stage registers.
    /// </summary>
    private static IAdClient CreateClient(string platform, string kind) =>
        (IAdClient)Activator.CreateInstance(typeof(IAdClient).Assembly.GetType($"PellamAdSdk.Platforms.{platform}.{kind}Client")!, "unit")!;

    /// <summary>
    /// The results are dropped because only the calls matter. The line item needs a secondary line
    /// item, which the first one of the unit has.
    /// </summary>
    private static void ReadOddGetters(LineItem lineItem)
    {
        lineItem.GetTId();
        lineItem.GetSecondaryLineItem().GetEcpm();
        var mode = lineItem.GetAdUnit().GetLoadMode();
        mode.GetMode();
        mode.IsUseWaterfallCacheFirst();
        mode.GetAutoLoadConfig().GetMinErrorWaitTime();
    }

    /// <summary>
    /// Runs against both platforms, so each setter is called even where only one of them reacts.
    /// The order here is the order of both expected logs.
    /// </summary>
    private static void Configure(IPellamClient sdk)
    {
        var segment = new Segment();
        segment.SetChannel("shop");
        sdk.Init("app");
        sdk.SetGdprConsent(true);
        sdk.SetLogEnable(false);
        sdk.SetTestMode(true);
        sdk.SetTestServer("t");
        // Both overloads are used, since iOS has separate entry points for the global switch and
        // for a single network.
        sdk.SetNetworkDebugMode(true);
        sdk.SetNetworkDebugMode(Network.Sigmob, false);
        sdk.SetNetworkTestMode(false);
        sdk.SetNetworkTestMode(Network.TradPlus, true);
        sdk.SetiOSAppPauseOnBackground(true);
        // Null still produces a call: Android receives an empty list and iOS a newly created empty
        // container.
        sdk.SetGlobalNetworkConfigs(null);
        sdk.SetSegment(segment);
        sdk.SetDownloadConfirmNetwork(DownloadNetwork.WIFI);
        sdk.SetLineItemFilter(new NameFilter("first"));
        sdk.GetUid();
    }

    /// <summary>
    /// The steps shared by the kinds come first, then the kind's own, then showing and destroying.
    /// Nothing waits for the ad to load, as the calls are logged whether or not it is ready.
    /// </summary>
    private static void Drive(IAdClient client)
    {
        client.SetMuted(true);
        client.SetNetworkConfigs(null);
        // Setting no filter on a fresh client makes no native call, so the expected logs hold a
        // single filter call, from the next line.
        client.SetLineItemFilter(null);
        client.SetLineItemFilter(new NameFilter("first"));
        client.LoadAd();
        client.IsReady();
        DriveOwnOperations(client);
        (client as IFullScreenAdClient)?.Show("s");
        // Splash is not reusable, so its log ends with its own Show calls. Destroy has to stay
        // last; on iOS it also releases the handle.
        if (client is IReusableAdClient reusable)
        {
            reusable.GetReadyLineItem();
            reusable.Show();
            reusable.Destroy();
        }
    }

    private static void DriveOwnOperations(IAdClient client)
    {
        // The areas are added out of order, with a title twice and a "Body" in the wrong case.
        // Android gets title, rating text, root and custom view: a fixed order, without the
        // duplicate and the unknown name. iOS gets both a rating view and a rating label, and no
        // call for the custom view.
        var card = new NativeAdLayout("card");
        card.SetInteractiveArea(InteractiveArea.Builder()
            .AddCustomView().AddByName("root").AddByName("ratetext").AddByName("Body").AddTitle().AddTitle());
        switch (client)
        {
            case IBannerClient banner:
                banner.SetPosition(BannerAdPosition.Bottom);
                banner.SetPosition(20, 40);
                banner.SetAdSize(BannerAdSize.BANNER_728_90);
                banner.SetExpressAdSize(3f, 4f);
                banner.Hide();
                break;
            case IInterstitialClient interstitial:
                interstitial.SetExpressAdSize(3f, 4f);
                break;
            case IRewardedVideoClient video:
                // Reading the type makes the second native call, getType or PLADGetRewardItemType.
                // The item exists because the stage's unit defines a reward.
                video.GetRewardItem()!.GetRewardType();
                break;
            case ISplashClient splash:
                splash.SetExpressAdSize(3f, 4f);
                splash.SetBottomView("v");
                splash.SetBottomText("t", "d");
                // The orientation arrives as a number: Portrait as 1 here, Landscape as 2 after
                // the scene name below.
                splash.Show(SplashOrientation.Portrait);
                splash.Show("s", SplashOrientation.Landscape);
                break;
            case IMixViewClient view:
                // Custom is passed on as -1 on both platforms.
                view.SetPosition(AdPosition.Custom);
                view.SetPosition(20, 40);
                view.SetPositionRelative(AdPosition.Center, 1, 2);
                view.SetBannerAdSize(BannerAdSize.SMART_BANNER);
                view.SetExpressAdSize(3f, 4f);
                // A null layout makes no native call; only the card below shows up in the log.
                view.SetNativeAdLayout(null);
                view.SetNativeAdLayout(card);
                // These four sizes reach Android alone, where the last two go to separate methods
                // ending in Dp.
                view.SetWidth(5);
                view.SetHeight(6);
                view.SetAndroidWidth(7f);
                view.SetAndroidHeight(8f);
                // Showing with a scene belongs to this kind's own steps because the view is not a
                // full-screen client, and it comes before Hide so that both are logged.
                view.Show("s");
                view.Hide();
                break;
            case IMixFullScreenClient mixed:
                mixed.SetBannerAdSize(BannerAdSize.BANNER_468_60);
                mixed.SetExpressAdSize(3f, 4f);
                // A layout without interactive areas is sent with its name only.
                mixed.SetNativeAdLayout(new NativeAdLayout("plain"));
                // Logged on Android only.
                mixed.SetBackPressEnable(true);
                break;
        }
    }
}
