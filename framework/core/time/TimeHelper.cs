using System.Globalization;

namespace Brivo;

/// <summary>Questions about local moments, which are stored as the decimal text of their ticks.</summary>
public static class TimeHelper
{
    /// <summary>The stored moment; the earliest one for an empty text.</summary>
    public static DateTime TicksToDateTime(string? ticks) => string.IsNullOrEmpty(ticks) ? DateTime.MinValue : new DateTime(Parse(ticks));

    /// <summary>Whole seconds since the stored moment; the largest 32-bit integer for an empty text.</summary>
    public static long PassSecond(string? ticks) =>
        string.IsNullOrEmpty(ticks) ? int.MaxValue : (Time.LocalNow.Ticks - Parse(ticks)) / TimeSpan.TicksPerSecond;

    public static TimeSpan GetSurplusTime(DateTime target) => target - Time.LocalNow;

    public static TimeSpan GetPastTime(DateTime target) => Time.LocalNow - target;

    // Whole dates, not days of the month: the same day of another month is not today, and the 31st is yesterday on the 1st.
    public static bool IsToday(DateTime moment) => moment.Date == Time.LocalNow.Date;

    public static bool IsYesterday(DateTime moment) => moment.Date == Time.LocalNow.Date.AddDays(-1);

    private static long Parse(string ticks) => long.Parse(ticks, CultureInfo.InvariantCulture);
}
