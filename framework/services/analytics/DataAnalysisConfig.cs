namespace Brivo;

/// <summary>The analytics hub's switch and the settings of each of its adapters.</summary>
public sealed class DataAnalysisConfig
{
    public bool isEnable = true;
    public AppsflyerConfig appsflyerConfig = new();
    public FacebookDataConfig facebookConfig = new();
    public FirebaseDataConfig firebaseConfig = new();
    public TalkingDataConfig talkingDataConfig = new();
    public RangersConfig rangersConfig = new();
    public EmbedSDKConfig embedsdkConfig = new();
    public ThinkingDataConfig thinkingDataConfig = new();

    /// <summary>The adapters' settings, in the order in which the adapters are registered and get each event.</summary>
    public SDKAdapterConfig[] GetAdapterConfigs() =>
        [thinkingDataConfig, appsflyerConfig, facebookConfig, talkingDataConfig, rangersConfig, embedsdkConfig, firebaseConfig];
}
