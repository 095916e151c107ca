namespace QuorlUtil;

/// <summary>Chances and picks, drawn from the engine's generator.</summary>
public static class RandomUtil
{
    public static bool IsTrue(int percent) => Dice.Range(1, 101) <= percent;

    /// <summary>Draws only when the probability is between 0 and 1.</summary>
    public static bool IsTrue(float probability) => probability >= 1f || (probability > 0f && Dice.Value <= probability);

    /// <summary>Picks with repetition from a collection that is not empty.</summary>
    public static T[] GetFromCollSame<T>(IEnumerable<T>? collection, int count)
    {
        if (collection is null || count <= 0)
            return [];

        var items = collection.ToList();
        return [.. Enumerable.Range(0, count).Select(_ => items[Dice.Range(0, items.Count)])];
    }

    /// <summary>Picks without repetition, at most as many as there are.</summary>
    public static T[] GetFromCollNotSame<T>(IEnumerable<T>? collection, int count)
    {
        if (collection is null || count <= 0)
            return [];

        var items = collection.ToList();
        CollUtil.SortRandom(items);
        return [.. items.Take(count)];
    }

    public static T GetRandom<T>(IEnumerable<T> collection) => GetFromCollSame(collection, 1)[0];

    public static T[] GetRandom<T>(IEnumerable<T>? collection, int count, bool isSame) =>
        isSame ? GetFromCollSame(collection, count) : GetFromCollNotSame(collection, count);

    /// <summary>Lists the items with the running sums of their weights.</summary>
    public static void SetThreshold<T>(IDictionary<T, float> weights, out List<float> thresholds, out List<T> items)
    {
        items = [.. weights.Keys];
        thresholds = [];
        foreach (var weight in weights.Values)
            thresholds.Add(thresholds.LastOrDefault() + weight);
    }

    public static T? GetRandom<T>(IDictionary<T, float> weights) => GetRandom(weights, 1, isSame: true)[0];

    /// <summary>Picks by weight. A result stays empty only when no item with a positive weight is left.</summary>
    public static T?[] GetRandom<T>(IDictionary<T, float> weights, int count, bool isSame)
    {
        var left = weights.Where(entry => entry.Value > 0f).ToList();
        var picks = new T?[count];
        for (var i = 0; i < count && left.Count > 0; i++)
        {
            var index = IndexAt(left, Dice.Range(0f, left.Sum(entry => entry.Value)));
            picks[i] = left[index].Key;
            if (!isSame)
                left.RemoveAt(index);
        }

        return picks;
    }

    /// <summary>The first entry whose running sum is above the draw; the last one for a draw equal to the total.</summary>
    // A draw that rounds up to the total must still pick: an empty result would pass for a pick of the key type's default value.
    private static int IndexAt<T>(List<KeyValuePair<T, float>> entries, float draw)
    {
        var threshold = 0f;
        for (var i = 0; i < entries.Count - 1; i++)
        {
            threshold += entries[i].Value;
            if (draw < threshold)
                return i;
        }

        return entries.Count - 1;
    }
}
