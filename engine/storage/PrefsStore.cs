/*
 * Holds the preferences in memory and mirrors them to one JSON file. The constructor loads the
 * file into a dictionary, and from then on lookups and edits touch only that dictionary. Edits
 * raise a dirty flag, and Flush writes the whole dictionary back when it is up. The reader is
 * written by hand, entry by entry, so that one bad entry does not cost the others, while writing
 * goes through the generated serializer; the member names of both must agree.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stage;

/// <summary>The preferences of one host and their file. A file that cannot be read is kept aside, never overwritten.</summary>
internal sealed partial class PrefsStore : AbstractSystem
{
    private readonly string m_Path = Path.Combine(App.DataPath, Prefs.FileName);
    private readonly Dictionary<string, Value> m_Values;
    private bool m_IsDirty;

    /// <summary>
    /// Read needs m_Path, which is ready because field initializers run before the constructor
    /// body.
    /// </summary>
    public PrefsStore() => m_Values = Read();

    public Value? Find(string key) => m_Values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, Value value)
    {
        // A missing key is found as null, which differs from every value, so a new key marks the
        // store dirty while storing an equal value again does not.
        m_IsDirty |= Find(key) != value;
        m_Values[key] = value;
    }

    /// <summary>
    /// The operator does not short-circuit, so the key is removed even when the store is already
    /// dirty.
    /// </summary>
    public void Delete(string key) => m_IsDirty |= m_Values.Remove(key);

    public void DeleteAll()
    {
        m_IsDirty |= m_Values.Count > 0;
        m_Values.Clear();
    }

    public bool Flush()
    {
        if (!m_IsDirty)
            return true;

        try
        {
            AtomicFile.Write(m_Path, JsonSerializer.SerializeToUtf8Bytes(m_Values, Json.Default.DictionaryStringValue));
            // Reached only once the write has succeeded; after a caught failure the flag stays up,
            // so the result is false and the next call tries again.
            m_IsDirty = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be saved: {exception.Message}");
        }

        return !m_IsDirty;
    }

    /// <summary>
    /// Only a file that holds no JSON object is set aside. Within one, an entry that holds no usable value is dropped, a whole number
    /// beyond its range is clamped, and each such mend is one warning line.
    /// </summary>
    private Dictionary<string, Value> Read()
    {
        // Without this check a missing file would end in the catch below, where there is nothing
        // to rename.
        if (!File.Exists(m_Path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(m_Path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The preferences are no object.");

            var values = new Dictionary<string, Value>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = ReadValue(entry.Value, out var isClamped);
                // Of entries with the same name the last usable one wins; an unusable one leaves
                // an earlier value in place.
                if (value is not null)
                    values[entry.Name] = value.Value;

                if (value is null || isClamped)
                {
                    var how = value is null ? "holds no value; dropped" : $"is no whole number of 32 bits; {value.Value.Int} taken";
                    EngineLog.Warning($"Repaired the preference {entry.Name}: {entry.Value.GetRawText()} {how}");
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The rename happens while the message is built, which frees the path for the next
            // flush.
            EngineLog.Error($"The preferences could not be read and were kept as {AtomicFile.SetAside(m_Path)}.");
            return [];
        }
    }

    /// <summary>The first member of an entry that holds a value of its kind.</summary>
    private static Value? ReadValue(JsonElement entry, out bool isClamped)
    {
        isClamped = false;
        if (entry.ValueKind != JsonValueKind.Object)
            return null;

        foreach (var member in entry.EnumerateObject())
        {
            var value = member.Value;
            switch (member.Name)
            {
                case "int" when value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number):
                    // Cuts towards zero before clamping: 2.7 gives 2 and 3000000000 gives
                    // 2147483647, both reported as clamped, while 5.0 gives 5 unreported.
                    var whole = Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
                    isClamped = whole != number;
                    return new Value(Int: (int)whole);
                case "float" when value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number):
                    // Clamping keeps a number such as 1e39 finite in the cast; this is not
                    // reported.
                    return new Value(Float: (float)Math.Clamp(number, float.MinValue, float.MaxValue));
                // JSON numbers cannot express NaN or the infinities, so the serializer writes them
                // as strings, which are read back here.
                case "float" when value.ValueKind == JsonValueKind.String
                    && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var named):
                    return new Value(Float: named);
                case "text" when value.ValueKind == JsonValueKind.String:
                    return new Value(Text: value.GetString());
            }
        }

        return null;
    }

    /// <summary>Exactly one of the three is set.</summary>
    internal readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);

    [JsonSerializable(typeof(Dictionary<string, Value>))]
    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    private sealed partial class Json : JsonSerializerContext;
}
