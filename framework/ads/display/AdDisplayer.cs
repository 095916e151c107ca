/*
 * Runs one ad request from the panel's opening to the callback in OnClose. OnPanelOpen settles at
 * once the requests that need no ad or may not have one, and passes the others to ShowAD, which
 * shows the slot at m_AdIndex or starts a wait and listens to it. The slot's load events and the
 * wait timer lead back to ShowAD, while a closed ad moves m_AdIndex on. An ending goes through
 * TryCloseSelfPanel, which only sets m_IsFinish and drops the listener; EachFrame then closes the
 * panel. The result flags and m_Builder must stay intact until OnClose has read them.
 */
namespace Brivo;

/// <summary>
/// Shows the interstitial or rewarded ad of one request, made with <see cref="Builder"/>. It waits behind a spinner while the slot
/// loads, may add a second interstitial, and closes itself when it is done; the close gives the caller its result, once.
/// </summary>
public partial class AdDisplayer : AbstractPanel, IAdInterfaceEventListener
{
    private const float InterTimeoutSeconds = 60f;
    private const string InterSlotPrefix = "Inter";

    internal Node m_LoadingRoot = null!;

    /// <summary>Covers the screen once an ad has closed.</summary>
    internal Graphic m_MaskImg = null!;

    private AdDisplayerBuilder? m_Builder;
    private AdInterface? m_AdInterface;
    private AdPlacement? m_Placement;
    private Tween? m_Spin;
    private int m_WaitTimer = -1;
    private int m_ErrorTimer = -1;

    /// <summary>Which of the placement's slots has its turn.</summary>
    private int m_AdIndex = -1;

    private bool m_IsAdOnScreen;
    private bool m_IsShowSuccess;
    private bool m_IsRewardSuccess;
    private bool m_IsClickAd;
    private bool m_IsFinish;

    public string adPlacementID => m_Placement?.data.id ?? "";
    public string? currentAdName => m_Builder?.GetAdInterfaceName(m_AdIndex);

    /// <summary>Ends the request with the result so far; the panel closes in the next frame.</summary>
    public void TryCloseSelfPanel()
    {
        m_IsFinish = true;
        ListenTo(null);
    }

    public void OnAdLoadEvent()
    {
        CancelWait();
        ShowAD();
    }

    public void OnAdLoadFailedEvent() => OnAdLoadEvent();

    public void OnAdRewardEvent()
    {
        m_IsRewardSuccess = true;
        CancelWait();
        AdsAnalysisMgr.S.AddRewardShowCount();
    }

    public void OnAdClickEvent() => m_IsClickAd = true;

    public void OnAdCloseEvent()
    {
        m_MaskImg.Enabled = true;
        m_IsAdOnScreen = false;
        // Moved on before MaySecondAdFollow, which looks at currentAdName: after the first ad the
        // index goes from 0 to 1, so it is the second slot that is checked and then shown.
        m_AdIndex++;
        CancelWait();
        if (MaySecondAdFollow())
        {
            m_IsFinish = false;
            ShowAD();
        }
        else
        {
            TryCloseSelfPanel();
        }

        m_Placement?.RecordShowTime();
    }

    protected override void OnOpen()
    {
        m_LoadingRoot.Active = false;
        m_MaskImg.Enabled = false;
    }

