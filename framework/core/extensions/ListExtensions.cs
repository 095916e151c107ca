using QuorlUtil;

namespace Brivo;

/// <summary>Lists as sets, and shuffling.</summary>
public static class ListExtensions
{
    /// <summary>Adds a value unless the list holds it; true when it was added.</summary>
    public static bool AddNoRepeat<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
            return false;

        list.Add(value);
        return true;
    }

    /// <summary>Adds the values that the list does not hold; true when that was all of them.</summary>
    public static bool AddRangeNoRepeat<T>(this List<T> list, IEnumerable<T> values)
    {
        var allAdded = true;
        foreach (var value in values)
            allAdded &= list.AddNoRepeat(value);

        return allAdded;
    }

    /// <summary>Removes every occurrence of each value.</summary>
    public static void RemoveListRange<T>(this List<T> list, IEnumerable<T> values) => list.RemoveAll(values.ToHashSet().Contains);

    /// <summary>A new list of the elements that are not among the values.</summary>
    public static List<T> UnincludeListRange<T>(this List<T> list, IEnumerable<T> values) => list.FindAll(item => !values.Contains(item));

    /// <summary>A new list of each element's own copy.</summary>
    public static List<T?> Clone<T>(this List<T> list) where T : ICloneable? => list.ConvertAll(item => (T?)item?.Clone());

    /// <summary>Moves all elements to a new list in random order, which leaves this one empty.</summary>
    public static List<T> GetRandomList<T>(this List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = RandomHelper.Range(0, list.Count);
            shuffled.Add(list[index]);
            list.RemoveAt(index);
        }

        return shuffled;
    }

    /// <summary>Shuffles in place; every order is as likely as any other.</summary>
    public static void ShuffleList<T>(this IList<T> list)
    {
        for (var count = list.Count; count >= 2; count--)
            CollUtil.Swap(list, Dice.Range(0, count), count - 1);
    }

    public static T[] SubArray<T>(this T[] array, int index, int length) => array[index..(index + length)];

    public static string ToStr<T>(this List<T> list) => "List ToString:" + string.Concat(list);
}
