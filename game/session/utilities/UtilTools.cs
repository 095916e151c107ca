using System.Globalization;
using Brivo;

namespace Tovrane.Game;

/// <summary>Random picks with the framework's generator, and small text helpers.</summary>
public class UtilTools : TSingleton<UtilTools>
{
    /// <summary>
    /// Distinct values from <paramref name="minNum"/> up to but without <paramref name="maxNum"/>; null when there are too few.
    /// </summary>
    public static int[]? GetRandomArray(int number, int minNum, int maxNum)
    {
        if (number > (long)maxNum - minNum)
        {
            Log.e("Cannot draw {0} distinct values from {1} to {2}", number, minNum, maxNum);
            return null;
        }

        List<int> drawn = [];
        while (drawn.Count < number)
            drawn.AddNoRepeat(RandomHelper.Range(minNum, maxNum));

        return [.. drawn];
    }

    /// <summary><paramref name="sum"/> elements from different places of the list; null when it is too short.</summary>
    public static List<int>? GetRandomArray(List<int> lst, int sum)
    {
        if (lst.Count < sum)
        {
            Log.e("tempLst.Count = {0}  sum = {1}", lst.Count, sum);
            return null;
        }

        List<int> left = [.. lst];
        List<int> picked = [];
        while (picked.Count < sum)
        {
            var index = RandomHelper.Range(0, left.Count);
            picked.Add(left[index]);
            left.RemoveAt(index);
        }

        return picked;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<int> GetDisturbArray(List<int> lst) => GetRandomArray(lst, lst.Count)!;

    public static string[] GetArrStringSplit(string str) => str.Split('|');

    /// <summary>Yesterday as "March 1st", with the month named as the device names it.</summary>
    public static string GetYesterdayMonthStrDay()
    {
        var yesterday = Time.LocalNow.AddDays(-1);

        // "1th" would be wrong, so each day gets its proper suffix.
        return yesterday.ToString("MMMM d", CultureInfo.CurrentCulture) + yesterday.Day switch
        {
            1 or 21 or 31 => "st",
            2 or 22 => "nd",
            3 or 23 => "rd",
            _ => "th",
        };
    }
}
