namespace Brivo;

/// <summary>Forgiving access to dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>Sets a value; true when it replaced one.</summary>
    public static bool AddAndCover<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
    {
        var existed = dictionary.ContainsKey(key);
        dictionary[key] = value;
        return existed;
    }

    /// <summary>The value of a key, or the type's default when the key is missing.</summary>
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    /// <inheritdoc cref="GetValue"/>
    public static TValue? TryGetValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) => dictionary.GetValue(key);

    /// <summary>The last key that holds a value, or the type's default.</summary>
    public static TKey? GetKey<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TValue value) =>
        dictionary.LastOrDefault(entry => EqualityComparer<TValue>.Default.Equals(entry.Value, value)).Key;
}
