using System.Globalization;

namespace Brivo;

/// <summary>
/// Keeps all cells in one preference, each as "|key:value". Nothing is escaped: a key holds neither "|" nor ":", a value no "|".
/// </summary>
public sealed class DataRecord_Default : IDataRecord
{
    private const string PrefsKey = "DataRecord";

    private readonly OrderedDictionary<string, RecordCell> m_DataMap = [];
    private bool m_IsMapDirty;

    /// <summary>A place for a file of the records; the store itself does not use it.</summary>
    public static string GetLocalFilePath() => FilePath.GetPersistentPath("Record/") + "dataRecord.bin";

    public void Init() => LoadFromFile();

    public void LoadFromFile()
    {
        m_DataMap.Clear();
        SetSerizlizeData(Prefs.GetString(PrefsKey));
    }

    public void Reset()
    {
        m_DataMap.Clear();
        m_IsMapDirty = true;
    }

    public void Save()
    {
        if (!m_IsMapDirty)
            return;

        Prefs.SetString(PrefsKey, GetSerializeData());
        Prefs.Flush();
        m_IsMapDirty = false;
    }

    public bool GetBool(string key, bool defaultValue = false) => Find(key)?.boolValue ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key)?.stringValue ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Find(key)?.floatValue ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => Find(key)?.intValue ?? defaultValue;

    public void SetString(string key, string value) => Edit(key).stringValue = value;

    public void SetBool(string key, bool value) => Edit(key).boolValue = value;

    public void SetFloat(string key, float value) => Edit(key).floatValue = value;

    public void SetInt(string key, int value) => Edit(key).intValue = value;

    public void AddInt(string key, int offset) => Edit(key).intValue += offset;

    public string GetSerializeData() => string.Concat(m_DataMap.Values.Select(cell => $"|{cell.key}:{cell.stringValue}"));

    /// <summary>Adds the cells of a stored text. A piece without a colon is skipped; of two with one key the later holds.</summary>
    public void SetSerizlizeData(string text)
    {
        foreach (var piece in text.Split('|'))
        {
            if (piece.Split(':', 2) is [var key, var value])
                m_DataMap[key] = new RecordCell(key) { stringValue = value };
        }
    }

    private RecordCell? Find(string key) => m_DataMap.GetValueOrDefault(key);

    private RecordCell Edit(string key)
    {
        m_IsMapDirty = true;
        return Find(key) ?? (m_DataMap[key] = new RecordCell(key));
    }

    /// <summary>A value that is kept as text and seen as any of four types.</summary>
    private sealed class RecordCell(string key)
    {
        public string key { get; } = key;
        public string stringValue { get; set; } = "";

        public bool boolValue
        {
            get => stringValue == "1";
            set => stringValue = value ? "1" : "0";
        }

        /// <summary>0 for an empty text, and for one that is no whole number, which a damaged store may hold.</summary>
        public int intValue
        {
            get => int.TryParse(stringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : Unreadable(0);
            set => stringValue = value.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary>0 for an empty text, and for one that is no number.</summary>
        public float floatValue
        {
            get => float.TryParse(stringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : Unreadable(0f);
            set => stringValue = value.ToString("G7", CultureInfo.InvariantCulture);
        }

        private T Unreadable<T>(T fallback)
        {
            if (stringValue.Length > 0)
                Log.w("{0}", $"Repaired the record {key}: \"{stringValue}\" is no number; {fallback} taken");

            return fallback;
        }
    }
}
