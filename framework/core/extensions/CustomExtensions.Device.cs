using System.Net;
using System.Net.Sockets;
using Stage.Platform;

namespace Brivo;

public static partial class CustomExtensions
{
    /// <summary>Vibrates, unless the player switched that off.</summary>
    public static void DoBuzz(long milliseconds)
    {
        if (Prefs.GetInt(EngineDefine.BUZZ_STATE, 1) > 0 && CustomVibration.HasVibrator())
            CustomVibration.Vibrate(milliseconds);
    }

    /// <summary>True when the install is attributed to a campaign.</summary>
    public static bool IsAfNonOrganic() => AppsFlyerInstance.StoredStatus == AppsFlyerInstance.NonOrganic;

    public static string GetSDKChannel() => "googleplay";

    public static bool GetInternetState() => PlatformServices.Current.Device.IsReachable;

    /// <summary>The first IPv4 address of this host's name; null when it has none.</summary>
    public static string? GetLocalIPv4() =>
        Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()?.ToString();

    public static float Pixel2DP(float pixels) => pixels * DisplayMetricsUtil.DEFAULT_DPI / Screen.Dpi;

    public static float DP2Pixel(float dp) => Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI * dp;

    public static bool IsPermissionGranted(string permission) => AndroidPermissionsManager.IsPermissionGranted(permission);

    /// <summary>Asks for a permission; nothing is called when it is granted already.</summary>
    public static void RequestPermission(
        string permission, Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedAndDontAskAgain)
    {
        if (!IsPermissionGranted(permission))
            RequestPermissions([permission], onGranted, onDenied, onDeniedAndDontAskAgain);
    }

    /// <summary>Asks for several permissions at once; each answer goes to a callback with the permission's name.</summary>
    public static void RequestPermissions(
        string[] permissions, Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedAndDontAskAgain) =>
        AndroidPermissionsManager.RequestPermission(
            permissions, new AndroidPermissionCallback(onGranted, onDenied, onDeniedAndDontAskAgain));

    public static void RequestSensitivePermissions()
    {
        RequestPermission(AndroidPermissionDefine.READ_PHONE_STATE, null, null, null);
        RequestPermission(AndroidPermissionDefine.WRITE_EXTERNAL_STORAGE, null, null, null);
        RequestPermission(AndroidPermissionDefine.ACCESS_COARSE_LOCATION, null, null, null);
    }
}
