/*
 * Holds the settings that concern the whole iOS library rather than one ad, and the helpers
 * through which the wrappers reach it. A wrapper names itself with nameof, Call packs the
 * arguments into an object array, and GetLibrary finds the host object that runs the entry point.
 * The library is looked up anew for each call, so nothing is cached here.
 */
using Stage.Platform;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>The entry points of the iOS library. With no library installed each throws a <see cref="MissingMethodException"/>.</summary>
public static partial class Externs
{
    public static void PLADRelease(nint handle) => Call(nameof(PLADRelease), handle);
    public static void PLADInit(string appId) => Call(nameof(PLADInit), appId);
    public static void PLADSetGdprConsent(bool consent) => Call(nameof(PLADSetGdprConsent), consent);
    public static void PLADSetLogEnable(bool enable) => Call(nameof(PLADSetLogEnable), enable);
    public static void PLADSetTestMode(bool testMode) => Call(nameof(PLADSetTestMode), testMode);
    public static void PLADSetTestServer(string testServer) => Call(nameof(PLADSetTestServer), testServer);
    public static void PLADSetGlobalNetworkDebugMode(bool debugMode) => Call(nameof(PLADSetGlobalNetworkDebugMode), debugMode);
    /// <summary>
    /// The network crosses as a number, not as the Network enum that the record clients return.
    /// </summary>
    public static void PLADSetNetworkDebugMode(int network, bool debugMode) => Call(nameof(PLADSetNetworkDebugMode), network, debugMode);
    public static void PLADSetGlobalNetworkTestMode(bool testMode) => Call(nameof(PLADSetGlobalNetworkTestMode), testMode);
    public static void PLADSetNetworkTestMode(int network, bool testMode) => Call(nameof(PLADSetNetworkTestMode), network, testMode);
    public static void PLADSetiOSAppPauseOnBackground(bool pause) => Call(nameof(PLADSetiOSAppPauseOnBackground), pause);
    public static void PLADSetGlobalNetworkConfigs(nint networkConfigs) => Call(nameof(PLADSetGlobalNetworkConfigs), networkConfigs);
    public static void PLADSetSegment(nint segment) => Call(nameof(PLADSetSegment), segment);
    public static string PLADGetUid() => Call<string>(nameof(PLADGetUid));
    /// <summary>
    /// The delegate type differs from PLADAdLineItemFilterCallback, which the filters set on a
    /// single ad use.
    /// </summary>
    public static void PLADSetLineItemFilterCallback(PLADLineItemFilterCallback filter) =>
        Call(nameof(PLADSetLineItemFilterCallback), filter);
    public static bool PLADScreen_IsPortrait() => Call<bool>(nameof(PLADScreen_IsPortrait));
    public static bool PLADScreen_IsTablet() => Call<bool>(nameof(PLADScreen_IsTablet));
    public static int PLADTrackingAuthorizationStatus() => Call<int>(nameof(PLADTrackingAuthorizationStatus));
    /// <summary>
    /// Returns no answer itself; the outcome is left to onCompletion.
    /// </summary>
    public static void PLADRequestTrackingAuthorization(PLADATTrackingAuthorizationCallback onCompletion) =>
        Call(nameof(PLADRequestTrackingAuthorization), onCompletion);

    /// <summary>
    /// A wrapper without arguments sends an empty array, and a null string argument is sent as a
    /// one-element array holding null.
    /// </summary>
    private static void Call(string entryPoint, params object?[] arguments) => GetLibrary(entryPoint).Call(entryPoint, arguments);
    /// <summary>
    /// T must match what the entry point returns, for it is chosen by the wrapper and not checked
    /// here.
    /// </summary>
    private static T Call<T>(string entryPoint, params object?[] arguments) => GetLibrary(entryPoint).Call<T>(entryPoint, arguments);

    /// <summary>
    /// The entry point name serves only the exception: for PLADInit the message names
    /// Externs.PLADInit.
    /// </summary>
    private static HostObject GetLibrary(string entryPoint) =>
        PlatformServices.Current.AdLibrary ?? throw new MissingMethodException(nameof(Externs), entryPoint);
}
