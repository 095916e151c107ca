namespace Brivo;

/// <summary>A fact about an app. Its key is the app's identifier, alone or followed by a dot and the fact's name.</summary>
public class TDAppConfig : AbstractTableRow<TDAppConfig>
{
    [Column] public string id { get; init; } = "";
    [Column] public string value { get; init; } = "";
}

/// <summary>This app and the others that it may promote. The lists are built on first use and kept until <see cref="Reset"/>.</summary>
public class TDAppConfigTable() : AbstractTable<TDAppConfigTable, string, TDAppConfig>("app_config")
{
    private static List<ConfigHandler>? s_ConfigHandlerList;
    private static List<ConfigHandler>? s_ExtensionConfig;

    public static void InitConfigHandlerList() => GetConfigHandlerList();

    public static List<ConfigHandler> GetConfigHandlerList() =>
        s_ConfigHandlerList ??= [.. dataList.Where(row => row.value is "Android" or "Universal").Select(row => new ConfigHandler(row.id))];

    public static ConfigHandler? GetConfigHandler(string bundleID) => GetConfigHandlerList().Find(app => app.identifier == bundleID);

    /// <summary>The apps other than the running one.</summary>
    public static List<ConfigHandler> GetExtensionConfigList() =>
        s_ExtensionConfig ??= GetConfigHandlerList().FindAll(app => app.identifier != App.Identifier);

    public static ConfigHandler? GetRandomExtensionConfig()
    {
        var apps = GetExtensionConfigList();
        return apps.Count == 0 ? null : apps[RandomHelper.Range(0, apps.Count)];
    }

    public static void Reset() => s_ConfigHandlerList = s_ExtensionConfig = null;

    /// <summary>The facts about one app; one that is missing is logged and reads as empty.</summary>
    public class ConfigHandler(string identifier)
    {
        public string identifier { get; } = identifier;
        public string version => Lookup("version") ?? "";
        public string name => LookupLocalised("name");
        public string desc => LookupLocalised("desc");
        public string app_id => Lookup("app_id") ?? "";
        public string download_url => Lookup("download_android") ?? "";
        public string icon => Lookup("icon") ?? "";
        public string preview_image => Lookup("preview_image") ?? "";

        private string? Lookup(string fact) => GetData($"{identifier}.{fact}")?.value;

        private string LookupLocalised(string fact) => Lookup($"{fact}_{I18Mgr.S.langugePrefix}") ?? Lookup(fact) ?? "";
    }
}
