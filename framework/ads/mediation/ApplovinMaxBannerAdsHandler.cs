/*
 * Asks the mediation for one banner and turns the reports about it into analytics events. The
 * manager calls InitializeBannerAds once for each banner row; after that the handler only reacts,
 * through OnReport. Showing and hiding do not pass through here, as the manager asks the service
 * for them directly.
 */
using Brivo;
using Stage.Platform;

namespace SDKAdapter.ApplovinMax;

/// <summary>
/// Creates a banner, hidden, and reports what happens to it. Loading it, again after a failure too, is the mediation's job.
/// </summary>
public sealed class ApplovinMaxBannerAdsHandler() : ApplovinMaxAdsHandler(MediatedFormat.Banner, AdType.Banner, "s_ads_banner_")
{
    private const float BackgroundAlpha = 0.2f;

    public void InitializeBannerAds(TDAdConfigApplovinMax _Conf)
    {
        Bind(_Conf);
        Service.CreateBanner(m_AdUnitId, Color.White.WithAlpha(BackgroundAlpha));
    }

    protected override void OnReport(MediationReport report)
    {
        // Steps without a case are ignored. A failed load is sent twice: as "ad_load_failed" with
        // its details, and as the plain "load_failed" step.
        switch (report.Step)
        {
            case MediationStep.Loaded:
                ReportFill(report.Ad);
                break;
            case MediationStep.LoadFailed:
                DataAnalysisMgr.S.CustomEventDic("ad_load_failed", DescribeFailure(report));
                Send("load_failed");
                break;
            case MediationStep.Clicked:
                Send("displayed_click");
                break;
            case MediationStep.RevenuePaid:
                ReportRevenue(report.Ad);
                break;
            case MediationStep.Expanded:
                Send("expanded");
                break;
            case MediationStep.Collapsed:
                Send("collapsed");
                break;
        }
    }
}
