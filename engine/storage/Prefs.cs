namespace Stage;

/// <summary>
/// The key-value preferences. A key holds one value of one type; reading it as another gives the fallback. Changes reach the disk
/// on <see cref="Flush"/>, pause and quit.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static PrefsStore Store => Host.Current.Get<PrefsStore>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Find(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new PrefsStore.Value(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new PrefsStore.Value(Float: value));

    public static void SetString(string key, string value) => Store.Set(key, new PrefsStore.Value(Text: value));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the file if anything changed. A failure is logged, gives false and is retried by the next flush.</summary>
    public static bool Flush() => Store.Flush();
}
