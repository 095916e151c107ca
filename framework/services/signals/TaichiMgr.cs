namespace Brivo;

/// <summary>Signals the advertising value of a player: a daily ladder of the rewarded videos' eCPM, and each cent of ad revenue.</summary>
[TSceneSingleton("[SDK]/TaichiMgr")]
public sealed class TaichiMgr : AbstractSignalMgr<TaichiMgr>
{
    private const string EcpmTodayKey = "taichi_ecpm_today";
    private const string RungKey = "taichi_ecpm_index";
    private const string RevenueKey = "taichi_revenue_total";
    private const float RevenueStep = 0.01f;

    private static readonly string[] s_RungEvents =
    [
        DataAnalysisDefine.AdLTV_OneDay_Top50Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top40Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top30Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top20Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top10Percent,
    ];

    private readonly List<string> m_LstAllConfigString = [];
    private Dictionary<string, int[]> m_DicConfigByCountry = [];

    protected override string FirstStartKey => "taichi_first_start_day";
    protected override string PassDayKey => "taichi_pass_day";

    /// <summary>Starts the ladder, once, with the threshold text of each rung from the lowest up.</summary>
    public void Init25(params object[] args)
    {
        if (m_Init)
            return;

        if (Prefs.GetString(FirstStartKey).Length == 0)
            WriteMoment(FirstStartKey, Time.LocalNow);

        ResetDailyData();
        FillTexts(m_LstAllConfigString, args);
        foreach (var text in m_LstAllConfigString)
            Log.i("[drevo]  taichi config " + text);

        m_DicConfigByCountry = ParseThresholds(m_LstAllConfigString);
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    /// <summary>Adds a video's eCPM to today's sum and climbs at most one rung.</summary>
    public void OnAdECPM(int Key, params object[] args)
    {
        if (m_DicConfigByCountry.Count == 0 || args is not [var ecpm, ..])
            return;

        var sum = Prefs.GetFloat(EcpmTodayKey) + ReadEcpm(ecpm);
        Prefs.SetFloat(EcpmTodayKey, sum);
        var thresholds = ThresholdsOfPlayer(m_DicConfigByCountry);
        for (var rung = Prefs.GetInt(RungKey, -1) + 1; rung < thresholds.Length; rung++)
        {
            if (sum >= thresholds[rung])
            {
                Prefs.SetInt(RungKey, rung);
                CustomEvent(rung, thresholds[rung]);
                return;
            }
        }
    }

    /// <summary>Sends the event of a rung with the threshold that was reached.</summary>
    public void CustomEvent(int index, int _ecpm)
    {
        if (s_RungEvents.ElementAtOrDefault(index) is not { } eventName)
            return;

        FirebaseMgr.S.CustomEventWithTaichi25(eventName, _ecpm);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(eventName);
    }

    /// <summary>Adds an impression's revenue in US dollars, and signals the sum whenever it has reached a cent.</summary>
    public void CustomEvent30(float _revenue)
    {
        var sum = Prefs.GetFloat(RevenueKey) + _revenue;
        if (sum >= RevenueStep)
        {
            FirebaseMgr.S.CustomEventWithTaichi30(sum);
            DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.Total_Ads_Revenue_001);
            sum = 0f;
        }

        Prefs.SetFloat(RevenueKey, sum);
    }

    protected override void OnNewDay()
    {
        Prefs.SetFloat(EcpmTodayKey, 0f);
        Prefs.SetInt(RungKey, -1);
    }
}
