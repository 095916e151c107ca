using Stage.Platform;

namespace Brivo;

/// <summary>Describes the device, which has no advertising identifier.</summary>
public static class DeviceInfoHelper
{
    public static string GetIDFA() => "";

    public static bool HasIDFA() => false;

    public static string GetDeviceModel() => PlatformServices.Current.Device.Model;

    public static string GetUUID() => PlatformServices.Current.Device.UniqueId;
}
