namespace Brivo;

/// <summary>
/// An ad slot, such as "Reward0". It owns the handlers of the ad table's rows that name it, best first, decides which of them loads
/// and shows, and passes their reports on to one listener. <see cref="InitAdInterface"/> comes before any other use.
/// </summary>
public class AdInterface
{
    public const int MAX_LOADING_AD_COUNT = 2;
    public const int MAX_LOADED_AD_COUNT = 12;
    public const int FULLSCREEN_AD_LOAD_OFFSET = 3;
    public const int AD_FAILED_WAIT_DURATION = 50;
    public const int AD_FAILED_ADD_OFFSET = 5;

    protected readonly List<AdHandler> m_AdHandler = [];
    protected bool m_IsShowing;
    protected bool m_HasReward;

    private AdEventLogger m_AdLogger = null!;
    private IAdInterfaceEventListener? m_EventListener;
    private string? m_AdSceneId;
    private bool m_PreAdState;

    /// <summary>Raised with the new readiness when <see cref="CheckAdState"/> finds it changed.</summary>
    public event Action<bool>? On_AdStateUpdateEvent;

    public string adInterfaceName { get; private set; } = "";
    public int adType { get; private set; }

    /// <summary>The reward id that came with the last show.</summary>
    public string? rewardID { get; protected set; }

    public AdSize? adSize { get; set; }

    /// <summary>A value of <see cref="AdPosition"/>.</summary>
    public int adPosition { get; set; }

    /// <summary>A point in dp: the ad's own place, or for a mixed ad with a position its offset from there.</summary>
    public Vector2Int adCustomGrid { get; set; }

    /// <summary>The scene that the SDK is told at a show. A key of the scene table is replaced by that row's scene.</summary>
    public string? adSceneId
    {
        get => m_AdSceneId;
        set => m_AdSceneId = value is null ? null : TDAdSceneConfigTable.GetData(value)?.sceneId ?? value;
    }

    public IAdInterfaceEventListener? adEventListener
    {
        get => m_EventListener;
        set
        {
            m_EventListener = value;
            m_AdLogger.adPlacement = value?.adPlacementID;
        }
    }

    /// <summary>Whether a handler has an ad; for interstitials also whether their interval has passed.</summary>
    public bool isAdReady =>
        (adType != AdType.Interstitial || AdsAnalysisMgr.S.IsInterAvailable()) && m_AdHandler.Exists(static handler => handler.isAdReady);

    /// <inheritdoc cref="isAdReady"/>
    public bool isAdStateReady => isAdReady;

    protected virtual bool isLogEnable => true;

    /// <summary>The best handler that is not resting after a failure.</summary>
    protected AdHandler? BestUsableHandler => m_AdHandler.Find(static handler => handler.adState != AdState.Failed);

    public void InitAdInterface(string interfaceName, int adType)
    {
        this.adType = adType;
        adInterfaceName = interfaceName;
        InitInterfaceView();
        m_AdLogger = new AdEventLogger(adType) { adInterface = interfaceName, isEnable = isLogEnable };
        m_AdLogger.LogIPUInit();
        m_AdHandler.Clear();
        RebuildAdHandlerList();
    }

    /// <summary>Adds handlers for the rows that have none yet.</summary>
    public void RebuildAdHandlerList()
    {
        BeforeAdHandlerInit();
        var rows = TDAdConfigTable.GetAdDataByInterface(adInterfaceName);
        if (rows.Count == 0)
        {
            Log.w("Not Find AdConfig For Interface:" + adInterfaceName);
            return;
        }

        foreach (var handler in rows.Select(AdsMgr.S.CreateAdHandler).OfType<AdHandler>())
        {
            m_AdHandler.Add(handler);
            ProcessNewAdHandler(handler);
        }

        AfterAdHandlerInit();
        m_AdHandler.Sort(AdHandler.CompareByEcpm);
        foreach (var handler in m_AdHandler)
            handler.SetAdInterface(this);
    }

    public IReadOnlyList<AdHandler> GetHandlerList() => m_AdHandler;

    /// <summary>The platform's handler with the lowest eCPM.</summary>
    public AdHandler? GetAdHandlerByPlatform(string platform) => m_AdHandler.FindLast(handler => handler.adAdapter?.adPlatform == platform);

    public bool CheckIsAdReady(string platform) =>
        m_AdHandler.Exists(handler => handler.isAdReady && handler.adConfig.adPlatform == platform.ToLowerInvariant());

    public void SetAdTag(string? tag) => m_AdLogger.adTag = tag;

    public void CheckAdState()
    {
        var isReady = isAdStateReady;
        if (isReady == m_PreAdState)
            return;

        m_PreAdState = isReady;
        On_AdStateUpdateEvent?.Invoke(isReady);
    }

    public virtual bool ShowAd(string? rewardID = "") => false;

    public virtual void PreLoadAd() { }

    public virtual void SyncAdPosition() { }

    public virtual void HideAd() { }

    /// <summary>Starts the publisher's SDK and shows every handler that is ready, not only the first.</summary>
    public virtual void ShowSplashAD()
    {
        PellamSplash.StartSdk();
        foreach (var handler in m_AdHandler)
            m_IsShowing |= handler.isAdReady && handler.ShowAd();
    }

    public virtual void OnAdLoad(TDAdConfig config) => m_EventListener?.OnAdLoadEvent();

    public virtual void OnAdLoadFailed()
    {
        m_EventListener?.OnAdLoadFailedEvent();
        PreLoadAd();
    }

    public void OnAdRequest(TDAdConfig config) { }

    public void OnAdOpen()
    {
        if (adType == AdType.MixView)
            m_AdLogger.LogIPU(null);
    }

    public void OnAdClose(TDAdConfig config)
    {
        m_IsShowing = false;
        if (adType is AdType.Interstitial or AdType.MixFullScreen || (adType == AdType.RewardedVideo && m_HasReward))
            m_AdLogger.LogIPU(config);

        m_EventListener?.OnAdCloseEvent();
        PreLoadAd();
    }

    public void OnAdClick() => m_EventListener?.OnAdClickEvent();

    public void OnAdReward()
    {
        m_HasReward = true;
        m_EventListener?.OnAdRewardEvent();
    }

    public void OnOffwallClose(string rewardId, double currencyCount) => m_EventListener?.OnOffwallCloseEvent(rewardId, currencyCount);

    protected virtual void InitInterfaceView() { }

    protected virtual void BeforeAdHandlerInit() { }

    protected virtual void AfterAdHandlerInit() { }

    protected virtual void ProcessNewAdHandler(AdHandler handler) { }
}
