/*
 * Guards a banner with m_IsShowing, so that a second show is refused and the derived handler's
 * DoRefreshAd and DoHideAd run only while the banner is showing.
 */
namespace Brivo;

/// <summary>The base of banner handlers. Asking to load or show leaves the state as it is.</summary>
public class AdBannerHandler : AdHandler
{
    private const float ImpressionsPerEcpm = 1000f;

    protected bool m_IsShowing;

    protected override int failedWaitDuration => 30;
    protected override int failedWaitAddOffset => 10;

    public override bool ShowAd()
    {
        // DoShowAd comes last, so it is not called for a banner that is showing or has failed.
        if (m_IsShowing || m_AdState == AdState.Failed || !DoShowAd())
            return false;

        // An eCPM is the price of a thousand impressions, so a row with 5 reports 0.005 for one
        // show.
        if (!m_Config.adPlatform.Equals(AbstractAdsAdapter.PublisherPlatform, StringComparison.OrdinalIgnoreCase))
            DataAnalysisMgr.S.CustomValueEvent("ADShow", m_Config.ecpm / ImpressionsPerEcpm, null, m_AfDataDic);

        m_IsShowing = true;
        return true;
    }

    public override bool PreLoadAd() => DoPreLoadAd();

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;

        m_IsShowing = false;
        DoHideAd();
    }

    protected virtual bool DoRefreshAd() => false;

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd() { }

    protected virtual bool DoPreLoadAd() => false;
}
