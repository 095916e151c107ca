/*
 * Registers six ad classes of the Java ad SDK with the host bridge, each backed by a SimulatedAd.
 * The public Define names the classes, and the private one gives each a constructor that creates
 * the ad, builds a host object with the common methods and lets addMethods attach the rest. InView
 * and FullScreen both build on Reusable. Calls go from the host object to the ad, and reports come
 * back through ToListener to the listener proxy.
 */
namespace Stage.Platform;

/// <summary>The six Java ad classes. Each has only the methods of its own kind.</summary>
internal static class JavaAds
{
    public static void Define(HostBridge bridge)
    {
        Define(bridge, "BannerAdView", SimulatedAdFormat.Banner, "BaseAdListener", (host, ad) => host
            .InView(ad)
            .Keeps<HostObject>(ad.Settings, "setAdSize"));
        Define(bridge, "InterstitialAd", SimulatedAdFormat.Interstitial, "BaseInterstitialAdListener", (host, ad) => host
            .FullScreen(ad, "loadAd")
            .Keeps<HostObject>(ad.Settings, "setExpressAdSize"));
        // The reward is looked up through ad.Unit at each call, so the answer follows the unit the
        // ad has at that moment.
        Define(bridge, "RewardedVideoAd", SimulatedAdFormat.RewardedVideo, "BaseRewardedVideoAdListener", (host, ad) => host
            .FullScreen(ad, "loadAd")
            .Method("getRewardItem", () => JavaAdRecords.Of(ad.Unit?.RewardItem)));
        // A splash ad skips Reusable, so it gets no getReadyLineItem or destroy here and loads
        // through loadAdOnly. Both showHost overloads drop their int.
        Define(bridge, "SplashAd", SimulatedAdFormat.Splash, "BaseSplashAdListener", (host, ad) => host
            .Method("loadAdOnly", ad.Load)
            .Method("showHost", (int _) => ad.Show())
            .Method("showHost", (string sceneId, int _) => ad.Show(sceneId))
            .Keeps<HostObject>(ad.Settings, "setExpressAdSize")
            .Keeps<string>(ad.Settings, "setHostBottomView")
            .Keeps<string, string>(ad.Settings, "setBottomText"));
        // InView already gives showHost without arguments; this adds the overload with a scene.
        // The relative position is stored as one tuple: a call with 1, 10, 20 leaves (1, 10, 20).
        Define(bridge, "MixViewAd", SimulatedAdFormat.MixView, "BaseAdListener", (host, ad) => host
            .InView(ad)
            .Method("showHost", (string sceneId) => ad.Show(sceneId))
            .Method("setPositionHostRelative", (int position, int x, int y) => ad.Settings["setPositionHostRelative"] = (position, x, y))
            .Keeps<HostObject>(ad.Settings, "setBannerAdSize", "setHostNativeAdLayout")
            .Keeps<int>(ad.Settings, "setHostWidth", "setHostHeight")
            .Keeps<float>(ad.Settings, "setHostWidthDp", "setHostHeightDp"));
        // The dot in the name puts the class in a subpackage. Its load method is loadAdHost, where
        // the other two full-screen kinds use loadAd.
        Define(bridge, "mixfull.MixFullScreenAd", SimulatedAdFormat.MixFullScreen, "BaseRewardedVideoAdListener", (host, ad) => host
            .FullScreen(ad, "loadAdHost")
            .Keeps<HostObject>(ad.Settings, "setBannerAdSize", "setExpressAdSize", "setHostNativeAdLayout")
            .Keeps<bool>(ad.Settings, "setBackPressEnable"));
    }

    private static void Define(
        HostBridge bridge, string name, SimulatedAdFormat format, string listenerName, Action<HostObject, SimulatedAd> addMethods) =>
        bridge.Define(JavaAdSdk.Package + "ad." + name).Constructor((HostObject _) =>
        {
            // Current is read when the constructor runs, not when the class is defined, so the ad
            // belongs to the network that is current then. The lambdas below capture this one ad,
            // which holds the state behind the host object.
            var ad = SimulatedAdNetwork.Current.CreateAd(format);
            var host = new HostObject(name)
                .Method("setAdUnitId", (string id) => ad.UnitId = id)
                .Method("setHostADListener", (HostProxy proxy) =>
                    ad.Listener = ToListener(JavaAdSdk.Require(proxy, "listener.newapi.base." + listenerName)))
                .Method("setLineItemFilter", (HostProxy filter) => ad.Filter = JavaAdSdk.ToFilter(filter))
                .Method("isReady", () => ad.IsReady)
                .Keeps<bool>(ad.Settings, "setMuted")
                .Keeps<HostObject>(ad.Settings, "setNetworkConfigs");
            addMethods(host, ad);
            return host;
        });

    private static HostObject Reusable(this HostObject host, SimulatedAd ad, string loadMethod) => host
        .Method(loadMethod, ad.Load)
        .Method("getReadyLineItem", () => JavaAdRecords.Of(ad.ReadyLineItem))
        .Method("destroy", ad.Destroy);

    private static HostObject InView(this HostObject host, SimulatedAd ad) => host
        .Reusable(ad, "loadAdHost")
        .Method("showHost", () => ad.Show())
        .Method("hideHost", ad.Hide)
        .Keeps<int>(ad.Settings, "setPositionHost")
        .Keeps<int, int>(ad.Settings, "setPositionHost")
        .Keeps<HostObject>(ad.Settings, "setExpressAdSize");

    private static HostObject FullScreen(this HostObject host, SimulatedAd ad, string loadMethod) => host
        .Reusable(ad, loadMethod)
        .Method("show", (HostObject _) => ad.Show())
        .Method("show", (HostObject _, string sceneId) => ad.Show(sceneId));

    /// <summary>
    /// The method name is "on" plus the enum member's name, so AdLoaded calls onAdLoaded, and
    /// renaming a SimulatedAdStep member changes which listener method is called. A failed load
    /// passes the error alone, a reward passes line item and reward, and other steps pass the line
    /// item.
    /// </summary>
    private static Action<SimulatedAdReport> ToListener(HostProxy listener) =>
        report => listener.Call("on" + report.Step, report.Step switch
        {
            SimulatedAdStep.AdFailedToLoad => [JavaAdRecords.Of(report.Error)],
            SimulatedAdStep.Rewarded => [JavaAdRecords.Of(report.LineItem), JavaAdRecords.Of(report.AdUnit?.RewardItem)],
            _ => [JavaAdRecords.Of(report.LineItem)],
        });
}
