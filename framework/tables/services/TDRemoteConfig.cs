namespace Brivo;

/// <summary>A setting that a downloaded table may replace.</summary>
public class TDRemoteConfig : AbstractTableRow<TDRemoteConfig>
{
    [Column] public string id { get; init; } = "";
    [Column] public string value { get; init; } = "";
}

/// <summary>The remote settings. A query of a missing key logs the miss and gives its default.</summary>
public class TDRemoteConfigTable() : AbstractTable<TDRemoteConfigTable, string, TDRemoteConfig>("remote_config")
{
    public const string OFFICIAL_PACKAGE_ANDROID = "official_android";
    public const string OFFICIAL_PACKAGE_IOS = "official_ios";
    private const string ListSeparator = "#";

    /// <summary>The package id of the game's official version; by default this app's own.</summary>
    public static string GetOfficialBundleID() => QueryString(OFFICIAL_PACKAGE_ANDROID, SDKConfig.S.bundleIDAndroid);

    public static int QueryInt(string key, int defaultValue = 0) => GetData(key) is { } row ? Helper.String2Int(row.value) : defaultValue;

    public static float QueryFloat(string key, float defaultValue = 0f) =>
        GetData(key) is { } row ? Helper.String2Float(row.value) : defaultValue;

    public static string QueryString(string key, string defaultValue = "") => GetData(key)?.value ?? defaultValue;

    public static List<float>? QueryFloatList(string key, List<float>? defaultValue = null) =>
        GetData(key) is { } row ? Helper.String2ListFloat(row.value, ListSeparator) : defaultValue;

    public static List<int>? QueryIntList(string key, List<int>? defaultValue = null) =>
        GetData(key) is { } row ? Helper.String2ListInt(row.value, ListSeparator) : defaultValue;
}
