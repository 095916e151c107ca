/*
 * Connects one ad unit to the mediation's Reported event and turns its news into analytics events.
 * Bind stores the unit id and subscribes; from then on the matching reports reach the derived
 * class through OnReport, and that class calls the Report methods when a request, a fill or
 * revenue is to be told. These send to Firebase and to the analytics hub, where eventPrefix begins
 * the names that go through Send. Fills and revenue take their common values from
 * DescribeImpression.
 */
using Brivo;
using Stage.Platform;
using static Brivo.AnalyticsValues;

namespace SDKAdapter.ApplovinMax;

/// <summary>Serves one ad unit of the mediation: it hears that unit's reports alone, and tells analytics of fills and revenue.</summary>
/// <param name="format">The unit's format.</param>
/// <param name="adType">Its <see cref="AdType"/>.</param>
/// <param name="eventPrefix">What the names of its hub events begin with.</param>
public abstract class ApplovinMaxAdsHandler(MediatedFormat format, int adType, string eventPrefix)
{
    private const double ImpressionsPerEcpm = 1000;

    protected string m_AdUnitId = "YOUR_AD_UNIT_ID";

    protected static IAdMediation Service => PlatformServices.Current.Ads;
    protected MediatedFormat Format => format;

    /// <summary>The network code of the mediation itself.</summary>
    public string GetSdkName() => ADs.TransSdkName(ADs.AD_SDK_APPLOVIN_MAX);

    /// <summary>The code of the network that filled an ad.</summary>
    public string GetMSdkName(string _NetworkName) => ADs.TransSdkName(_NetworkName.ToLowerInvariant());

    /// <summary>
    /// Revenue is for one impression: 0.004 gives an eCPM of 4.
    /// </summary>
    protected static double EcpmOf(MediatedAd ad) => ad.Revenue * ImpressionsPerEcpm;

    /// <summary>
    /// Call it once per handler: the subscription is not removed, and a second one would pass each
    /// matching report to OnReport twice.
    /// </summary>
    protected void Bind(TDAdConfigApplovinMax row)
    {
        m_AdUnitId = row.unitIDAndroid;
        Service.Reported += report =>
        {
            if (report.Format == format && report.Ad.UnitId == m_AdUnitId)
                OnReport(report);
        };
    }

    protected abstract void OnReport(MediationReport report);

    /// <summary>
    /// With the prefix "s_ads_inter_" the happening "fill" is sent as "s_ads_inter_fill".
    /// </summary>
    protected void Send(string happening) => DataAnalysisMgr.S.CustomEvent(eventPrefix + happening);

    protected void Send(string happening, Dictionary<string, string> values) =>
        DataAnalysisMgr.S.CustomEventDic(eventPrefix + happening, values);

    protected void ReportRequest()
    {
        FirebaseMgr.S.CustomEventWithStruct("w_ad_request", new() { ["type"] = TextOf(adType) });
        Send("request");
    }

    protected void ReportFill(MediatedAd ad)
    {
        // The dictionary is made anew for each call, so two keys can be removed without touching
        // the revenue event; m_ecpm and m_pid still carry the same values.
        var values = DescribeImpression(ad);
        values.Remove("ecpm");
        values.Remove("pid");
        FirebaseMgr.S.CustomEventWithStruct("w_ad_fill", values);
        Send("fill");
    }

    protected void ReportRevenue(MediatedAd ad)
    {
        var values = DescribeImpression(ad);
        FirebaseMgr.S.CustomEventWithStruct(DataAnalysisDefine.W_AD_IMP, values);
        TaichiMgr.S.CustomEvent30((float)ad.Revenue);
        FirebaseMgr.S.CustomEventWithTaichi30Revenue((float)ad.Revenue, ad.NetworkName, ad.Format);
        Send("imp", values);
        DataAnalysisMgr.S.CustomEventDic("appLovin_sdk_ad_revenue", new Dictionary<string, object>
        {
            ["revenue"] = TextOf(ad.Revenue),
            ["countryCode"] = Service.CountryCode,
            ["networkName"] = ad.NetworkName,
            ["adUnitId"] = ad.UnitId,
            ["adFormat"] = ad.Format,
            ["placement"] = ad.Placement,
        });
    }

    protected Dictionary<string, string> DescribeFailure(MediationReport report)
    {
        // Only for reports that carry an error; a null one would throw below.
        var error = report.Error!;
        var values = new Dictionary<string, string> { ["type"] = TextOf(adType), ["ad_unitId"] = report.Ad.UnitId };
        if (report.Step == MediationStep.DisplayFailed)
            values["network_name"] = report.Ad.NetworkName;

        values["error_code"] = TextOf(error.Code);
        values["network_error_code"] = TextOf(error.NetworkErrorCode);
        values["network_error_msg"] = error.NetworkErrorMessage;
        return values;
    }

    private Dictionary<string, string> DescribeImpression(MediatedAd ad)
    {
        // A negative revenue is reported as an eCPM of 0: -1 becomes -1000, then 0.
        var ecpm = TextOf(Math.Max(0, EcpmOf(ad)));
        // An ad from a network whose name contains AD_SDK_APPLOVIN, in any letter case, is
        // identified by its unit id; other ads go by their network's own placement.
        var placement = ad.NetworkName.Contains(ADs.AD_SDK_APPLOVIN, StringComparison.OrdinalIgnoreCase) ? ad.UnitId : ad.NetworkPlacement;
        // sdk_name is the mediation and m_sdk_name the network that filled the ad; the ecpm and
        // pid pairs each hold one value twice.
        return new()
        {
            ["type"] = TextOf(adType),
            ["ecpm"] = ecpm,
            ["m_ecpm"] = ecpm,
            ["sdk_name"] = GetSdkName(),
            ["m_sdk_name"] = GetMSdkName(ad.NetworkName),
            ["pid"] = placement,
            ["m_pid"] = placement,
        };
    }
}
