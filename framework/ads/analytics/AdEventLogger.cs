using static Brivo.DataAnalysisDefine;

namespace Brivo;

/// <summary>Sends the daily and per-show analytics events of one slot. Only full-screen and mixed ads have such events.</summary>
public sealed class AdEventLogger
{
    private readonly string? m_IPUEventKey;
    private readonly string? m_ImpressionKey;

    public AdEventLogger(int adType)
    {
        this.adType = adType;
        (stateEventKey, m_IPUEventKey, m_ImpressionKey) = adType switch
        {
            AdType.Interstitial => (INTERSTITIAL_STATE, INTERSTITIAL_IPU, IMPRESSION_INTERSTITIAL),
            AdType.RewardedVideo => (REWARD_VIDEO_STATE, REWARD_VIDEO_IPU, IMPRESSION_VIDEO),
            AdType.MixView or AdType.MixFullScreen => (MIXVIEW_STATE, MIXVIEW_VIDEO_IPU, IMPRESSION_MIXVIEW),
            _ => default((string?, string?, string?)),
        };
    }

    public int adType { get; }
    public string? stateEventKey { get; }
    public bool isEnable { get; set; }
    public string? adPlacement { get; set; }
    public string? adTag { get; set; }

    /// <summary>The slot's name.</summary>
    public string adInterface { get; set; } = "";

    /// <summary>Reports that the slot exists, once a day.</summary>
    public void LogIPUInit()
    {
        if (isEnable && m_IPUEventKey is not null)
            DataAnalysisMgr.S.CustomEventDailySingle(m_IPUEventKey, "INIT", max: true);
    }

    /// <summary>Reports one completed show, and with a row also the platform that served it.</summary>
    public void LogIPU(TDAdConfig? config)
    {
        if (!isEnable || m_IPUEventKey is null || m_ImpressionKey is null)
            return;

        DataAnalysisMgr.S.CustomEventWithDate(m_IPUEventKey, "IPU", max: true);
        AdAnalysisMgr.S.RecordAdReward(adInterface);
        if (config is not null)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(m_ImpressionKey, config.adPlatform);
    }

    // States, fills and requests are not reported.
    public void Log(string label) { }

    public void LogFill(TDAdConfig config) { }

    public void LogRequest(TDAdConfig config) { }
}
