/*
 * Builds the host bridge that the game talks to where a phone's classes would be. CreateBridge
 * defines the activity, permissions, clipboard and settings here, then lets the other classes add
 * theirs. Calls made later over the bridge end up in the platform services or in a journal.
 */
namespace Stage.Platform;

/// <summary>The classes that stand behind the host bridge in place of a phone's.</summary>
public static class PhoneHost
{
    public const string JournalName = "host";
    public const string PermissionServiceClassName = "stage.player.PermissionService";
    public const string PermissionResultInterfaceName = PermissionServiceClassName + "$IPermissionRequestResult2";
    public const string ClipboardClassName = "stage.player.Clipboard";

    private const long DefaultVibrationMilliseconds = 400;

    /// <summary>
    /// Read anew on each call, so a bridge that already exists follows a change of
    /// PlatformServices.Current.
    /// </summary>
    private static PlatformServices Services => PlatformServices.Current;

    public static HostBridge CreateBridge()
    {
        var bridge = new HostBridge();
        // The activity comes first because SharingClasses.Define adds startActivity to
        // bridge.Activity.
        bridge.Define(HostBridge.PlayerClassName).Field("currentActivity", CreateActivity());
        bridge.Define(PermissionServiceClassName).Constructor(CreatePermissionService);
        bridge.Define(ClipboardClassName)
            .Method("setText", (string text) => Services.Clipboard.Text = text)
            .Method("getText", () => Services.Clipboard.Text);
        // Only "android_id" has a value, the same id that MainActivity returns from GetOpenUdid;
        // other names give null.
        bridge.Define("android.provider.Settings$Secure")
            .Method("getString", (HostObject _, string name) => name == "android_id" ? Services.Device.UniqueId : null);
        bridge.Define("com.ravelox.androidlib.Util");
        MainActivity.Define(bridge);
        SharingClasses.Define(bridge);
        AnalyticsClasses.Define(bridge);
        AdGameConfig.Define(bridge);
        JavaAdSdk.Define(bridge);
        return bridge;
    }

    /// <summary>
    /// The application, resolver and vibrator are made once and captured, so repeated calls return
    /// the same objects. A service other than "vibrator" gives null.
    /// </summary>
    private static HostObject CreateActivity()
    {
        var application = new HostObject("android.app.Application");
        var resolver = new HostObject("android.content.ContentResolver");
        var vibrator = CreateVibrator();
        return new HostObject("android.app.Activity")
            .Method("getApplication", () => application)
            .Method("getContentResolver", () => resolver)
            .Method("getSystemService", (string name) => name == "vibrator" ? vibrator : null);
    }

    /// <summary>
    /// A pattern becomes one vibration as long as the sum of its entries, so [0, 100, 50, 200]
    /// lasts 350 milliseconds; the second argument is ignored. Cancelling is a vibration of zero
    /// length.
    /// </summary>
    private static HostObject CreateVibrator() => new HostObject("android.os.Vibrator")
        .Method("vibrate", () => Services.Device.Vibrate(DefaultVibrationMilliseconds))
        .Method("vibrate", (long milliseconds) => Services.Device.Vibrate(milliseconds))
        .Method("vibrate", (long[] pattern, int _) => Services.Device.Vibrate(pattern.Sum()))
        .Method("cancel", () => Services.Device.Vibrate(0));

    /// <summary>
    /// Holds no state of its own. Each answer goes back through the caller's proxy, as a call to
    /// the method that CallbackOf picks, with the permission's name as argument.
    /// </summary>
    private static HostObject CreatePermissionService() => new HostObject(PermissionServiceClassName)
        .Method("IsPermissionGranted", (HostObject _, string permission) => Services.Permissions.IsGranted(permission))
        .Method("RequestPermissionAsync", (HostObject _, string[] permissions, HostProxy result) =>
            Services.Permissions.Request(permissions, (permission, answer) => result.Call(CallbackOf(answer), permission)));

    /// <summary>
    /// These names must match the methods of the result interface. An answer that is neither
    /// granted nor denied counts as a refusal for good.
    /// </summary>
    private static string CallbackOf(PermissionAnswer answer) => answer switch
    {
        PermissionAnswer.Granted => "OnPermissionGranted",
        PermissionAnswer.Denied => "OnPermissionDenied",
        _ => "OnPermissionDeniedAndDontAskAgain",
    };
}
