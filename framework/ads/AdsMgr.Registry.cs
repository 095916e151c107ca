using System.Reflection;

namespace Brivo;

// The registry of adapters, handlers, slots and placements. The game's own ads go through the mediation and leave it empty; an app
// that wants it calls InitSupportedAdapter, InitAllAdData and PreloadAllAd, in that order, once the tables are read.
public sealed partial class AdsMgr
{
    /// <summary>A row with a lower eCPM is switched off.</summary>
    private const int LowestEcpm = -99999;

    private readonly Dictionary<string, IAdAdapter> m_AdAdapterMap = [];
    private readonly Dictionary<string, AdInterface> m_AdInterfaceMap = [];
    private readonly Dictionary<string, AdPlacement> m_AdPlacementMap = [];

    /// <summary>Every unit that was tried, with null for one that its platform does not serve.</summary>
    private readonly Dictionary<string, AdHandler?> m_AdHandlerMap = [];

    /// <summary>The same entries as <see cref="m_AdHandlerMap"/>, under the same keys.</summary>
    private readonly Dictionary<string, AdHandler?> m_AdHandlerIDMap = [];

    private bool m_IsDataInit;

    private Dictionary<string, string?> m_AfPlatformName = [];

    public int platformCount => m_AdAdapterMap.Count;

    /// <summary>Whether <see cref="InitAllAdData"/> has made the slots and placements of the tables.</summary>
    public bool isDataInit => m_IsDataInit;

    /// <summary>In the order of registration.</summary>
    public IEnumerable<IAdAdapter> adapters => m_AdAdapterMap.Values.OrderBy(adapter => adapter.platformIndex);

    /// <summary>The short name under which the attribution service knows a platform.</summary>
    public static string? SwitchSdkName(string? name) => name?.ToLowerInvariant() switch
    {
        "facebook" => "fb",
        "orsanta" => "tarnel",
        var other => other,
    };

    public void InitSupportedAdapter(SDKConfig config)
    {
        m_AdAdapterMap.Clear();
        if (!config.adsConfig.isEnable)
        {
            Log.w("Ads System Is Not Enable.");
            return;
        }

        RegisterAdapter(config, config.adsConfig.pellamAdAdsConfig);
        InitAfPlatformName();
    }

    /// <summary>Creates and starts the adapter that a record names; true when it was registered. A platform keeps its first.</summary>
    public bool RegisterAdapter(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (adapterConfig is not { isEnable: true })
            return false;

        if (adapterConfig.FindAdapterType() is not { } type)
        {
            Log.w("Not Support Ads:" + adapterConfig.adapterClassName);
            return false;
        }

        if (CreateAdapter(type) is not { } adapter)
        {
            Log.e("AdAdapter Create Failed:" + adapterConfig.adapterClassName);
            return false;
        }

        var platform = adapter.adPlatform ?? "";
        var started = false;
        if (!m_AdAdapterMap.ContainsKey(platform))
            ERunner.Run(() => started = adapter.InitWithConfig(config, adapterConfig));

        // An adapter that did not start is not registered, and the answer says so.
        if (!started)
        {
            Log.w("Failed Register AdAdapter:" + platform);
            return false;
        }

        adapter.platformIndex = platformCount;
        m_AdAdapterMap.Add(platform, adapter);
        Log.i("Success Register AdAdapter:" + platform);
        return true;
    }

    public void InitAfPlatformName() => m_AfPlatformName = m_AdAdapterMap.Keys.ToDictionary(platform => platform, SwitchSdkName);

    /// <summary>Makes a slot for each slot name of the ad table, and a placement for each row of theirs. Those that exist stay.</summary>
    public void InitAllAdData()
    {
        foreach (var row in TDAdConfigTable.dataList)
        {
            if (m_AdInterfaceMap.ContainsKey(row.adInterface))
                continue;

            var slot = CreateAdInterface(row.adType);
            m_AdInterfaceMap.Add(row.adInterface, slot);
            slot.InitAdInterface(row.adInterface, row.adType);
        }

        foreach (var row in TDAdPlacementTable.dataList)
            m_AdPlacementMap.TryAdd(row.id, new AdPlacement(row));

        m_IsDataInit = true;
    }

