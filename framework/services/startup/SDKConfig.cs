namespace Brivo;

/// <summary>The settings asset that names the app and configures each family of adapters.</summary>
public sealed class SDKConfig : Asset
{
    private const string AssetName = "Resources/Config/SDKConfig";

    private static SDKConfig? s_Instance;

    public string bundleIDIos = "";
    public string bundleIDAndroid = "";
    public string iosAppID = "";
    public string channelID = "";
    public DataAnalysisConfig dataAnalysisConfig = new();
    public AdsConfig adsConfig = new();
    public SocialConfig socialConfig = new();
    public AccountConfig accountConfig = new();
    public FirebaseConfig firebaseConfig = new();

    /// <summary>The scheme and host of the server that holds the remote table files.</summary>
    public string assetServerUrl = "";

    public static SDKConfig S => s_Instance.IsAlive() ? s_Instance : LoadInstance();

    public string bundleID => bundleIDAndroid;

    /// <summary>
    /// Loads a private copy of the asset, so that nothing written at run time reaches it; without the asset, the defaults.
    /// </summary>
    public static SDKConfig LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var asset = loader.LoadSync(AssetName) as SDKConfig;
        if (asset is null)
            Log.e("Not Find SDK Config, Will Use Default App Config.");

        s_Instance = asset is null ? new SDKConfig() : (SDKConfig)CopyRecord(asset);
        loader.Recycle2Cache();
        return s_Instance;
    }

    public void InitSDKConfig() => Log.i("Init[SDKConfig]");

    private static object CopyRecord(object source)
    {
        var copy = Activator.CreateInstance(source.GetType())!;
        foreach (var field in source.GetType().GetFields())
        {
            var value = field.GetValue(source);
            field.SetValue(copy, value is null or string or ValueType ? value : CopyRecord(value));
        }

        return copy;
    }
}
