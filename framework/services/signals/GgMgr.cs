/*
 * Keeps a new player's level, video count and summed eCPM in preferences and turns them into
 * analytics events. Init stores the start of the first 24 hours, parses the thresholds by country
 * and only then registers the event handlers. Levels and videos go through SignalReached, which
 * sends the event of each threshold reached, while withdrawals and the level milestone go straight
 * to SendOnce. Revenue takes another path: OnAdECPM adds to a running sum, and UpdateDailyEcpm
 * reports it from day 1 on.
 */
namespace Brivo;

/// <summary>Signals how far a new player gets on the first day, and what their videos were worth in the first week.</summary>
[TSceneSingleton("[SDK]/GgMgr")]
public sealed class GgMgr : AbstractSignalMgr<GgMgr>
{
    private const string FirstDayEndKey = "gg_first_start_day_hours";
    private const string FirstDayVideosKey = "gg_ipu_firstday";
    private const string FirstDayLevelKey = "gg_level_firstday";
    private const string LevelKey = "all_level_count";
    private const string EcpmSumKey = "ad_ecpm_all";
    private const int MilestoneLevel = 10;
    private const int LastPurchaseDay = 7;
    private const int LastSessionDay = 6;
    private const float StartDelaySeconds = 5f;

    private static readonly string[] s_LevelEvents =
    [
        DataAnalysisDefine.FirstDay_LevelEvents_FortyPercent,
        DataAnalysisDefine.FirstDay_LevelEvents_ThirtyFivePercent,
        DataAnalysisDefine.FirstDay_LevelEvents_ThirtyPercent,
    ];

    private static readonly string[] s_VideoEvents =
    [
        DataAnalysisDefine.FirstDay_RewardVideo_FortyPercent,
        DataAnalysisDefine.FirstDay_RewardVideo_ThirtyFivePercent,
        DataAnalysisDefine.FirstDay_RewardVideo_ThirtyPercent,
    ];

    private readonly List<string> m_LstAllConfigStringLevel = [];
    private readonly List<string> m_LstAllConfigStringIPU = [];
    private Dictionary<string, int[]> m_DicConfigByCountryLevel = [];
    private Dictionary<string, int[]> m_DicConfigByCountryIPU = [];

    protected override string FirstStartKey => "gg_first_start_day";
    protected override string PassDayKey => "gg_pass_day";

    /// <summary>
    /// True while at least one whole second is left. An unreadable end gives -1 and so counts as
    /// past; before Init has stored an end, the fallback of a full day makes this true.
    /// </summary>
    private bool IsFirstDay => GetPass24Hours() >= 1;

