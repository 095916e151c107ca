using System.Globalization;

namespace Brivo;

/// <summary>Short texts of durations in seconds and of counts of days, with words from the language table.</summary>
public static class DateFormatHelper
{
    private const string Hours = "Hours";
    private const string HoursEx = "HoursEx";
    private const int MinuteIndex = 2;
    private const int SecondIndex = 3;

    private static readonly string[] s_NumberKeys = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    /// <summary>"mm:ss", or "hh:mm:ss" from an hour on or on request.</summary>
    public static string FormatTime(int seconds, bool showHour = false)
    {
        var (hours, minutes, rest) = (seconds / 3600, seconds % 3600 / 60, seconds % 60);
        return hours != 0 || showHour ? $"{hours:D2}:{minutes:D2}:{rest:D2}" : $"{minutes:D2}:{rest:D2}";
    }

    /// <summary>The two largest units as a clock shows them.</summary>
    public static string FormatMaxUnitTimeOutTwo(long t)
    {
        var units = UnitsOf(t, Hours, MinuteIndex);
        return t >= TimeSpan.SecondsPerDay ? $"{units[0].Count}:{units[1].Count:D2}" : $"{units[0].Count:D2}:{units[1].Count:D2}";
    }

    /// <summary>The largest unit, in words.</summary>
    public static string FormatMaxUnitDayOutOne(long t) => UnitsOf(t, Hours, SecondIndex)[0].ToString();

    /// <summary>The two largest units, in words.</summary>
    public static string FormatMaxUnitDayOutTwo(long t) => FormatTwo("{0}{1}{2}{3}", t, Hours);

    public static string FormatColorMaxUnitDayOutTwo(long t) => FormatTwo("[a1ee3e]{0}[-]{1}[a1ee3e]{2}[-]{3}", t, Hours);

    public static string FormatColorMaxUnitDayOutTwoEx(long t) => FormatTwo("[a1ee3e]{0}{1}{2}{3}[-]", t, HoursEx);

    /// <summary>Every unit from the largest down to the seconds, in words.</summary>
    public static string FormatRemainTime(long t) => string.Concat(UnitsOf(t, HoursEx, SecondIndex));

    /// <summary>The word of a number from 1 to 10; otherwise empty.</summary>
    public static string FormatCaseOneToTen(int n) => n is >= 1 and <= 10 ? TDLanguageTable.Get(s_NumberKeys[n - 1]) : "";

    /// <summary>A number of up to two digits, as one or two number words.</summary>
    public static string FormatCaseDayNum(int n) => n switch
    {
        <= 10 => FormatCaseOneToTen(n),
        < 20 => FormatCaseOneToTen(10) + FormatCaseOneToTen(n % 10),
        _ => FormatCaseOneToTen(n / 10) + FormatCaseOneToTen(n % 10 == 0 ? 10 : n % 10),
    };

    /// <summary>Names a day, counting today as 1.</summary>
    public static string FormatDateDayNum(int day) => day switch
    {
        1 => TDLanguageTable.Get("UI_Summon_Today"),
        2 => TDLanguageTable.Get("UI_Summon_Tomorrow"),
        _ => TDLanguageTable.GetFormat("UI_Summon_Days", FormatCaseDayNum(day - 1)),
    };

    private static string FormatTwo(string format, long t, string hoursKey)
    {
        var units = UnitsOf(t, hoursKey, MinuteIndex);
        return string.Format(CultureInfo.InvariantCulture, format, units[0].Count, units[0].Word, units[1].Count, units[1].Word);
    }

    /// <summary>Days, hours, minutes and seconds, from the first that is not zero but at the latest from a given one.</summary>
    private static Unit[] UnitsOf(long t, string hoursKey, int latestFirst)
    {
        Unit[] units =
        [
            new(t / TimeSpan.SecondsPerDay, "Day"),
            new(t % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour, hoursKey),
            new(t % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute, "Minute"),
            new(t % TimeSpan.SecondsPerMinute, "Second"),
        ];
        var first = 0;
        while (first < latestFirst && units[first].Count <= 0)
            first++;

        return units[first..];
    }

    private readonly record struct Unit(long Count, string Key)
    {
        public string Word => TDLanguageTable.Get(Key);

        public override string ToString() => $"{Count}{Word}";
    }
}
