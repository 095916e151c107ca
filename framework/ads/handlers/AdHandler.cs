using System.Collections.Concurrent;

namespace Brivo;

/// <summary>
/// Drives one ad unit of one platform for the slot that owns it. The HandleOn entries take the SDK's reports from any thread and
/// run them on the main thread in the order of arrival; everything else, creation included, is for the main thread only.
/// </summary>
public partial class AdHandler
{
    private const int DefaultFailedWait = 10;

    protected readonly Dictionary<string, string> m_AfDataDic = [];
    protected AdState m_AdState;
    protected TDAdConfig m_Config = null!;
    protected AdInterface m_AdInterface = null!;

    private readonly IThreadHandler m_MainThread = MainThreadHandler.S;
    private readonly ConcurrentQueue<Action> m_Reports = new();
    private PlatformAdHandlerState m_PlatformAdHandlerState = null!;
    private int m_ResetTimer;
    private int m_FailedWaitDuration = DefaultFailedWait;

    public TDAdConfig adConfig
    {
        get => m_Config;
        set => m_Config = value;
    }

    public IAdAdapter? adAdapter { get; private set; }
    public AdState adState => m_AdState;

    /// <summary>False for a while after a serious error of any unit of this platform and ad type.</summary>
    public bool isAdPlatformEnable => m_PlatformAdHandlerState.isEnable;

    /// <summary>The weight by which handlers are ordered: the row's own plus the platform's score.</summary>
    public int ecpm => m_Config.ecpm + (adAdapter?.adPlatformScore ?? 0);

    /// <summary>A waterfall passes over a handler that answers false.</summary>
    public virtual bool isAdHandleEnable => true;

    public virtual bool isAdReady => false;
    public virtual bool isInstanceAd => false;

    /// <summary>When true, the unit rests after each show as it does after a failure.</summary>
    public virtual bool isFrquencyControl => false;

    /// <summary>The seconds to rest after a failure, once the unit has loaded for the first time.</summary>
    protected virtual int failedWaitDuration => DefaultFailedWait;

    protected virtual int failedWaitAddOffset => 3;

    protected bool HasUnitID => !string.IsNullOrEmpty(m_Config.unitID);

    /// <summary>The order of slots and waterfalls: the highest eCPM first.</summary>
    public static int CompareByEcpm(AdHandler first, AdHandler second) => second.ecpm.CompareTo(first.ecpm);

    /// <summary>Anything but a lack of ads or of network is serious.</summary>
    public static bool CheckIsSeriousFailedError(string? message) => message is not null
        && !message.Contains("fill", StringComparison.OrdinalIgnoreCase)
        && !message.Contains("net", StringComparison.OrdinalIgnoreCase);

    public virtual void SetAdConfig(TDAdConfig config)
    {
        m_Config = config;
        m_PlatformAdHandlerState = PlatformAdHandlerState.GetAdHandlerState(config);
        m_FailedWaitDuration = AdInterface.AD_FAILED_WAIT_DURATION;
    }

    public void BindAdapter(IAdAdapter adapter) => adAdapter = adapter;

    public void SetAdInterface(AdInterface adInterface) => m_AdInterface = adInterface;

    public virtual bool ShowAd() => false;

    public virtual bool PreLoadAd() => false;

    public virtual void RefreshAd() { }

    public virtual void HideAd() { }

    public virtual void SyncAdPosition() { }

    /// <summary>Marks the unit failed until its rest is over.</summary>
    public void SetAdStateFailed()
    {
        Timer.Stop(ref m_ResetTimer);
        m_ResetTimer = Timer.S.Post2Really(ResetAdState, m_FailedWaitDuration);
        m_AdState = AdState.Failed;
    }

    /// <summary>Ends the rest, and has the slot load again.</summary>
    public void ResetAdState(int tick)
    {
        m_ResetTimer = -1;
        if (m_AdState == AdState.Failed)
            m_AdState = AdState.NONE;

        m_AdInterface.PreLoadAd();
    }

    public void HandleOnAdLoaded() => Post(() =>
    {
        m_FailedWaitDuration = failedWaitDuration;
        m_AdState = AdState.Loaded;
        m_AdInterface.OnAdLoad(m_Config);
    });

    public void HandleOnAdFailedToLoad(string? message) => Post(() =>
    {
        if (!ERunner.Run(out var failure, NoteFailure, message))
        {
            Log.i("AD-LoadFailed");
            Log.e(failure);
        }

        SetAdStateFailed();
        DoCleanAd();
        m_AdInterface.OnAdLoadFailed();
    });

    public void HandleOnAdOpened() => Post(() => m_AdInterface.OnAdOpen());

    public void HandleOnAdClosed() => Post(() =>
    {
        if (isFrquencyControl)
            SetAdStateFailed();
        else
            m_AdState = AdState.NONE;

        m_AdInterface.OnAdClose(m_Config);
        DoCleanAd();
    });

    public void HandleOnAdRewarded() => Post(() => m_AdInterface.OnAdReward());

    public void HandleOnOffwallBack(string rewardId, double currencyCount) =>
        Post(() => m_AdInterface.OnOffwallClose(rewardId, currencyCount));

    public void HandleOnAdLeftApplication() { }

    protected virtual void HandleOnAdClick() => Post(() =>
    {
        m_AdInterface.OnAdClick();
        DataAnalysisMgr.S.CustomEvent("InterfaceClickCount", m_AdInterface.adInterfaceName);
    });

    /// <summary>Runs after a failure or a close. A handler that drops its SDK object here gets a new one at the next load.</summary>
    protected virtual void DoCleanAd() { }

    /// <summary>Queues a step for the main thread, behind the reports that came before it.</summary>
    protected void Post(Action step)
    {
        // The main-thread queue runs a batch last posted first, so each posted call takes the oldest report that waits: a reward
        // that arrives just before its close is still counted.
        m_Reports.Enqueue(step);
        m_MainThread.PostAction(RunOldestReport);
    }

    private void RunOldestReport()
    {
        if (m_Reports.TryDequeue(out var step))
            step();
    }

    /// <summary>Takes the outcome of a request to load, and answers whether the unit is loading.</summary>
    protected bool EnterLoading(bool isRequested)
    {
        if (isRequested)
            m_AdState = AdState.Loading;
        else
            Log.i("AD-PreLoadAd:{0} - Failed", m_Config.id);

        return m_AdState == AdState.Loading;
    }

    /// <summary>Takes the outcome of a request to show, and answers whether the unit is showing.</summary>
    protected bool EnterShowing(bool isRequested)
    {
        if (isRequested)
            m_AdState = AdState.Showing;

        return m_AdState == AdState.Showing;
    }

    private void NoteFailure(string? message)
    {
        if (CheckIsSeriousFailedError(message))
            m_PlatformAdHandlerState.Pause();

        Log.w("AD-AdLoadFailed:{0}-{1}", m_Config.id, message);
    }
}
