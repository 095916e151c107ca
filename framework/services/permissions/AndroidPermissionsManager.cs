/*
 * Forwards permission checks and requests to a host object, always together with the current
 * activity. Both host objects are fetched on first use and then kept in static fields for the rest
 * of the run. A check returns its result directly, whereas a request reports only through the
 * AndroidPermissionCallback given to it.
 */
using Stage.Platform;

namespace Brivo;

/// <summary>Asks the host's runtime-permission service. Requests return at once; the answers come in a later frame.</summary>
public static class AndroidPermissionsManager
{
    private static HostObject? m_Activity;
    private static HostObject? m_PermissionService;

    private static HostObject Activity => m_Activity ??= HostBridge.Current.Activity;
    private static HostObject PermissionService => m_PermissionService ??= HostBridge.Current.New(PhoneHost.PermissionServiceClassName);

    public static bool IsPermissionGranted(string permissionName) =>
        PermissionService.Call<bool>("IsPermissionGranted", Activity, permissionName);

    /// <summary>
    /// Wraps the name in an array of one, so single and multiple requests reach the host by the
    /// same call.
    /// </summary>
    public static void RequestPermission(string permissionName, AndroidPermissionCallback callback) =>
        RequestPermission([permissionName], callback);

    public static void RequestPermission(string[] permissionNames, AndroidPermissionCallback callback) =>
        PermissionService.Call("RequestPermissionAsync", Activity, permissionNames, callback);
}
