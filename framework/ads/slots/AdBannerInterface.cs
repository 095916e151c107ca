/*
 * Runs one banner at a time through SelectAd2Show, which a show, a load failure and both timers
 * call. It takes the best handler that has not failed, swaps it in if it differs from the current
 * one, and refreshes it when it is new or its time is up. Each refresh restarts both timers: one
 * for the next refresh, one to catch a slow load.
 */
namespace Brivo;

/// <summary>A slot that shows its best working banner, refreshes it now and then, and replaces one that fails or is slow to load.</summary>
public class AdBannerInterface : AdInterface
{
    public const float REFRESH_DURATION = 30f;
    public const float MAX_DISPLAY_DURATION = 120f;

    /// <summary>
    /// One second over the limit, so that a tick finds about 31 shown seconds against 30 and
    /// refreshes; a tick that came early would return without setting the next one.
    /// </summary>
    private const float RefreshTickSeconds = REFRESH_DURATION + 1f;
    private const float LoadPatienceSeconds = 5f;

    private AdHandler? m_CurrentHandler;
    private int m_RefreshTickTimer;
    private int m_CheckTickTimer;
    private float m_AlreadyShowDuration;
    private float m_RefreshTime;
    private bool m_IsBannerShow;

    protected override bool isLogEnable => false;

    private float ShownSeconds => m_AlreadyShowDuration + (m_RefreshTime > 0f ? Time.RealNow - m_RefreshTime : 0f);

    public override bool ShowAd(string? rewardID = "")
    {
        if (m_IsBannerShow)
            return false;

        SelectAd2Show();
        m_IsBannerShow = true;
        return true;
    }

    public override void HideAd()
    {
        if (!m_IsBannerShow)
            return;

        // Cleared first, so a load failure reported during the hide selects no new banner.
        m_IsBannerShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
        m_RefreshTime = -1f;
        StopTimers();
    }

    public override void SyncAdPosition() => m_CurrentHandler?.SyncAdPosition();

    public override void OnAdLoadFailed()
    {
        base.OnAdLoadFailed();
        if (m_IsBannerShow)
            SelectAd2Show();
    }

    private void SelectAd2Show()
    {
        var candidate = BestUsableHandler;
        var isNew = candidate != m_CurrentHandler;
        if (isNew)
        {
            m_CurrentHandler?.HideAd();
            m_CurrentHandler = candidate;
            m_AlreadyShowDuration = 0f;
        }

        if (candidate is null)
            return;

        if (isNew)
        {
            candidate.PreLoadAd();
            candidate.SyncAdPosition();
        }

        if (isNew || !m_IsBannerShow)
            candidate.ShowAd();
        // The same banner before its 30 seconds are up keeps its running timers.
        if (!isNew && ShownSeconds < REFRESH_DURATION)
            return;

        candidate.RefreshAd();
        m_RefreshTime = Time.RealNow;
        StopTimers();
        m_RefreshTickTimer = Timer.S.Post2Really(OnRefreshTick, RefreshTickSeconds);
        m_CheckTickTimer = Timer.S.Post2Really(OnCheckTick, LoadPatienceSeconds);
    }

    private void StopTimers()
    {
        Timer.Stop(ref m_RefreshTickTimer);
        Timer.Stop(ref m_CheckTickTimer);
    }

    private void OnRefreshTick(int tick)
    {
        m_RefreshTickTimer = -1;
        SelectAd2Show();
    }

    private void OnCheckTick(int tick)
    {
        // This timer has fired, so its id is dropped before StopTimers can see it.
        m_CheckTickTimer = -1;
        if (m_CurrentHandler is not { adState: AdState.Loading } stalled)
            return;

        stalled.HideAd();
        // Marked as failed before the selection, which would otherwise pick the same handler
        // again.
        stalled.SetAdStateFailed();
        SelectAd2Show();
    }
}
