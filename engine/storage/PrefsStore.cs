using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stage;

/// <summary>The preferences of one host and their file. A file that cannot be read is kept aside, never overwritten.</summary>
internal sealed partial class PrefsStore : AbstractSystem
{
    private readonly string m_Path = Path.Combine(App.DataPath, Prefs.FileName);
    private readonly Dictionary<string, Value> m_Values;
    private bool m_IsDirty;

    public PrefsStore() => m_Values = Read();

    public Value? Find(string key) => m_Values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, Value value)
    {
        m_IsDirty |= Find(key) != value;
        m_Values[key] = value;
    }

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
            m_IsDirty = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be saved: {exception.Message}");
        }

        return !m_IsDirty;
    }

    private Dictionary<string, Value> Read()
    {
        if (!File.Exists(m_Path))
            return [];

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(m_Path), Json.Default.DictionaryStringValue) ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be read and were kept as {AtomicFile.SetAside(m_Path)}.");
            return [];
        }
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
