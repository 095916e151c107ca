using PellamAdSdk.Api;

namespace Brivo;

/// <summary>Splash ads, which go straight to the publisher's SDK and need no adapter.</summary>
internal static class PellamSplash
{
    private const string UnitKey = "splash";

    public static SplashOrientation Orientation => Screen.Width > Screen.Height ? SplashOrientation.Landscape : SplashOrientation.Portrait;

    public static void StartSdk() => PellamAds.Init(PellamConfigUtil.GetAppId());

    /// <summary>Starts the SDK and shows the unit of its own configuration; false when that names none.</summary>
    public static bool ShowConfigured()
    {
        StartSdk();
        var unitID = PellamConfigUtil.GetAdUnitId(UnitKey);
        if (string.IsNullOrEmpty(unitID))
            return false;

        new SplashAd(unitID).Show(Orientation);
        return true;
    }
}
