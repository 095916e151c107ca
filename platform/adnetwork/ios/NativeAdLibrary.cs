/*
 * Builds the host object that stands for the iOS ad library, with one method per entry point.
 * Create makes a single handle table and passes it to each group of definitions, so a handle
 * returned by one entry point can be given to another. Settings and filters go into the network,
 * while tracker reports come out of it through the Tracked event. The ads themselves are defined
 * by NativeAds and the record getters by NativeAdRecords.
 */
using System.Linq.Expressions;

namespace Stage.Platform;

/// <summary>The simulated network's iOS face: an object with one method for each entry point of the native library.</summary>
public static class NativeAdLibrary
{
    private const int NotDetermined = 0;
    private const int Authorized = 3;

    /// <summary>
    /// Suffixes of entry points as well as the values stored in a layout: "Title" yields
    /// PLADAddInteractiveAreaTitle, which appends "Title".
    /// </summary>
    private static readonly string[] s_AreaViews =
    [
        "Title", "SubTitle", "Body", "Advertiser", "CallToAction", "Icon", "MediaView",
        "AdChoices", "RatingView", "RatingLabel", "Price", "Store", "RootView",
    ];

    /// <summary>Install the result as <see cref="PlatformServices.AdLibrary"/>.</summary>
    public static HostObject Create(SimulatedAdNetwork network)
    {
        var library = new HostObject("ad library");
        var handles = new HandleTable();
        DefineSdk(library, handles, network);
        DefineBuilders(library, handles);
        DefineTracker(library, handles, network);
        new NativeAds(library, handles, network).Define();
        NativeAdRecords.Define(library, handles);
        return library;
    }

    /// <summary>Adds an entry point that takes a handle and then exactly <paramref name="count"/> callbacks.</summary>
    internal static void TakesCallbacks(this HostObject library, string entryPoint, int count, Action<nint, Delegate[]> body)
    {
        // Compiles a lambda with separate callback parameters that packs them into one array for
        // the body. With a count of 2 it is (handle, a, b) => body(handle, [a, b]). Building it as
        // an expression allows any count, even the tracker's 25 parameters, which are more than
        // the Action types offer.
        var handle = Expression.Parameter(typeof(nint));
        var callbacks = Enumerable.Range(0, count).Select(_ => Expression.Parameter(typeof(Delegate))).ToArray();
        var call = Expression.Invoke(Expression.Constant(body), handle, Expression.NewArrayInit(typeof(Delegate), callbacks));
        library.Method(entryPoint, Expression.Lambda(call, [handle, .. callbacks]).Compile());
    }

    private static void DefineSdk(HostObject library, HandleTable handles, SimulatedAdNetwork network)
    {
        var settings = network.Settings;
        // Captured by the two tracking methods below, so the status belongs to this library object
        // and lasts as long as it does.
        var trackingStatus = NotDetermined;
        // A segment is reduced to its channel at the time of the call, so changing the segment
        // later has no effect until it is set again. The list of configurations is stored by
        // reference, so later additions to it do show. A line-item filter passes an item just when
        // its callback returns true; null or another type counts as no.
        library
            .Method("PLADRelease", handles.Release)
            .Method("PLADInit", (string appId) => network.AppId = appId)
            .Keeps<bool>(settings, "PLADSetGdprConsent", "PLADSetLogEnable", "PLADSetTestMode", "PLADSetiOSAppPauseOnBackground")
            .Keeps<bool>(settings, "PLADSetGlobalNetworkDebugMode", "PLADSetGlobalNetworkTestMode")
            .Keeps<int, bool>(settings, "PLADSetNetworkDebugMode")
            .Keeps<int, bool>(settings, "PLADSetNetworkTestMode")
            .Keeps<string>(settings, "PLADSetTestServer")
            .Method("PLADSetGlobalNetworkConfigs", (nint configs) =>
                settings["PLADSetGlobalNetworkConfigs"] = handles.Get<List<object?>>(configs))
            .Method("PLADSetSegment", (nint segment) => settings["PLADSetSegment"] = handles.Get<SimulatedSegment>(segment).Channel)
            .Method("PLADSetLineItemFilterCallback", (Delegate filter) =>
                network.Filter = lineItem => filter.DynamicInvoke(handles.Of(lineItem)) is true)
            .Method("PLADGetUid", () => PlatformServices.Current.Device.UniqueId)
            .Method("PLADScreen_IsPortrait", () => SimulatedAdNetwork.IsPortrait)
            .Method("PLADScreen_IsTablet", () => SimulatedAdNetwork.IsTablet)
            .Method("PLADTrackingAuthorizationStatus", () => trackingStatus)
            .Method("PLADRequestTrackingAuthorization", (Delegate answer) => StandInClock.After(0f, () =>
            {
                // The status must change before the answer goes out, so that a callback which asks
                // for the status already sees the new one.
                trackingStatus = Authorized;
                answer.DynamicInvoke(trackingStatus);
            }));
    }

    /// <summary>A layout and a list of configurations are each the list of what they were given.</summary>
    private static void DefineBuilders(HostObject library, HandleTable handles)
    {
        // A layout's list starts with its name, followed by its areas in the order added: ["main",
        // "Title", "Icon"]. A configuration is stored as the bare handle value and is not looked
        // up here.
        library
            .Method("PLADCreateNativeAdLayout", (string name) => handles.Of(new List<object?> { name }))
            .Method("PLADCreateNetworkConfigs", () => handles.Of(new List<object?>()))
            .Method("PLADAddNetworkConfig", (nint configs, nint config) => handles.Get<List<object?>>(configs).Add(config))
            .Method("PLADCreateSegment", () => handles.Of(new SimulatedSegment()))
            .Method("PLADSetSegmentChannel", (nint segment, string channel) => handles.Get<SimulatedSegment>(segment).Channel = channel);
        foreach (var view in s_AreaViews)
            library.Method("PLADAddInteractiveArea" + view, (nint layout) => handles.Get<List<object?>>(layout).Add(view));
    }

    /// <summary>The tracker takes a line-item callback for each step, then an ad-unit callback for each.</summary>
    private static void DefineTracker(HostObject library, HandleTable handles, SimulatedAdNetwork network)
    {
        // Currently 12 steps, so the entry point takes 24 callbacks. Adding a step to the enum
        // changes that signature.
        var stepCount = Enum.GetValues<SimulatedAdStep>().Length;
        library
            .Method("PLADCreateTracker", (nint client) => handles.Of(new Tracker(client)))
            .TakesCallbacks("PLADSetTrackerCallbacks", 2 * stepCount, (tracker, callbacks) =>
            {
                var client = handles.Get<Tracker>(tracker).Client;
                network.Tracked += report =>
                {
                    // The step's number picks the callback, and the ad-unit half starts stepCount
                    // later: AdLoaded is 1, so it calls 1 and then 13. Both get the same handle
                    // for the report, unless the first callback releases it, in which case the
                    // second gets a new one.
                    callbacks[(int)report.Step].DynamicInvoke(client, handles.Of(report));
                    callbacks[stepCount + (int)report.Step].DynamicInvoke(client, handles.Of(report));
                };
            });
    }

    /// <summary>
    /// Handles go by reference, so two trackers for the same client still get different handles
    /// although the records are equal.
    /// </summary>
    private sealed record Tracker(nint Client);
}
