using System.Text;
using Stage.Platform;

namespace Ravelox.Game;

/// <summary>Small operations on scenes, numbers and collections.</summary>
public static partial class Util
{
    private const string AndroidLibClass = "com.ravelox.androidlib.Util";
    private const uint LargestRoman = 3999;

    private static readonly (uint Value, string Symbol)[] s_RomanSymbols =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Appends the nodes of that name, depth first from <paramref name="parent"/> itself.</summary>
    public static void FindWithFullName(Node parent, string name, List<Node> outSet) => Collect(parent, node => node.Name == name, outSet);

    /// <summary>Appends the nodes with that tag, depth first from <paramref name="parent"/> itself.</summary>
    public static void FindWithTag(Node parent, string tag, List<Node> outSet) => Collect(parent, node => node.Tag == tag, outSet);

    /// <summary>Appends the nodes whose name contains a text, depth first from <paramref name="parent"/> itself.</summary>
    public static void FindWithSubString(Node parent, string name, List<Node> outSet, bool ignoreCase = false) =>
        Collect(
            parent, node => node.Name.Contains(name, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal), outSet);

    /// <summary>Destroys the direct children whose name contains a text, at once or at the end of the frame.</summary>
    public static void DestroyChildrenWithSubString(Node parent, string substring, bool immediate)
    {
        foreach (var child in parent.Children.Where(child => child.Name.Contains(substring, StringComparison.Ordinal)).ToList())
        {
            if (immediate)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }

    /// <summary>The Roman numeral of at most 3999; empty for 0.</summary>
    public static string ToRoman(uint number)
    {
        var rest = Math.Min(number, LargestRoman);
        var text = new StringBuilder();
        foreach (var (value, symbol) in s_RomanSymbols)
        {
            for (; rest >= value; rest -= value)
                text.Append(symbol);
        }

        return text.ToString();
    }

    /// <summary>A uniform place for the centre of the inner circle that keeps it inside the outer one.</summary>
    public static Vector2 PointOfRandom(Vector2 point, float radius_outer, float radius_inner) =>
        point + Dice.InsideUnitCircle() * (radius_outer - radius_inner);

    public static bool IsInRegion(float x_off, float y_off, float distance) => x_off * x_off + y_off * y_off <= distance * distance;

    /// <summary>True when the inner circle reaches or crosses the outer circle's edge.</summary>
    public static bool IsIntersect(Vector2 p_outer, float r_outer, Vector2 p_inner, float r_inner) =>
        r_outer <= Vector2.Distance(p_outer, p_inner) + r_inner;

    /// <summary>Leaves <paramref name="item"/> as it is when the collection is empty.</summary>
    public static void GetRandomElement<T>(IReadOnlyList<T> collection, ref T item)
    {
        if (collection.Count > 0)
            item = collection[Dice.Range(0, collection.Count)];
    }

    /// <summary>
    /// Appends random indices that the list does not hold yet, until there are enough or none is free. An amount of the collection's
    /// size or more appends all indices in order.
    /// </summary>
    public static void GetRandomAmountElementUnRepeat<T>(IReadOnlyList<T> collection, int amount, List<int> indexArr)
    {
        var all = Enumerable.Range(0, collection.Count);
        if (amount >= collection.Count)
        {
            indexArr.AddRange(all);
            return;
        }

        var free = all.Except(indexArr).ToList();
        for (; amount > 0 && free.Count > 0; amount--)
        {
            var drawn = Dice.Range(0, free.Count);
            indexArr.Add(free[drawn]);
            free.RemoveAt(drawn);
        }
    }

    /// <summary>Calls a method of the host's helper class. A failure is only logged.</summary>
    public static void AndroidLibCallStatic(string func) => AndroidLibCallStatic<object>(func);

    /// <summary>Calls a method of the host's helper class. A failure is logged, and gives the default value.</summary>
    public static T? AndroidLibCallStatic<T>(string func)
    {
        try
        {
            return HostBridge.Current.GetClass(AndroidLibClass).Call<T>(func);
        }
        catch (Exception exception)
        {
            EngineLog.Warning("Something went wrong when calling " + func);
            EngineLog.Warning(exception.Message);
            return default;
        }
    }

    private static void Collect(Node node, Predicate<Node> matches, List<Node> found)
    {
        if (matches(node))
            found.Add(node);

        foreach (var child in node.Children)
            Collect(child, matches, found);
    }
}
