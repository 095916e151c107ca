/*
 * Answers the mediation's reports for one full-screen unit, so that an ad is loaded ahead of the
 * next show. Initialize must come first: it binds the unit id and the report handler, then starts
 * the first load. OnReport drives the cycle from there: a loaded ad resets the retries, a failed
 * load sets a timer for the next try, a failed display loads again, and a closed ad goes to
 * OnHidden, where the derived handler is to call Load. Analytics events go out along the way
 * through the base class.
 */
using Brivo;
using Stage.Platform;

namespace SDKAdapter.ApplovinMax;

/// <summary>
/// Keeps a full-screen unit loaded: at once, after each show, and after a failed load with a delay that doubles up to 64 s.
/// </summary>
public abstract class AbstractFullScreenAdsHandler(MediatedFormat format, int adType, string name)
    : ApplovinMaxAdsHandler(format, adType, $"s_ads_{name}_")
{
    private const int MaxRetryExponent = 6;

    protected Action? m_ShowFailedCb;

    /// <summary>Whether the player tapped the ad during the latest show.</summary>
    protected bool m_IsClick;

    private int m_RetryAttempt;
    private int m_TimerId = -1;

    protected void Initialize(TDAdConfigApplovinMax row)
    {
        Bind(row);
        LogLine($"[Initialize]:{m_AdUnitId}");
        Load();
    }

    protected void Load()
    {
        Service.Load(Format, m_AdUnitId);
        LogLine($"[Loading] adUnitId:{m_AdUnitId}");
        // Retries pass here too, so each attempt counts as a request.
        ReportRequest();
    }

    /// <summary>The ad has been closed; it is for the handler to load the next.</summary>
    protected abstract void OnHidden(MediatedAd ad);

    protected override void OnReport(MediationReport report)
    {
        LogLine(Describe(report));
        switch (report.Step)
        {
            case MediationStep.Loaded:
                CancelRetry();
                m_RetryAttempt = 0;
                ReportFill(report.Ad);
                break;
            case MediationStep.LoadFailed:
                CancelRetry();
                // The count goes up before it is used: the first failure waits 1 << 1 = 2 s, the
                // second 4 s, the sixth and later ones 64 s.
                m_TimerId = Timer.S.Post2Really(_ => Load(), 1 << Math.Min(MaxRetryExponent, ++m_RetryAttempt));
                Send("load_failed", DescribeFailure(report));
                break;
            case MediationStep.Displayed:
                // Cleared when a show starts and not when it ends, so OnHidden can still read it.
                m_IsClick = false;
                Send("displayed");
                break;
            case MediationStep.Clicked:
                m_IsClick = true;
                Send("displayed_click");
                break;
            case MediationStep.DisplayFailed:
                EngineLog.Guard(m_ShowFailedCb);
                // Loads at once, without the delay of a failed load; m_RetryAttempt stays as it
                // is.
                Load();
                Send("displayed_failed", DescribeFailure(report));
                break;
            case MediationStep.RevenuePaid:
                ReportRevenue(report.Ad);
                break;
            case MediationStep.Hidden:
                OnHidden(report.Ad);
                break;
        }
    }

    private static string Describe(MediationReport report)
    {
        var (step, _, ad, error) = report;
        var stepName = step switch
        {
            MediationStep.Rewarded => "ReceivedReward",
            MediationStep.DisplayFailed => "FailedToDisplay",
            _ => step.ToString(),
        };
        var line = $"[{stepName}]" + Items(("adUnitId", ad.UnitId));
        // A report without an error gets the ad's details; one with an error gets the codes and
        // messages below, and the network's name too if the display failed.
        if (error is null)
        {
            return line + Items(
                ("AdFormat", ad.Format), ("AdUnitIdentifier", ad.UnitId), ("CreativeIdentifier", ad.CreativeId),
                ("NetworkName", ad.NetworkName), ("NetworkPlacement", ad.NetworkPlacement), ("Placement", ad.Placement),
                ("Revenue", ad.Revenue), ("RevenuePrecision", ad.RevenuePrecision));
        }

        if (step == MediationStep.DisplayFailed)
            line += Items(("NetworkName", ad.NetworkName));

        return line + Items(
            ("errorCode", error.Code), ("msg", error.Message), ("failInfo", error.LoadFailureInfo),
            ("MediatedNetworkErrorCode", error.NetworkErrorCode), ("MediatedNetworkErrorMessage", error.NetworkErrorMessage));
    }

    private static string Items(params (string Name, object Value)[] items) =>
        string.Concat(items.Select(item => $"    {item.Name}:{AnalyticsValues.TextOf(item.Value)}"));

    private void LogLine(string text) => ApplovinMaxAdsTool.S.LogInfo($"[ads]:AppLovin-{name}Ad {text}");

    private void CancelRetry()
    {
        // An id above 0 belongs to a timer that was set; -1 stands for none.
        if (m_TimerId > 0)
            Timer.S.Cancel(m_TimerId);

        m_TimerId = -1;
    }
}
