/*
 * Holds permission names as Android spells them, in the form that AndroidPermissionsManager takes;
 * it passes a name to the host unchanged, so an altered value would ask about a different
 * permission or one that does not exist.
 */
namespace Brivo;

/// <summary>The names of the phone's permissions.</summary>
public static class AndroidPermissionDefine
{
    public const string STORAGE_PERMISSION = "android.permission.ACCESS_NETWORK_STATE";
    public const string INTERNET = "android.permission.INTERNET";
    public const string ACCESS_WIFI_STATE = "android.permission.ACCESS_WIFI_STATE";
    public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string WAKE_LOCK = "android.permission.WAKE_LOCK";
    public const string REQUEST_INSTALL_PACKAGES = "android.permission.REQUEST_INSTALL_PACKAGES";
}
