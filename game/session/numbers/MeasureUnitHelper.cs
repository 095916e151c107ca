using System.Globalization;

namespace Tovrane.Game;

/// <summary>One large counter in the preferences, kept as four digits of base 1000.</summary>
public static class MeasureUnitHelper
{
    public const string m_Thousand = "K";
    public const string m_Millsion = "M";
    public const string m_Billion = "B";
    public const int m_Scale = 1000;
    public const string BILL_COUNT_KEY = "Bill_count_key";
    public const string MILLL_COUNT_KEY = "mill_count_key";
    public const string THOUSAND_COUNT_KEY = "thousand_count_key";
    public const string NORAML_COUNT_KEY = "normal_count_key";

    // Digits are listed from the billions down.
    private static readonly string[] s_Keys = [BILL_COUNT_KEY, MILLL_COUNT_KEY, THOUSAND_COUNT_KEY, NORAML_COUNT_KEY];
    private static readonly string[] s_Symbols = [m_Billion, m_Millsion, m_Thousand];

    /// <summary>Adds amounts between -999 and 999 each; false, storing nothing, when the counter would fall below 0 on the way.</summary>
    public static bool AddCount(int billions, int millions, int thousands, int units)
    {
        var digits = Load();
        if (!(Add(digits, 3, units) && Add(digits, 2, thousands) && Add(digits, 1, millions) && Add(digits, 0, billions)))
            return false;

        for (var i = 0; i < digits.Length; i++)
            Prefs.SetInt(s_Keys[i], digits[i]);

        return true;
    }

    /// <summary>True when the counter holds at least the amount.</summary>
    public static bool CompareToTotal(int billions, int millions, int thousands, int units) =>
        Load().AsSpan().SequenceCompareTo([billions, millions, thousands, units]) >= 0;

    /// <summary>The counter in its highest unit, such as "2.5M".</summary>
    public static string GetTotalCount()
    {
        var digits = Load();
        for (var i = 0; i < s_Symbols.Length; i++)
        {
            if (digits[i] != 0)
                return (digits[i] + digits[i + 1] / (float)m_Scale).ToString("G7", CultureInfo.InvariantCulture) + s_Symbols[i];
        }

        return digits[^1].ToString(CultureInfo.InvariantCulture);
    }

    private static int[] Load() => Array.ConvertAll(s_Keys, key => Prefs.GetInt(key));

    private static bool Add(int[] digits, int index, int amount)
    {
        var sum = digits[index] + amount;
        if (index == 0 || sum is >= 0 and < m_Scale)
        {
            digits[index] = sum;
            return sum >= 0;
        }

        digits[index] = sum < 0 ? sum + m_Scale : sum % m_Scale;
        return Add(digits, index - 1, Math.Sign(sum));
    }
}
