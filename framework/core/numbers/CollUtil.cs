namespace QuorlUtil;

/// <summary>Reorders lists.</summary>
public static class CollUtil
{
    /// <summary>Shuffles so that no element of two or more stays in its place.</summary>
    public static void SortRandom<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--)
            Swap(list, i, Dice.Range(0, i));
    }

    public static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