    /// <summary>Starts, once, with threshold texts: the first half for the level, the second half for the count of videos.</summary>
    public void Init(params object[] args)
    {
        if (m_Init)
            return;

        // Both moments are written together and only once, so later runs go on with the same first
        // day. This must precede ResetDailyData, which counts days from the stored start.
        if (Prefs.GetString(FirstStartKey).Length == 0)
        {
            WriteMoment(FirstStartKey, Time.LocalNow);
            WriteMoment(FirstDayEndKey, Time.LocalNow.AddDays(1));
        }

        ResetDailyData();
        var half = args.Length / 2;
        FillTexts(m_LstAllConfigStringLevel, args[..half]);
        FillTexts(m_LstAllConfigStringIPU, args[half..]);
        // The level texts are parsed first, so the first country in them becomes the fallback for
        // the video thresholds as well.
        m_DicConfigByCountryLevel = ParseThresholds(m_LstAllConfigStringLevel);
        m_DicConfigByCountryIPU = ParseThresholds(m_LstAllConfigStringIPU);
        EventSystem.S.Register(EngineEventID.OnRewardAdsSuccess, OnRewardAdsSuccess);
        EventSystem.S.Register(SDKEventID.OnWithDrawTaskSuccess, OnWithDrawTaskSuccess);
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    public override void StartTimeRecord()
    {
        base.StartTimeRecord();
        // Reports the stored revenue in each run, even if no further video is watched.
        Timer.S.CallWithDelay(UpdateDailyEcpm, StartDelaySeconds);
    }

    /// <summary>The seconds that are left of the first 24 hours; -1 when their end cannot be read.</summary>
    public int GetPass24Hours() =>
        ReadMoment(FirstDayEndKey, Time.LocalNow.AddDays(1)) is { } end ? (int)(end - Time.LocalNow).TotalSeconds : -1;

    /// <summary>Reports the player's level. On the first day, one reported before the thresholds have come is not recorded.</summary>
    public void UpdateLevelCount(int _level)
    {
        if (IsFirstDay)
        {
            // Returning here also skips the overall level and the milestone below.
            if (m_DicConfigByCountryLevel.Count == 0)
                return;

            Prefs.SetInt(FirstDayLevelKey, _level);
            SignalReached(m_DicConfigByCountryLevel, _level, CustomEventFirstDayLevel);
        }

        Prefs.SetInt(LevelKey, _level);
        CustomEventAllLevel(_level);
    }

    public void OnRewardAdsSuccess(int Key, params object[] args)
    {
        if (!IsFirstDay || m_DicConfigByCountryIPU.Count == 0)
            return;

        // With thresholds 1, 5 and 6, the fifth video makes the count 5 and signals indexes 0 and
        // 1.
        var count = Prefs.GetInt(FirstDayVideosKey) + 1;
        Prefs.SetInt(FirstDayVideosKey, count);
        SignalReached(m_DicConfigByCountryIPU, count, CustomEventIPU);
    }

    public void OnAdECPM(int Key, params object[] args)
    {
        if (args is not [var ecpm, ..])
            return;

        // The sum is not cleared on a new day, so each report holds the revenue since the first
        // video counted.
        Prefs.SetFloat(EcpmSumKey, Prefs.GetFloat(EcpmSumKey) + ReadEcpm(ecpm));
        UpdateDailyEcpm();
    }

    public void OnWithDrawTaskSuccess(int Key, params object[] args)
    {
        // Day 0 is the first 24 hours. An unreadable start gives day 9999, so only the second
        // event is sent.
        if (GetPassDay() <= 0)
            FirstDayWithdraw();

        WithdrawSuccess();
    }

    /// <summary>Sends the videos' revenue so far, once on each day of the first week after the first 24 hours.</summary>
    public void UpdateDailyEcpm()
    {
        var day = GetPassDay();
        // eCPM is revenue per thousand impressions, so one video is worth a thousandth of it: a
        // sum of 2500 is reported as 2.5.
        var revenue = AnalyticsValues.TextOf(Prefs.GetFloat(EcpmSumKey) / 1000f);
        // Day 7 sends the purchase event alone, since the session event ends with day 6; day 0
        // sends neither.
        if (day is >= 1 and <= LastPurchaseDay)
            DataAnalysisMgr.S.CustomEventDailySingleDic(DataAnalysisDefine.af_purchase, new() { ["purchase"] = revenue });
        if (day is >= 1 and <= LastSessionDay)
            DataAnalysisMgr.S.CustomEventDailySingleDic(DataAnalysisDefine.af_app_opened, new() { ["session"] = revenue });
    }

    public void CustomEventFirstDayLevel(int index) => SendOnce(s_LevelEvents.ElementAtOrDefault(index));

    public void CustomEventIPU(int index) => SendOnce(s_VideoEvents.ElementAtOrDefault(index));

    public void CustomEventAllLevel(int level)
    {
        if (level >= MilestoneLevel)
            SendOnce(DataAnalysisDefine.Pass_Level_10);
    }

    public void FirstDayWithdraw() => SendOnce(DataAnalysisDefine.FirstDay_withdraw_success);

    public void WithdrawSuccess() => SendOnce(DataAnalysisDefine.Daily_withdraw_success);

    /// <summary>
    /// SignalReached signals lower thresholds again at each report, so callers rely on
    /// CustomEventLifeCircleSingle to hold back repeats.
    /// </summary>
    private static void SendOnce(string? eventName) => DataAnalysisMgr.S.CustomEventLifeCircleSingle(eventName);

    private void SignalReached(Dictionary<string, int[]> byCountry, int value, Action<int> signal)
    {
        // Does not stop at the first match: level 16 against 14, 16 and 18 signals indexes 0 and
        // 1. The index picks the event, so thresholds and event names must keep the same order.
        foreach (var (index, threshold) in ThresholdsOfPlayer(byCountry).Index())
        {
            if (threshold <= value)
                signal(index);
        }
    }
}
