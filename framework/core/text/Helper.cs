using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brivo;

/// <summary>Forgiving converters of configuration text: what does not parse becomes 0 or false, and an empty text an empty list.</summary>
public static class Helper
{
    /// <summary>True for a positive integer and for the word "true" in any case.</summary>
    public static bool String2Bool(string? text) => String2Int(text) > 0 || (bool.TryParse(text, out var word) && word);

    public static int String2Int(string? text) => Parse<int>(text, NumberStyles.Integer);

    public static long String2Int64(string? text) => Parse<long>(text, NumberStyles.Integer);

    /// <summary>0 as well for the words of the non-finite values and for a number too large for a float.</summary>
    public static float String2Float(string? text) => Parse<float>(text, NumberStyles.Float) is var value && float.IsFinite(value) ? value : 0f;

    /// <summary>Splits at the splitter's first character, and keeps empty pieces.</summary>
    public static List<string> String2ListString(string? text, string? splitter) =>
        splitter is null || string.IsNullOrEmpty(text) ? [] : [.. text.Split(splitter[0])];

    public static List<int> String2ListInt(string? text, string? splitter) => String2ListString(text, splitter).ConvertAll(String2Int);

    public static List<float> String2ListFloat(string? text, string? splitter) =>
        String2ListString(text, splitter).ConvertAll(String2Float);

    /// <summary>Unlike the list, this is one 0 for an empty text.</summary>
    public static int[] String2IntArray(string text, string splitter) => Array.ConvertAll(text.Split(splitter[0]), String2Int);

    public static Vector2 String2Vector2(string? text, char separator = ',') => String2Vector3(text, separator).XY;

    public static Vector3 String2Vector3(string? text, char separator = ',')
    {
        var parts = Array.ConvertAll((text ?? "").Split(separator), String2Float);
        return new Vector3(parts[0], parts.ElementAtOrDefault(1), parts.ElementAtOrDefault(2));
    }

    /// <summary>False for the texts that stand for an unset cell.</summary>
    public static bool IsConfigStringValid([NotNullWhen(true)] string? text) =>
        text is not (null or "" or "-1" or "null" or "Null" or "NULL");

    /// <summary>The UTC time in whole seconds since the start of the year 1.</summary>
    public static long GetCurrentTimeSecond() => Time.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    private static T Parse<T>(string? text, NumberStyles styles) where T : struct, INumber<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) ? value : T.Zero;
}
