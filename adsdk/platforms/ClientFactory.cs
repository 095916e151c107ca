/*
 * The one place that ties the platform-neutral interfaces to concrete classes, so switching
 * platform means changing the bodies here and not the callers.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms;

/// <summary>Makes the platform clients behind the public types; always the Android ones.</summary>
public static class ClientFactory
{
    /// <summary>
    /// Hands out a shared instance, so settings from different callers go to the same native
    /// object.
    /// </summary>
    public static IPellamClient PellamClientInstance() => Android.PellamClient.Instance;
    public static IPellamConfigUtilClient PellamConfigUtilClient() => new Android.PellamConfigUtilClient();
    /// <summary>
    /// Each call builds a client that registers its own listener with the native tracker, so two
    /// clients both hear the same notice.
    /// </summary>
    public static IPellamTrackerClient PellamTrackerClient() => new Android.PellamTrackerClient();
    public static IScreenUtilClient ScreenUtilClient() => Android.ScreenUtilClient.Instance;

    /// <summary>
    /// Each Build method returns a new client per call, even for an ad unit id used before.
    /// </summary>
    public static IBannerClient BuildBannerClient(string adUnitId) => new Android.BannerClient(adUnitId);
    public static IInterstitialClient BuildInterstitialClient(string adUnitId) => new Android.InterstitialClient(adUnitId);
    public static IRewardedVideoClient BuildRewardedVideoClient(string adUnitId) => new Android.RewardedVideoClient(adUnitId);
    public static ISplashClient BuildSplashClient(string adUnitId) => new Android.SplashClient(adUnitId);
    public static IMixViewClient BuildMixViewClient(string adUnitId) => new Android.MixViewClient(adUnitId);
    public static IMixFullScreenClient BuildMixFullScreenClient(string adUnitId) => new Android.MixFullScreenClient(adUnitId);
}
