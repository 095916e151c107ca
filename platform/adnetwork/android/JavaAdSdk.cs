/*
 * Registers the classes that Android callers look up on the host bridge and routes their calls to
 * the simulated network. The current network is fetched when a method is called, and settings,
 * filter and app id are kept there. Builders collect what they are given in a list that becomes
 * the built object's state. In the other direction, filters and listeners arrive as proxies, are
 * checked by interface name, and then receive the network's records as wrapped by JavaAdRecords.
 */
namespace Stage.Platform;

/// <summary>The simulated network's Android face: its classes on the host bridge.</summary>
internal static class JavaAdSdk
{
    /// <summary>
    /// It ends in a dot because class and interface names are appended directly, here and in
    /// Require.
    /// </summary>
    public const string Package = "com.pellam.ads.core.api.";

    private static readonly string[] s_AreaMethods =
    [
        "addTitle", "addSubTitle", "addBody", "addAdvertiser", "addCallToAction", "addIconLayout", "addMediaViewLayout",
        "addAdChoicesLayout", "addRatingBar", "addRatingTextView", "addPrice", "addStore", "addRootLayout", "addCustomView",
    ];

    public static void Define(HostBridge bridge)
    {
        JavaCollections.Define(bridge);
        JavaAds.Define(bridge);
        bridge.Define(Package + "PellamAds").Method("getDefault", () => CreateDefault(SimulatedAdNetwork.Current));
        bridge.Define(Package + "tracker.PellamAdsTracker")
            .Method("getInstance", () => new HostObject("PellamAdsTracker").Method("registerListener", RegisterListener));
        bridge.Define(Package + "utils.ScreenUtil")
            .Method("isScreenPortrait", (HostObject _) => SimulatedAdNetwork.IsPortrait)
            .Method("isTablet", (HostObject _) => SimulatedAdNetwork.IsTablet);
        bridge.Define(Package + "model.Network").Method("fromId", (int id) => JavaAdRecords.Number("getNetworkId", id));
        bridge.Define(Package + "model.BannerAdSize").Method("getSize", (int code) => JavaAdRecords.Number("getId", code));
        bridge.Define(Package + "ad.config.AdSize")
            .Constructor((float width, float height) => new HostObject("AdSize") { State = (width, height) });
        bridge.Define(Package + "ad.nativead.layout.HostNativeAdLayout").Constructor(CreateLayout);
        DefineBuilder(bridge, "segment.Segment", (builder, parts) => builder.Method("setChannel", (string channel) => parts.Add(channel)));
        DefineBuilder(bridge, "ad.networkconfig.NetworkConfigs", (builder, parts) =>
            builder.Method("addConfig", (HostObject? config) => parts.Add(config)));
        // These builder methods take no arguments and record their own name, so the state lists
        // the areas in call order.
        DefineBuilder(bridge, "ad.nativead.layout.InteractiveArea", (builder, parts) =>
            Array.ForEach(s_AreaMethods, method => builder.Method(method, () => parts.Add(method))));
    }

    /// <summary>A proxy of another interface would not pass for this one on a device either.</summary>
    public static HostProxy Require(HostProxy proxy, string interfaceName) => proxy.ClassName == Package + interfaceName
        ? proxy
        : throw new HostCallException($"{proxy.ClassName} is no {interfaceName}.");

    public static Predicate<SimulatedLineItem> ToFilter(HostProxy proxy)
    {
        // The check runs when the filter is set, so a wrong interface fails there and not during a
        // later load.
        var filter = Require(proxy, "requestfilter.LineItemFilter");
        return lineItem => filter.Call<bool>("accept", JavaAdRecords.Of(lineItem));
    }

    /// <summary>
    /// Each getDefault call makes a new object, but they share the network's state. Configs and
    /// segments are stored as their state, the builder's list. Both forms of setNetworkDebugMode
    /// write to one key, so the latest call wins, with or without a network.
    /// </summary>
    private static HostObject CreateDefault(SimulatedAdNetwork network) => new HostObject("PellamAds")
        .Method("init", (HostObject _, string appId) => network.AppId = appId)
        .Method("setLineItemFilter", (HostProxy filter) => network.Filter = ToFilter(filter))
        .Method("getUid", () => PlatformServices.Current.Device.UniqueId)
        .Keeps<bool>(network.Settings, "setGdprConsent", "setLogEnable", "setTestMode", "setNetworkDebugMode", "setNetworkTestMode")
        .Keeps<HostObject, bool>(network.Settings, "setNetworkDebugMode")
        .Keeps<HostObject, bool>(network.Settings, "setNetworkTestMode")
        .Keeps<string>(network.Settings, "setTestServer")
        .Keeps<int>(network.Settings, "setDownloadConfirmNetwork")
        .Keeps<HostObject>(network.Settings, "setGlobalNetworkConfigs", "setSegment");

    private static void RegisterListener(HostProxy proxy)
    {
        var listener = Require(proxy, "tracker.TrackerListener");
        // Each registration adds another handler, so a proxy registered twice hears each step
        // twice. Handlers run on the network's thread while the thread that delivers waits, so
        // they must not wait for that one.
        SimulatedAdNetwork.Current.Tracked += report =>
        {
            // The step's name yields both callbacks: AdLoaded calls onAdLoaded and onAdUnitLoaded,
            // VideoStarted calls onVideoStarted and onAdUnitVideoStarted. Renaming a step
            // therefore renames the methods called on listeners.
            var step = report.Step.ToString();
            listener.Call("on" + step, JavaAdRecords.Of(report));
            listener.Call("onAdUnit" + step.Replace("Ad", ""), JavaAdRecords.UnitInfoOf(report));
        };
    }

    /// <summary>Its state is its name, followed by the calls that built its interactive area.</summary>
    private static HostObject CreateLayout(string name)
    {
        List<object?> parts = [name];
        // The area's state must be a list, as its builder makes it. A layout "x" given addTitle
        // and addBody holds x, addTitle, addBody; a second area is appended, not swapped in.
        return new HostObject("HostNativeAdLayout") { State = parts }
            .Method("setInteractiveArea", (HostObject area) => parts.AddRange((List<object?>)area.State!));
    }

    /// <summary>The built object's state is the list of what its builder was given.</summary>
    private static void DefineBuilder(HostBridge bridge, string name, Action<HostObject, List<object?>> addMethods) =>
        bridge.Define(Package + name).Method("Builder", () =>
        {
            // Each Builder call starts its own list, but build hands it over without a copy:
            // objects built from one builder share it, and later calls on that builder still
            // change them.
            var parts = new List<object?>();
            var builder = new HostObject(name + "$Builder").Method("build", () => new HostObject(name) { State = parts });
            addMethods(builder, parts);
            return builder;
        });
}
