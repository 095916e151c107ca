namespace Brivo;

/// <summary>The settings of advertising.</summary>
public sealed class AdsConfig
{
    /// <summary>Whether the publisher's ad adapter may be registered.</summary>
    public bool isEnable = true;

    public float interstitialAdCoolingTime = 30f;
    public float rewardedVideoAdCoolingTime = 30f;
    public PellamAdsConfig? pellamAdAdsConfig;

    /// <summary>The app's key with the ad mediation.</summary>
    public string mediationSdkKey = "";
}

/// <summary>The settings of the adapter for the publisher's ad SDK.</summary>
public sealed class PellamAdsConfig : SDKAdapterConfig
{
    public string appIDAndroid = "";
    public string appIDIos = "";

    public override string adapterClassName => "Brivo.PellamAdsAdapter";
}
