using Stage.Platform;

namespace Brivo;

/// <summary>Receives the host's answer for each requested permission and hands its name to the matching handler, if there is one.</summary>
public sealed class AndroidPermissionCallback(Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedAndDontAskAgain)
    : HostProxy(PhoneHost.PermissionResultInterfaceName)
{
    public event Action<string>? OnPermissionGrantedAction = onGranted;
    public event Action<string>? OnPermissionDeniedAction = onDenied;
    public event Action<string>? OnPermissionDeniedAndDontAskAgainAction = onDeniedAndDontAskAgain;

    public void OnPermissionGranted(string permissionName) => OnPermissionGrantedAction?.Invoke(permissionName);

    public void OnPermissionDenied(string permissionName) => OnPermissionDeniedAction?.Invoke(permissionName);

    public void OnPermissionDeniedAndDontAskAgain(string permissionName) => OnPermissionDeniedAndDontAskAgainAction?.Invoke(permissionName);
}
