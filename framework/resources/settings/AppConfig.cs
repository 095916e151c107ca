namespace Brivo;

/// <summary>Whether the game server is this device or a remote one.</summary>
public enum eServerMode
{
    kLocal,
    kRemote,
}

/// <summary>The kind of build. Test mode has addresses of its own.</summary>
public enum APP_MODE
{
    DebugMode,
    TestMode,
    ReleaseMode,
}

/// <summary>Where the debug log goes. A setting made without values writes the file and not the screen.</summary>
public sealed record DebugSetting(string m_DumpPath = "", bool m_DumpToScreen = false, bool m_DumpToFile = true);

/// <summary>The settings that differ between builds. <see cref="S"/> is a copy of the shipped asset, so setters leave that alone.</summary>
public class AppConfig : Asset
{
    private const string DefaultConfigName = "Resources/Config/DefaultAppConfig";

    private static AppConfig? s_Instance;

    internal string m_ServerIp = "";
    internal string m_TestServerIp = "";
    internal string m_WebsocketUri = "";
    internal string m_TestWebsocketUri = "";
    internal string m_KvsServerIp = "";
    internal string m_TestKvsServerIp = "";

    /// <summary>Null, with an error, only in a build that ships neither the asset nor its default.</summary>
    public static AppConfig S => (s_Instance ??= LoadInstance())!;

    public APP_MODE appMode { get; set; }
    public eServerMode serverMode { get; init; }
    public uint serverPort { get; init; }
    public LogLevel logLevel { get; init; } = LogLevel.Max;
    public DebugSetting? debugSetting { get; init; }
    public bool isGuideActive { get; init; }

    /// <summary>Whether the remote configuration files are downloaded.</summary>
    public bool isResUpdateActive { get; init; }

    /// <summary>When not empty, a version folder in the addresses of the remote configuration files.</summary>
    public string resUpdateVersion { get; init; } = "";

    public string TarnelAppkey { get; init; } = "";
    public string TarnelChannelID { get; init; } = "";
    public string AppCode { get; init; } = "";

    /// <summary>The base address of cloud text downloads.</summary>
    public string cloudUrl { get; init; } = "";

    /// <summary>Whether the language table is also fetched from the cloud.</summary>
    public bool isCloudLanguage { get; init; }

    public bool isCloudCashout { get; init; }
    public bool isCloudLevel { get; init; }

    public string dumpPath => debugSetting?.m_DumpPath ?? "";
    public bool dumpToScreen => debugSetting is { m_DumpToScreen: true };
    public bool dumpToFile => debugSetting is { m_DumpToFile: true };

    public string serverIp
    {
        get => ForMode(ref m_ServerIp, ref m_TestServerIp);
        set => ForMode(ref m_ServerIp, ref m_TestServerIp) = value;
    }

    public string websocketUri
    {
        get => ForMode(ref m_WebsocketUri, ref m_TestWebsocketUri);
        set => ForMode(ref m_WebsocketUri, ref m_TestWebsocketUri) = value;
    }

    public string KvsServerIp
    {
        get => ForMode(ref m_KvsServerIp, ref m_TestKvsServerIp);
        set => ForMode(ref m_KvsServerIp, ref m_TestKvsServerIp) = value;
    }

    /// <summary>Puts the log level into effect.</summary>
    public void InitAppConfig()
    {
        Log.i("Init[AppConfig]");
        Log.Level = logLevel;
    }

    private static AppConfig? LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var asset = loader.LoadSync(ProjectPathConfig.appConfigPath);
        if (asset is null)
        {
            Log.w("Not Find App Config, Will Use Default App Config.");
            loader.ReleaseAllRes();
            asset = loader.LoadSync(DefaultConfigName);
            if (asset is null)
                Log.e("Not Find Default App Config File!");
        }

        var copy = (AppConfig?)(asset as AppConfig)?.MemberwiseClone();
        loader.Recycle2Cache();
        return copy;
    }

    private ref string ForMode(ref string normal, ref string test) => ref appMode == APP_MODE.TestMode ? ref test : ref normal;
}
