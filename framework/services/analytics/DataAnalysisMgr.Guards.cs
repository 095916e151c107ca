namespace Brivo;

// The sends that go out once a run, an installation or a day. One that found no adapter still counts as sent.
public sealed partial class DataAnalysisMgr
{
    private readonly HashSet<string> m_SingleEventMap = [];

    /// <summary>Sends at most once a run for each event and label.</summary>
    public void CustomEventSingleton(string eventID, string? label = null)
    {
        if (m_SingleEventMap.Add(eventID + label))
            CustomEventWithAppsflyer(eventID, label);
    }

    /// <summary>Sends at most once an installation for each event, whatever the label.</summary>
    public void CustomEventLifeCircleSingle(string? eventID, string? label = null)
    {
        if (!string.IsNullOrEmpty(eventID) && ClaimOnce(eventID))
            CustomEventWithAppsflyer(eventID, label);
    }

    /// <inheritdoc cref="CustomEventLifeCircleSingle"/>
    public void CustomEventDicLifeCircleSingle(string? eventID, Dictionary<string, string>? dic)
    {
        if (!string.IsNullOrEmpty(eventID) && ClaimOnce(eventID))
            CustomEventDic(eventID, dic);
    }

    /// <summary>Sends with the day since the installation at the end of the label; with <paramref name="max"/> it stops at 30.</summary>
    public void CustomEventWithDate(string eventID, string? label = null, bool max = false)
    {
        var day = max ? m_InstallDaysStringMax : m_InstallDaysString;
        CustomEventWithAppsflyer(eventID, string.IsNullOrEmpty(label) ? day : $"{label}_{day}");
    }

    /// <summary>Sends with the date, at most once a day for each event and label.</summary>
    public void CustomEventDailySingle(string eventID, string? label = null, bool max = false)
    {
        if (ClaimToday(eventID + label))
            CustomEventWithDate(eventID, label, max);
    }

    /// <summary>Sends at most once a day for each event.</summary>
    public void CustomEventDailySingleDic(string eventID, Dictionary<string, string>? dic)
    {
        if (ClaimToday(eventID))
            CustomEventDic(eventID, dic);
    }

    public void LogPanelOpen(string name, PanelEventLogType eventType)
    {
        VeltriEvt_PageView(name);
        LogPanel(name + "_open", eventType);
    }

    public void LogPanelClose(string name, PanelEventLogType eventType) => LogPanel(name + "_close", eventType);

    private static bool ClaimOnce(string key)
    {
        if (Prefs.GetInt(key) > 0)
            return false;

        Prefs.SetInt(key, 1);
        return true;
    }

    private bool ClaimToday(string key)
    {
        if (Prefs.GetInt(key, -1) == m_InstallDays)
            return false;

        Prefs.SetInt(key, m_InstallDays);
        Prefs.Flush();
        return true;
    }

    private void LogPanel(string happening, PanelEventLogType eventType)
    {
        if (eventType is PanelEventLogType.LifeCircleSingle)
            CustomEventLifeCircleSingle(happening);
        if (eventType is PanelEventLogType.Single or PanelEventLogType.Mix)
            CustomEventSingleton(DataAnalysisDefine.SINGLE_PANEL_EVENT, happening);
        if (eventType is PanelEventLogType.Repeat or PanelEventLogType.Mix)
            CustomEvent(DataAnalysisDefine.PANEL_EVENT, happening);
    }
}
