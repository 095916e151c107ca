namespace Brivo;

/// <summary>The project's path conventions: a settings asset, loaded straight from the built-in resources on first use.</summary>
public class ProjectPathConfig : Asset
{
    private const string ConfigName = "Resources/Config/ProjectConfig";
    private const string DefaultConfigName = "Resources/Config/DefaultProjectConfig";

    private static ProjectPathConfig? s_Instance;

    internal string m_AppConfigPath = "Resources/Config/AppConfig";
    internal string m_UIRootPath = "Resources/UI/UIRoot";
    internal string m_ABRelativePath = "Assets/";
    internal string m_ExportABConfigFile = "asset_bindle_config.bin";
    internal string m_TableFolder = "config/";

    /// <summary>Null, with an error, only in a build that ships neither the asset nor its default.</summary>
    public static ProjectPathConfig S => (s_Instance ??= LoadInstance())!;

    public static string appConfigPath => S.m_AppConfigPath;
    public static string uiRootPath => S.m_UIRootPath;
    public static string tableFolder => S.m_TableFolder;

    /// <summary>The folder of the bundles, below the downloaded or the shipped files.</summary>
    public static string abRelativePath => S.m_ABRelativePath;

    /// <summary>The file name of the bundle index.</summary>
    public static string abConfigfileName => S.m_ExportABConfigFile;

    public static string exportRootFolder => $"{Path.GetFileName(FilePath.GetParentDir(FilePath.streamingAssetsPath))}/{abRelativePath}";
    public static string absExportRootFolder => FilePath.streamingAssetsPath + abRelativePath;

    /// <summary>Unloads the asset; the next use loads it again.</summary>
    public static void Reset()
    {
        if (s_Instance is not null)
            Assets.Unload(s_Instance);

        s_Instance = null;
    }

    /// <summary>The downloaded file of a bundle if there is one, else the shipped; null for a name that leaves the folder.</summary>
    public static string? AssetBundleName2Url(string name) =>
        CheckBundleName(name) ? FilePath.GetResPathInPersistentOrStream(abRelativePath + name) : null;

    /// <summary>The place of a bundle's downloaded file; null for a name that leaves the folder.</summary>
    public static string? AssetBundleName2ExterUrl(string name) =>
        CheckBundleName(name) ? FilePath.persistentDataPath4Res + abRelativePath + name : null;

    public static string AssetBundleUrl2Name(string url) => url.Replace(absExportRootFolder, "");

    /// <summary>"Config/AppConfig" for "Resources/Config/AppConfig".</summary>
    public static string ResourcesPath2Path(string path) => path[InternalRes.PREFIX_KEY.Length..];

    // Bundle names come from downloaded indexes, and decide which file is opened or deleted.
    private static bool CheckBundleName(string name)
    {
        var steps = name.Split('/', '\\');
        if (steps[0].Length > 0 && !steps.Contains("..") && !name.AsSpan().ContainsAny(':', '\0'))
            return true;

        Log.e("Refused AssetBundle Name:{0}", name);
        return false;
    }

    private static ProjectPathConfig? LoadInstance()
    {
        if (Assets.Load<ProjectPathConfig>(ResourcesPath2Path(ConfigName)) is { } config)
            return config;

        Log.w("Not Find Project Config File, Try Load Default Config.");
        var fallback = Assets.Load<ProjectPathConfig>(ResourcesPath2Path(DefaultConfigName));
        if (fallback is null)
            Log.e("Not Find Default Project Config File!");

        return fallback;
    }
}
