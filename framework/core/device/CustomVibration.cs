using Stage.Platform;

namespace Brivo;

/// <summary>The device's vibrator.</summary>
public static class CustomVibration
{
    private static HostObject Vibrator => field ??= HostBridge.Current.Activity.Call<HostObject>("getSystemService", "vibrator");

    public static void Vibrate() => Vibrator.Call("vibrate");

    public static void Vibrate(long milliseconds) => Vibrator.Call("vibrate", milliseconds);

    /// <summary>Plays a pattern of milliseconds, repeating from an index; -1 plays it once.</summary>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator.Call("vibrate", pattern, repeat);

    public static void Cancel() => Vibrator.Call("cancel");

    public static bool HasVibrator() => true;
}