    public void PreloadAllAd()
    {
        foreach (var slot in m_AdInterfaceMap.Values)
            slot.PreLoadAd();
    }

    /// <summary>Null for a row that is switched off or was tried before. Only a row whose adapter was missing is tried again.</summary>
    public AdHandler? CreateAdHandler(TDAdConfig config)
    {
        var key = $"{config.adPlatform}_{config.adType}_{config.unitID}_{config.adInterface}";
        if (string.IsNullOrEmpty(config.unitID) || config.ecpm < LowestEcpm || m_AdHandlerMap.ContainsKey(key))
            return null;

        if (GetAdAdapter(config.adPlatform) is not { } adapter)
        {
            Log.e("Not Find AdAdapter For Ad:" + config.id);
            return null;
        }

        var handler = CreateHandlerOfType(adapter, config.adType);
        handler?.SetAdConfig(config);
        handler?.BindAdapter(adapter);
        m_AdHandlerMap.Add(key, handler);
        m_AdHandlerIDMap.Add(key, handler);
        Log.i("AD-Init Handle:" + config.id);
        return handler;
    }

    public IAdAdapter? GetAdAdapter(string? platformName) => Find(m_AdAdapterMap, platformName);

    public string? GetAfPlatformName(string? key) => Find(m_AfPlatformName, key);

    public AdInterface? GetAdInterface(string? name) => Find(m_AdInterfaceMap, name);

    public AdInterface? GetInterfaceByName(string? name) => GetAdInterface(name);

    public AdPlacement? GetAdPlacement(string? id) => Find(m_AdPlacementMap, id);

    /// <summary>Always null: no platform supplies native ads for the app to lay out.</summary>
    public INativeAdHandler? GetNativeAdHandler(string id) => null;

    /// <summary>A placement's first slot for the index 0, else its second. A miss is logged.</summary>
    public AdInterface? GetAdInterfaceByPlacementID(string? placementID, int index = 0)
    {
        if (GetAdPlacement(placementID)?.data is not { } row)
        {
            Log.e("Not Find Placement:" + placementID);
            return null;
        }

        if (string.IsNullOrEmpty(row.adInterface0))
        {
            Log.e("Invalid AdInterface For Ad:" + placementID);
            return null;
        }

        var slot = GetAdInterface(index == 0 ? row.adInterface0 : row.adInterface1);
        if (slot is null)
            Log.w("Not Find AdInterface For Ad:" + placementID);

        return slot;
    }

    private static T? Find<T>(Dictionary<string, T> map, string? key) => string.IsNullOrEmpty(key) ? default : map.GetValueOrDefault(key);

    private static IAdAdapter? CreateAdapter(Type type)
    {
        var getInstance = type.GetMethod("GetInstance", BindingFlags.Public | BindingFlags.Static, []);
        object? instance = null;
        ERunner.Run(() => instance = getInstance is null ? Activator.CreateInstance(type) : getInstance.Invoke(null, null));
        return instance as IAdAdapter;
    }

    private static AdInterface CreateAdInterface(int adType) => adType switch
    {
        AdType.Banner => new AdBannerInterface(),
        AdType.Interstitial or AdType.RewardedVideo or AdType.SplashAD => new AdFullScreenInterface(),
        AdType.NativeAD => new AdNativeInterface(),
        AdType.MixView or AdType.MixFullScreen => new AdMixAdInterface(),
        _ => new AdInterface(),
    };

    private static AdHandler? CreateHandlerOfType(IAdAdapter adapter, int adType) => adType switch
    {
        AdType.Banner => adapter.CreateBannerHandler(),
        AdType.Interstitial => adapter.CreateInterstitialHandler(),
        AdType.RewardedVideo => adapter.CreateRewardVideoHandler(),
        AdType.NativeAD => adapter.CreateNativeAdHandler(),
        AdType.SplashAD => adapter.CreateSplashAdHandler(),
        AdType.MixView => adapter.CreateMixViewHandler(),
        AdType.MixFullScreen => adapter.CreateMixFullScreenHandler(),
        AdType.AppWall => adapter.CreateAppWallHandler(),
        _ => null,
    };
}