    protected override void OnPanelOpen(object[] args)
    {
        m_IsAdOnScreen = m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = m_IsFinish = false;
        m_AdIndex = 0;
        m_Builder = args.FirstOrDefault() as AdDisplayerBuilder;
        if (m_Builder is { forceShow: false } && AdsMgr.S.isNoAdsMode)
        {
            // In the no-ads mode the caller gets the reward without an ad. The placement is not
            // looked up, so no show time is recorded either.
            FinishWithoutAd(isRewarded: true);
            return;
        }

        m_Placement = AdsMgr.S.GetAdPlacement(m_Builder?.placementData?.id);
        if (m_Builder is null || m_Placement is null)
        {
            // Without a builder there is no callback to tell; without a placement the caller gets
            // a result of all false.
            OnAdShowFailed();
        }
        else if (!m_Placement.data.isEnable)
        {
            FinishWithoutAd(m_Placement.data.rewardWhenDisable);
        }
        else if (!m_Placement.IsTimeShowAble())
        {
            DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.AD_IN_CD, m_Builder.adTag);
            FinishWithoutAd(isRewarded: false);
        }
        else
        {
            m_Builder.CustomAdTag("request");
            m_Builder.CustomAdTag_RequestClick();
            StartInterTimeout();
            ShowAD();
        }
    }

    protected override void EachFrame()
    {
        if (!m_IsFinish)
            return;

        m_IsFinish = false;
        CloseSelfPanel();
    }

    protected override void OnClose()
    {
        Timer.Stop(ref m_ErrorTimer);
        CancelWait();
        ListenTo(null);

        // The callback may start the next request on this very panel, so this one is cleared away first.
        var (builder, placement) = (m_Builder, m_Placement);
        (m_Builder, m_Placement) = (null, null);
        // The flags are read as arguments before the callback runs, so a request that it starts
        // may reset them without changing this result.
        builder?.onAdShowResultCallback?.Invoke(m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd, builder.rewardID);
        placement?.RecordShowTime();
    }

    private bool MaySecondAdFollow() =>
        AdsMgr.S.GetAdInterface(currentAdName) is not null && CustomExtensions.IsAfNonOrganic() && AdsAnalysisMgr.S.IsSecInterAvaliable();

    /// <summary>An interstitial request is given so long from its start, and then fails, also when an ad is on the screen.</summary>
    private void StartInterTimeout()
    {
        Timer.Stop(ref m_ErrorTimer);
        // Goes by the first slot's name, case included: "Inter0" starts the timer, "inter0" and
        // "Reward0" do not.
        if (m_Builder?.GetAdInterfaceName(0)?.StartsWith(InterSlotPrefix, StringComparison.Ordinal) == true)
            m_ErrorTimer = Timer.S.Post2Really(OnInterTimeout, InterTimeoutSeconds);
    }

    private void ShowAD()
    {
        // Load events and timers call this too, so a request that has ended or has its ad on the
        // screen is left alone.
        if (m_IsFinish || m_IsAdOnScreen || m_Builder is null)
            return;

        ListenTo(null);
        if (m_AdIndex >= m_Builder.GetAdInterfaceCount())
        {
            // This only marks the panel for closing; m_Builder stays until OnClose, so the two
            // events below can still be sent.
            OnAdShowFailed();
            m_Builder.CustomAdTag("failed");
            m_Builder.CustomAdTag_Complex("failed");
        }
        else if (currentAdName is not { Length: > 0 } name || !ShowFullAd(name, wait: true))
        {
            OnAdShowFailed();
        }
    }

    /// <summary>True when the slot's ad is on the screen, or is being waited for.</summary>
    private bool ShowFullAd(string name, bool wait)
    {
        if (AdsMgr.S.GetAdInterface(name) is not { } slot)
        {
            Log.e("Not Find ADInterface:" + name);
            return false;
        }

        if (slot.isAdStateReady)
            return ShowReadyAd(slot, m_Builder!);

        // The pattern also binds the seconds. With a maxWaitTime of 0 or less there is no wait,
        // and a slot that is not ready fails the request at once.
        if (!wait || m_Placement is not { data.maxWaitTime: > 0 and var seconds })
            return false;

        StartWait(seconds);
        // Listening starts before the load is asked for, so that its report cannot be missed.
        ListenTo(slot);
        slot.PreLoadAd();
        return true;
    }

    private bool ShowReadyAd(AdInterface slot, AdDisplayerBuilder builder)
    {
        if (slot.adType == AdType.Interstitial)
        {
            // A first interstitial earns the reward by itself. One at index 1 adds nothing, but |=
            // keeps a reward that the first ad earned. If ShowAd refuses below, OnAdShowFailed
            // takes the reward back.
            m_IsRewardSuccess |= m_AdIndex == 0;
            AdsAnalysisMgr.S.AddInterShowCount();
        }

        if (!slot.ShowAd(builder.rewardID))
            return false;

        CancelWait();
        AdsMgr.S.IsAdPause = true;
        slot.SetAdTag(builder.adTag);
        m_IsShowSuccess = m_IsAdOnScreen = true;
        builder.CustomAdTag($"{m_AdIndex}");
        builder.CustomAdTag_Complex("success");
        ListenTo(slot);
        m_Placement?.RecordShowTime();
        return true;
    }

    private void ListenTo(AdInterface? slot)
    {
        // The slot's listener may by now be another object, so it is removed only when it is this
        // panel.
        if (m_AdInterface?.adEventListener == this)
            m_AdInterface.adEventListener = null;

        m_AdInterface = slot;
        slot?.adEventListener = this;
        slot?.adSceneId = m_Builder?.adTag;
    }

    private void StartWait(int seconds)
    {
        if (m_WaitTimer <= 0)
            m_WaitTimer = Timer.S.Post2Really(OnWaitOver, seconds);

        m_LoadingRoot.Active = true;
        m_Spin ??= AdSpinner.Spin(m_LoadingRoot).SetRealTime();
    }

    private void CancelWait()
    {
        Timer.Stop(ref m_WaitTimer);
        // The spin loops without end, so it must be killed; the null lets StartWait make a new
        // one.
        m_Spin?.Kill();
        m_Spin = null;
        m_LoadingRoot.Active = false;
    }

    private void OnWaitOver(int tick)
    {
        // The timer has fired; its old id would make StartWait believe that a wait is still
        // running.
        m_WaitTimer = -1;
        ShowAD();
    }

    private void OnInterTimeout(int count)
    {
        m_ErrorTimer = -1;
        Log.e("Test AD : OnAdShowFailed() ===》OnInterTimeout(int count)：count:{0}", count);
        OnAdShowFailed();
    }

    private void FinishWithoutAd(bool isRewarded)
    {
        m_IsShowSuccess = m_IsRewardSuccess = isRewarded;
        TryCloseSelfPanel();
    }

    /// <summary>A failure undoes the whole request, a first interstitial that was shown included.</summary>
    private void OnAdShowFailed()
    {
        m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = false;
        if (!m_IsFinish)
            TryCloseSelfPanel();
    }
}
