/*
 * Runs ads through the mediation service: it starts the service, makes handlers from the unit
 * table, and shows videos, interstitials and banners by slot name. Init comes first; the service's
 * Initialized event leads to OnSdkInitialized, which has CreateHandlers run once the tables are
 * preloaded. A play call checks that the service has an ad ready for the slot's unit id, hands the
 * caller's callbacks to the slot's handler, and then asks the service to show. Banner calls go
 * straight to the service once m_HasHandlers is set, and before that change m_WantedBanners.
 */
using Brivo;
using Stage.Platform;

namespace SDKAdapter.ApplovinMax;

/// <summary>
/// Starts the ad mediation and keeps one handler for each slot of its unit table. The handlers are made once the mediation has started
/// and the start-up tables are read, in either order; until then no slot is ready.
/// </summary>
public sealed class ApplovinMaxAdsMgr : TSingleton<ApplovinMaxAdsMgr>
{
    private readonly Dictionary<string, ApplovinMaxAdsHandler> m_DicHander = [];
    private readonly HashSet<string> m_WantedBanners = [];
    private Dictionary<string, TDAdConfigApplovinMax> m_DicConf = [];
    private bool m_HasHandlers;

    /// <summary>The unit table's rows by slot; while empty, it is filled again on each use.</summary>
    public Dictionary<string, TDAdConfigApplovinMax> DicConf
    {
        get
        {
            // Before the tables are preloaded the empty dictionary is returned, so lookups miss
            // and a later use tries again. If two rows share an adInterface, the later row wins.
            if (m_DicConf.Count == 0 && TableMgr.S.isPreloadFinished)
            {
                foreach (var row in TDAdConfigApplovinMaxTable.dataList)
                    m_DicConf[row.adInterface] = row;
            }

            return m_DicConf;
        }
        set => m_DicConf = value;
    }

    private static IAdMediation Service => PlatformServices.Current.Ads;

    public void Init()
    {
        ApplovinMaxAdsTool.S.Init();
        // Subscribed before Initialize is called, so that the event is not missed even if the
        // service raises it at once.
        Service.Initialized += OnSdkInitialized;
        Service.Initialize(SDKConfig.S.adsConfig.mediationSdkKey);
    }

    /// <summary>The slot's unit id; for a slot that the table lacks, an id that is never ready.</summary>
    public string GetAdUnitId(string _AdInterface)
    {
        if (DicConf.TryGetValue(_AdInterface, out var row))
            return row.unitIDAndroid;

        // The readiness checks come through here as well, so asking about an unknown slot logs
        // this error too. The slot "Extra", say, gives the id "Extra:null".
        ApplovinMaxAdsTool.S.LogError("[ads]:AppLovin 表格缺少_AdInterface:" + _AdInterface);
        return _AdInterface + ":null";
    }

    public bool IsRewardedAdReady(string _AdInterface) => Service.IsReady(MediatedFormat.Rewarded, GetAdUnitId(_AdInterface));

    public bool IsInterstitialReady(string _AdInterface) => Service.IsReady(MediatedFormat.Interstitial, GetAdUnitId(_AdInterface));

    public void PlayAd(Action<bool>? rewardedCallBack, Action? failedCallBack, string _AdInterface, Action? normalCallBack = null)
    {
        // Readiness alone is not enough: the slot must also have a handler of the rewarded kind,
        // since that is what runs the callbacks. They are set before Show so that they are in
        // place for the first report.
        if (IsRewardedAdReady(_AdInterface) && m_DicHander.GetValueOrDefault(_AdInterface) is ApplovinMaxRewardedAdsHandler handler)
        {
            handler.SetCb(rewardedCallBack, failedCallBack, normalCallBack);
            Service.Show(MediatedFormat.Rewarded, GetAdUnitId(_AdInterface));
            return;
        }

        // Nothing was handed to a handler, so the failure callback is run here; the other two
        // callbacks are dropped.
        failedCallBack?.Invoke();
        FloatMessage.S.ShowMsg(AdsMgr.TryLaterMessage);
    }

    public void PlayInterAd(Action<bool>? successCallBack, Action? failedCallBack, string _AdInterface)
    {
        if (IsInterstitialReady(_AdInterface) && m_DicHander.GetValueOrDefault(_AdInterface) is ApplovinMaxInterstitialAdsHandler handler)
        {
            handler.SetCb(successCallBack, failedCallBack);
            Service.Show(MediatedFormat.Interstitial, GetAdUnitId(_AdInterface));
            return;
        }

        // Unlike PlayAd, a missing interstitial is only logged, and the player sees no message.
        failedCallBack?.Invoke();
        ApplovinMaxAdsTool.S.LogInfo("[ads]:AppLovin : inter ad not ready.");
    }

    /// <summary>Shows the slot's banner. A request that comes before the banner exists is carried out when it does.</summary>
    public void ShowBanner(string _AdInterface)
    {
        if (m_HasHandlers)
            Service.SetBannerVisible(GetAdUnitId(_AdInterface), true);
        else
            m_WantedBanners.Add(_AdInterface);
    }

    public void HideBanner(string _AdInterface)
    {
        // Before the handlers exist, the last call wins: ShowBanner followed by HideBanner leaves
        // no request to carry out.
        if (m_HasHandlers)
            Service.SetBannerVisible(GetAdUnitId(_AdInterface), false);
        else
            m_WantedBanners.Remove(_AdInterface);
    }

    public void SetUserId(string? _UserId)
    {
        // A null or empty id is ignored, so an id that was set earlier is not cleared.
        if (!string.IsNullOrEmpty(_UserId))
            Service.SetUserId(_UserId);
    }

    private static ApplovinMaxAdsHandler? CreateHandler(TDAdConfigApplovinMax row)
    {
        switch (row.adType)
        {
            case AdType.Banner:
                var banner = new ApplovinMaxBannerAdsHandler();
                banner.InitializeBannerAds(row);
                return banner;
            case AdType.Interstitial:
                var interstitial = new ApplovinMaxInterstitialAdsHandler();
                interstitial.InitializeInterstitialAds(row);
                return interstitial;
            case AdType.RewardedVideo:
                var rewarded = new ApplovinMaxRewardedAdsHandler();
                rewarded.InitializeRewardedAds(row);
                return rewarded;
            default:
                // A row of another ad type gets no handler, and CreateHandlers skips it.
                return null;
        }
    }

    private void OnSdkInitialized()
    {
        // Unsubscribing first keeps a repeated event from making a second set of handlers for the
        // same units.
        Service.Initialized -= OnSdkInitialized;
        ApplovinMaxAdsTool.S.LogInfo("[ads]:AppLovin SDK is initialized, start loading ads");
        TableMgr.S.WhenPreloaded(CreateHandlers);
    }

    private void CreateHandlers()
    {
        foreach (var (slot, row) in DicConf)
        {
            if (CreateHandler(row) is { } handler)
                m_DicHander[slot] = handler;
        }

        // Must be set before the loop. Otherwise ShowBanner would put each slot back among the
        // wanted ones instead of making its banner visible.
        m_HasHandlers = true;
        foreach (var slot in m_WantedBanners)
            ShowBanner(slot);
    }
}
