namespace Game.Utils;

/// <summary>Writes durations as a clock would.</summary>
public static class TimeFormatUtil
{
    /// <summary>Minutes and seconds, such as "62:05".</summary>
    public static string FormatTime(int second) => $"{second / 60:D2}:{second % 60:D2}";
}
