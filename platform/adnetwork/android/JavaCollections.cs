/*
 * Imitates the few Java collection classes that callers read through the bridge. Arrays are host
 * objects that keep a C# array in State, which the static methods of java.lang.reflect.Array read
 * and write through ItemsOf. Lists and maps are instead closures over the C# data they were made
 * from.
 */
namespace Stage.Platform;

/// <summary>As much of Java's arrays, lists and maps as the ad SDK hands out.</summary>
internal static class JavaCollections
{
    public static void Define(HostBridge bridge)
    {
        bridge.Define("java.lang.Integer")
            .Constructor((int value) => new HostObject("java.lang.Integer").Method("intValue", () => value));
        // The element class is ignored, and a new array starts out filled with nulls.
        bridge.Define("java.lang.reflect.Array")
            .Method("newInstance", (HostClass _, int length) => ArrayOf(new HostObject?[length]))
            .Method("getLength", (HostObject array) => ItemsOf(array).Length)
            .Method("get", (HostObject array, int index) => ItemsOf(array)[index])
            .Method("set", (HostObject array, int index, HostObject? item) => ItemsOf(array)[index] = item);
    }

    public static HostObject ListOf(HostObject?[] items) => new HostObject("java.util.List")
        .Method("size", () => items.Length)
        .Method("get", (int index) => items[index]);

    /// <summary>
    /// Entries are built afresh at each toArray call, so they show the dictionary's contents at
    /// that time.
    /// </summary>
    public static HostObject MapOf(Dictionary<string, string> texts) => new HostObject("java.util.Map")
        .Method("entrySet", () => new HostObject("java.util.Set").Method("toArray", () => ArrayOf([.. texts.Select(EntryOf)])));

    private static HostObject EntryOf(KeyValuePair<string, string> pair) => new HostObject("java.util.Map$Entry")
        .Method("getKey", () => pair.Key)
        .Method("getValue", () => pair.Value);

    private static HostObject ArrayOf(HostObject?[] items) => new("java.lang.Object[]") { State = items };

    /// <summary>
    /// Works just for objects made by ArrayOf, since State must hold a HostObject array.
    /// </summary>
    private static HostObject?[] ItemsOf(HostObject array) => (HostObject?[])array.State!;
}
