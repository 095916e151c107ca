using System.Globalization;

namespace Tovrane.Game;

/// <summary>Short texts for big numbers: K, M, B, T, then the letter pairs aa to zz, aA to zZ, Aa to Zz and AA to ZZ.</summary>
public static class BigIntToShortHelper
{
    private static readonly string[] s_LongNames = ["K", "Million", "Billion", "Trillion"];
    private static readonly string[] s_Symbols =
        ["K", "M", "B", "T", .. LetterPairs('a', 'a'), .. LetterPairs('a', 'A'), .. LetterPairs('A', 'a'), .. LetterPairs('A', 'A')];

    /// <summary>The powers of 1000 that belong to the symbols.</summary>
    private static readonly BigInteger[] s_Units =
        [.. s_Symbols.Select((_, index) => new BigInteger("1" + new string('0', 3 * (index + 1))))];

    /// <summary>How a shortened number is written.</summary>
    public enum ShortType
    {
        ShortLine,
        LongLine,
        NoFloat,
    }

    /// <summary>Writes a number in the largest unit that it exceeds; <paramref name="seq"/> separates the unit in some styles.</summary>
    public static string BigToShortString(BigInteger num, string seq, ShortType showtype)
    {
        var index = Array.FindLastIndex(s_Units, unit => num > unit);
        if (index < 0)
            return num.ToString();

        var (unit, symbol, isNamed) = (s_Units[index], s_Symbols[index], index < s_LongNames.Length);
        return showtype switch
        {
            ShortType.ShortLine => GetString(num, unit, symbol, isNamed ? "" : seq),
            _ when !isNamed => GetStringNofloat(num, unit, symbol, seq),
            ShortType.NoFloat => GetString(num, unit, symbol, index == 0 ? seq : ""),
            _ => GetString(num, unit, s_LongNames[index], seq),
        };
    }

    /// <summary>The number in a unit with two decimals, cut off and not rounded.</summary>
    public static string GetString(BigInteger num, BigInteger unit, string symbol, string separator) =>
        $"{num / unit}.{(num % unit / (unit / 100)).ToString().PadLeft(2, '0')}{separator}{symbol}";

    public static string GetStringNofloat(BigInteger num, BigInteger unit, string symbol, string separator) =>
        $"{num / unit}{separator}{symbol}";

    /// <summary>The figure of the short text without its unit: 1.23 for 1,234,567.</summary>
    public static float BigToShortFloat(BigInteger num)
    {
        var figure = string.Concat(BigToShortString(num, "", ShortType.ShortLine).Where(letter => !char.IsAsciiLetter(letter)));
        return float.TryParse(figure, CultureInfo.InvariantCulture, out var value) ? value : 0f;
    }

    private static IEnumerable<string> LetterPairs(char first, char second) =>
        Enumerable.Range(0, 26).Select(offset => $"{(char)(first + offset)}{(char)(second + offset)}");
}
