using Stage.Platform;

namespace Brivo;

/// <summary>Identifies the device.</summary>
public static class DeviceID
{
    private const string Unknown = "android";

    /// <summary>The host's id of the device; "android" when it has none or cannot be asked.</summary>
    public static string GetAndroidID()
    {
        try
        {
            var bridge = HostBridge.Current;
            var resolver = bridge.Activity.Call<HostObject>("getContentResolver");
            var id = bridge.GetClass("android.provider.Settings$Secure").Call<string?>("getString", resolver, "android_id");
            return string.IsNullOrEmpty(id) ? Unknown : id;
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception.Message);
            return Unknown;
        }
    }

    public static string Get() => $"{GetAndroidID()}_{DeviceInfoHelper.GetUUID()}";
}
