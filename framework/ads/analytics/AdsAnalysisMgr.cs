/*
 * Paces interstitials by four stored counters: minutes played, rewarded videos, interstitials and
 * steps of progress. Each increment goes through Count, which saves it and recomputes the interval
 * and then the grade, so both follow the counters. A one-second timer compares its count with the
 * interval and sets the flag that IsInterAvailable returns; AddInterShowCount starts that wait
 * again. OnSingletonInit has to run first, because it fills the grade thresholds and starts both
 * timers.
 */
using static Brivo.AdsAnalysisDefine;

namespace Brivo;

/// <summary>
/// Shortens the interval between interstitials as play time, ad counts and progress grow, and grades the user by it: from 1 for
/// nearly the base interval to 10 for none.
/// </summary>
public sealed class AdsAnalysisMgr : TSingleton<AdsAnalysisMgr>
{
    public const int defaultInterVal = -1;
    public const int userGradeCount = 10;

    private const int NoSecondInterstitial = -99;
    private const float SecondsPerMinute = 60f;

    private readonly int[] m_UserGradeValue = new int[userGradeCount];
    private readonly float m_TimeWeight = TDRemoteConfigTable.QueryFloat(TIME_WEIGHT);
    private readonly float m_RewardWeight = TDRemoteConfigTable.QueryFloat(REWARD_WEIGHT);
    private readonly float m_InterWeight = TDRemoteConfigTable.QueryFloat(INTER_WEIGHT);
    private readonly float m_ProcessWeight = TDRemoteConfigTable.QueryFloat(PROCESS_WEIGHT);
    private readonly List<int>? m_ShowInterTime = TDRemoteConfigTable.QueryIntList(SHOW_INTER_TIME);
    /// <summary>
    /// The default lies below the lowest interval, which is -1, so without the setting
    /// IsSecInterAvaliable is false.
    /// </summary>
    private readonly int m_SecInterTime = TDRemoteConfigTable.QueryInt(SEC_INTER_TIME, NoSecondInterstitial);

    private int m_PlayMinTime = Prefs.GetInt(PLAY_MINTIME);
    private int m_RewardShowCount = Prefs.GetInt(REWARD_SHOW_COUNT);
    private int m_InterShowCount = Prefs.GetInt(INTER_SHOW_COUNT);
    private int m_GameProcess = Prefs.GetInt(GAME_PROCESS);
    private int m_ShowInter_Interval = Prefs.GetInt(INTER_INTERVAL, defaultInterVal);
    private int m_UserGradeIndex = Prefs.GetInt(USER_GRADE);
    private int m_LastShowVideoTime = Prefs.GetInt(LAST_VIDEO_SHOW_TIME);
    private int m_IntTimerCheck = -1;
    private bool m_InterIsReady;

    /// <summary>The minute of play in which the last rewarded video was shown.</summary>
    public int lastVideoShowTime
    {
        get => m_LastShowVideoTime;
        set => Prefs.SetInt(LAST_VIDEO_SHOW_TIME, m_LastShowVideoTime = value);
    }

    /// <summary>The minutes of play since the last rewarded video.</summary>
    public int lastShowVideoPassTime => m_PlayMinTime - m_LastShowVideoTime;

    public override void OnSingletonInit()
    {
        UpdateInterval();
        if (m_ShowInterTime is [var baseInterval, ..])
        {
            // A base of 60 gives the thresholds 0, 6, 12 and so on up to 54. The division is in
            // whole numbers, so a base below 10 makes them all 0.
            for (var i = 0; i < userGradeCount; i++)
                m_UserGradeValue[i] = i * (baseInterval / userGradeCount);
        }

        // UpdateInterval graded above while the thresholds were still all 0, so the grade is
        // worked out again.
        UpdateGrade();
        Timer.S.Post2Really(_ => Count(PLAY_MINTIME, ref m_PlayMinTime), SecondsPerMinute, -1);
        StartIntervalTimer();
    }

    /// <summary>Whether the interval has passed since the start or the last interstitial.</summary>
    public bool IsInterAvailable() => m_InterIsReady;

    /// <summary>Draws whether a second interstitial may follow the first; the higher the grade, the likelier.</summary>
    public bool IsSecInterAvaliable() =>
        m_SecInterTime >= m_ShowInter_Interval && m_UserGradeIndex >= RandomHelper.Range(0, userGradeCount);

    public void AddRewardShowCount()
    {
        lastVideoShowTime = m_PlayMinTime;
        Count(REWARD_SHOW_COUNT, ref m_RewardShowCount);
    }

    public void AddInterShowCount()
    {
        Count(INTER_SHOW_COUNT, ref m_InterShowCount);
        StartIntervalTimer();
    }

    /// <summary>Counts one step of progress.</summary>
    public void SetGameProcess() => Count(GAME_PROCESS, ref m_GameProcess);

    private void Count(string key, ref int counter)
    {
        Prefs.SetInt(key, ++counter);
        UpdateInterval();
    }

    private void UpdateInterval()
    {
        if (m_ShowInterTime is [var baseInterval, var step, ..])
        {
            var steps = m_TimeWeight * m_PlayMinTime + m_RewardWeight * m_RewardShowCount
                + m_InterWeight * m_InterShowCount + m_ProcessWeight * m_GameProcess;
            // With a base of 60, a step of 2 and 10 weighted steps, the interval is 40. The cast
            // drops any fraction.
            m_ShowInter_Interval = Math.Max(0, (int)(baseInterval - step * steps));
            Prefs.SetInt(INTER_INTERVAL, m_ShowInter_Interval);
        }

        UpdateGrade();
    }

    private void UpdateGrade()
    {
        // The thresholds ascend, so this finds the smallest one that is not below the interval:
        // for a base of 60, an interval of 40 finds 42 at index 7, which is grade 3. An interval
        // above 54 finds none and keeps the grade.
        var index = Array.FindIndex(m_UserGradeValue, threshold => threshold >= m_ShowInter_Interval);
        if (index >= 0)
            m_UserGradeIndex = userGradeCount - index;
        if (m_UserGradeIndex == Prefs.GetInt(USER_GRADE))
            return;

        Prefs.SetInt(USER_GRADE, m_UserGradeIndex);
        DataAnalysisMgr.S.CustomEventWithDate(USER_GRADE, USER_GRADE + m_UserGradeIndex, max: true);
    }

    private void StartIntervalTimer()
    {
        // Without this stop, the earlier timer would go on ticking beside the new one.
        Timer.Stop(ref m_IntTimerCheck);
        m_IntTimerCheck = Timer.S.Post2Really(OnIntervalTick, 1f, -1);
    }

    private void OnIntervalTick(int seconds)
    {
        // The interval is read at each tick, so a shorter one also cuts a wait that is already
        // running.
        m_InterIsReady = m_ShowInter_Interval < seconds;
        if (m_InterIsReady)
            Timer.Stop(ref m_IntTimerCheck);
    }
}
