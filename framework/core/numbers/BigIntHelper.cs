using System.Text;

namespace Brivo;

/// <summary>Texts of long numbers.</summary>
public static class BigIntHelper
{
    /// <summary>Puts commas between groups of digits, counted from the right, but never before the last digit or after the sign.</summary>
    public static string Convert2CurrencyFormat(string text, int groupSize)
    {
        var grouped = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            grouped.Append(text[i]);
            var following = text.Length - 1 - i;

            // A comma straight after the minus sign would stand before an empty group, as in "-,123,456", so the sign takes none.
            if (groupSize != 0 && following >= 2 && following % groupSize == 0 && text[i] != '-')
                grouped.Append(',');
        }

        return grouped.ToString();
    }
}
