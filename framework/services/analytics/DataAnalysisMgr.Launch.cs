using System.Globalization;

namespace Brivo;

// The events that the hub sends by itself, about launches and return visits.
public sealed partial class DataAnalysisMgr
{
    public const string KEY_APP_INSTALL_TIME = "key_install1027";

    private const string AppStartEvent = "AppStart";
    private const string RetentionLabel = "7";
    private const int MaxLabelledDay = 30;
    private const float LaunchDelaySeconds = 15f;
    private const float RetentionDelaySeconds = 5f;
    private const float TickSeconds = 30f;

    /// <summary>The last moment that a date can hold, in milliseconds since 1970.</summary>
    private static readonly long MaxStampMilliseconds = (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalMilliseconds;

    private readonly int[] m_AnalysisLifeFocusMinsList = [1, 2, 3, 5, 10, 20, 30, 60, 120];
    private int m_AnalysisTimer = -1;
    private int m_InstallDays;
    private string? m_InstallDaysString;
    private string? m_InstallDaysStringMax;

    /// <summary>The whole days from a moment to the start of today: still 0 on the day after it, unless it was at midnight.</summary>
    public int GetPassDay(DateTime moment) => (Time.LocalNow.Date - moment).Days;

    /// <summary>
    /// Sends the retention events if this is the calendar day (UTC) after the first check. Skipping that day forfeits them.
    /// </summary>
    public void CheckRetention(bool isPauseCheck)
    {
        if (Prefs.GetInt(DataAnalysisDefine.HAS_RETENTION) != 0)
            return;

        // A stamp that is no moment (a damaged preferences file) starts again, as a missing one does.
        var firstCheck = Prefs.GetString(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP);
        if (!long.TryParse(firstCheck, NumberStyles.Integer, CultureInfo.InvariantCulture, out var milliseconds)
            || milliseconds < 0 || milliseconds > MaxStampMilliseconds)
        {
            Prefs.SetString(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP, CustomExtensions.GetTimeStampUni());
            return;
        }

        if ((Time.UtcNow.Date - DateTime.UnixEpoch.AddMilliseconds(milliseconds).Date).Days != 1)
            return;

        CustomEventSingleton(DataAnalysisDefine.W_RETENTION, RetentionLabel);
        CustomEventSingleton("Day1 Retention", RetentionLabel);
        CustomEventSingleton(DataAnalysisDefine.DAY1_RETENTION, RetentionLabel);
        Prefs.SetInt(DataAnalysisDefine.HAS_RETENTION, 1);
    }

    /// <summary>Signals, once an installation, that a mark of playing time was reached.</summary>
    public void OnAnalysisTimeTickForEvent(int minutes)
    {
        if (m_AnalysisLifeFocusMinsList.Contains(minutes))
            CustomEventLifeCircleSingle("life_time_minute_" + minutes);
    }

    /// <summary>Counts this launch in the login records.</summary>
    public void CustomEventExtension()
    {
        RecordLogIn5Days(days: 5);
        RecordLogOut7Days(days: 7);
        RecordLog5In1Day(launches: 5);
        RecordLogOnLineTimeDaily(minutes: 10);
    }

    private static string ReadOrRecordInstallTime()
    {
        if (Prefs.GetString(KEY_APP_INSTALL_TIME).Length == 0)
        {
            var now = Time.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture);
            Prefs.SetString(KEY_APP_INSTALL_TIME, now);
            Prefs.SetString(DataAnalysisDefine.FIRST_INSTALL_TIME, now);
            Prefs.Flush();
        }

        return Prefs.GetString(KEY_APP_INSTALL_TIME);
    }

    private void InitDataAnalysisEnv()
    {
        var installTime = ReadOrRecordInstallTime();
        if (long.TryParse(installTime, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= DateTime.MaxValue.Ticks)
        {
            m_InstallDays = GetPassDay(new DateTime(ticks));
            m_InstallDaysString = AnalyticsValues.TextOf(m_InstallDays);
            m_InstallDaysStringMax = AnalyticsValues.TextOf(Math.Min(m_InstallDays, MaxLabelledDay));
        }
        else
        {
            Timer.S.Post2Really(_ => CustomEvent("s_parse_time_error"), LaunchDelaySeconds);
        }

        Timer.S.Post2Really(_ => SendLaunchEvents(), LaunchDelaySeconds);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnFocusChanges);
    }

    private void StartAnalysisTimers()
    {
        m_AnalysisTimer = Timer.S.Post2Really(OnAnalysisTimeTick, TickSeconds, -1);
        Timer.S.Post2Really(_ => CheckRetention(false), RetentionDelaySeconds);
    }

    private void CancelAnalysisTimer()
    {
        if (m_AnalysisTimer > 0)
            Timer.S.Cancel(m_AnalysisTimer);

        m_AnalysisTimer = -1;
    }

    /// <summary>The hub's heartbeat; no event depends on it.</summary>
    private void OnAnalysisTimeTick(int tick) { }

    private void OnFocusChanges(int key, params object[] args)
    {
        if (args is not [true, ..])
            return;

        CustomEventWithAppsflyer(AppStartEvent, "hotLa");
        OnAppFocus();
    }

    private void SendLaunchEvents()
    {
        CustomEventWithAppsflyer(AppStartEvent, "coldLa");
        CustomEventDailySingle("Retain");
        CustomEventDailySingle("RetainDaily", "Retain_" + m_InstallDaysStringMax, max: true);
        CustomEventExtension();
    }

    /// <summary>Counts the launches of the first days under the event's name, and sends the count once they are over.</summary>
    private void RecordLogIn5Days(int days)
    {
        var eventName = DataAnalysisDefine.LOGIN_COUNT_INDAY + days;
        var count = Prefs.GetInt(eventName);
        if (m_InstallDays < days)
        {
            Prefs.SetInt(eventName, count + 1);
            Prefs.Flush();
        }
        else if (ClaimOnce(eventName + "_sent"))
        {
            CustomEventWithAppsflyer(eventName, AnalyticsValues.TextOf(count));
        }
    }

    private void RecordLogOut7Days(int days)
    {
        if (m_InstallDays > days)
            CustomEventLifeCircleSingle(DataAnalysisDefine.LOGIN_OUTDAY + days);
    }

    private void RecordLog5In1Day(int launches)
    {
        var counterKey = "Log__Daily_Times" + launches;
        Prefs.SetInt(counterKey, Prefs.GetInt(counterKey, -1) + 1);
        CloseDay(DataAnalysisDefine.LOGIN_DAILY_COUNT + launches, counterKey, Prefs.GetInt(counterKey) >= launches);
    }

    private void RecordLogOnLineTimeDaily(int minutes)
    {
        const string CounterKey = DataAnalysisDefine.LOGIN_DAILY_TIMES;
        CloseDay(CounterKey + minutes, CounterKey, Prefs.GetInt(CounterKey) > minutes);
    }

    /// <summary>On the first launch of a new day, sends the event if the former day's counter earned it, and clears the counter.</summary>
    private void CloseDay(string eventName, string counterKey, bool isEarned)
    {
        var lastDay = Prefs.GetInt(eventName, -1);
        if (lastDay != -1 && lastDay != m_InstallDays)
        {
            if (isEarned)
                CustomEventWithDate(eventName, max: true);

            Prefs.SetInt(counterKey, 0);
        }

        Prefs.SetInt(eventName, m_InstallDays);
        Prefs.Flush();
    }
}
