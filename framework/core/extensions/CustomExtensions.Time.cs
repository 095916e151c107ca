using System.Globalization;

namespace Brivo;

// A stamp is a decimal count since the start of 1970, on the local clock unless its name says "Uni".
public static partial class CustomExtensions
{
    /// <summary>What <see cref="CheckIsNewDay"/> gives for a key that was never written.</summary>
    public const int FirstDayEver = 999999;

    /// <summary>The ticks of the start of 1970, from which the stamps count.</summary>
    public static readonly long Jan1st1970Ms = DateTime.UnixEpoch.Ticks;

    /// <summary>The UTC milliseconds since 1970.</summary>
    public static long CurrentTimeMillis() => CurrentTimeMillis(Time.UtcNow.Ticks);

    public static long CurrentTimeMillis(long ticks) => (ticks - Jan1st1970Ms) / TimeSpan.TicksPerMillisecond;

    /// <summary>The stamp of now, in milliseconds.</summary>
    public static string GetTimeStamp() => Stamp(SinceJan1st1970(Time.LocalNow).TotalMilliseconds);

    public static string GetTimeStampSec() => Stamp(SinceJan1st1970(Time.LocalNow).TotalSeconds);

    public static string GetTimeStampUni() => Stamp(SinceJan1st1970(Time.UtcNow).TotalMilliseconds);

    public static string GetTimeStampUniSec() => Stamp(SinceJan1st1970(Time.UtcNow).TotalSeconds);

    /// <summary>The stamp of a moment, in whole seconds.</summary>
    public static string GetTimeStamp(DateTime dateTime) => Stamp(SinceJan1st1970(dateTime).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>The moment of a stamp in milliseconds; a text that is no integer throws.</summary>
    public static DateTime GetTimeFromTimestamp(string stamp) => new DateTime(Jan1st1970Ms).AddMilliseconds(ParseStamp(stamp));

    /// <summary>The whole seconds since a stamp in milliseconds.</summary>
    public static long GetSecFromTimestamps(string stamp) => (long)(Time.LocalNow - GetTimeFromTimestamp(stamp)).TotalSeconds;

    public static string GetTimeStampAfterSec(string stamp, int seconds) =>
        Stamp(ParseStamp(stamp) + seconds * TimeSpan.MillisecondsPerSecond);

    /// <summary>
    /// The whole days since the date in a preference, which is then moved on to today: <see cref="FirstDayEver"/> when there is none,
    /// and -1 when it is no date. A date in the future stays.
    /// </summary>
    public static int CheckIsNewDay(string dayKey)
    {
        var today = Time.LocalNow.Date;
        var stored = Prefs.GetString(dayKey);
        var isDate = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var date);
        var days = isDate ? (today - date).Days : stored.Length == 0 ? FirstDayEver : -1;
        if (!isDate || days >= 1)
            Prefs.SetString(dayKey, today.ToString("d", CultureInfo.InvariantCulture));

        return days;
    }

    private static TimeSpan SinceJan1st1970(DateTime moment) => new(moment.Ticks - Jan1st1970Ms);

    private static string Stamp(double count) => Convert.ToInt64(count).ToString(CultureInfo.InvariantCulture);

    private static long ParseStamp(string stamp) => long.Parse(stamp, CultureInfo.InvariantCulture);
}
