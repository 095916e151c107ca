namespace Brivo;

/// <summary>
/// The door to the platform's sharing and store, with the books kept on them: playing time, the rate prompt and the count of shares.
/// Before <see cref="Init"/>, as on a device that is offline, the platform's operations do nothing and record nothing.
/// </summary>
public sealed class SocialMgr : TSingleton<SocialMgr>, ISocialAdapter, ISDKFacade
{
    public const string RATE_RECORD_KEY = "record_rate_1202";
    public const string APP_RUNTIME_RECORD_KEY = "record_runtime_12143";
    public const string SHARE_TIME_RECORD_KEY = "share_key100";
    public const string ANDROID_FACEBOOK_PACKAGE = "com.facebook.katana";
    public const string ANDROID_INSTAGRAM_PACKAGE = "com.instagram.android";
    public const string ANDROID_TWITTER_PACKAGE = "com.twitter.android";

    private const float RatePromptSeconds = 1200f;
    private const float FirstRateMark = 1f;
    private const float RatedMark = -1f;
    private const float ImageShareSeconds = 5f;

    private static ISocialAdapter? m_Adapter;

    private long? m_StartRunningSecond;

    public bool supportShare2Social => m_Adapter?.supportShare2Social ?? false;

    public void Init()
    {
        m_Adapter = new AndroidSocialAdapter();
        m_Adapter.InitWithConfig(SDKConfig.S, null);
        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnFocusChange);
        Log.i("Init[SocialMgr]");
    }

    /// <summary>The whole seconds played with the app in focus, over all runs.</summary>
    public float GetGameTotalPlayingTime() =>
        Prefs.GetFloat(APP_RUNTIME_RECORD_KEY) + (Helper.GetCurrentTimeSecond() - m_StartRunningSecond ?? 0);

    /// <summary>True after more than 20 minutes of play since the last prompt, until the player has gone to the rating page.</summary>
    public bool NeedShowRatePanel()
    {
        var mark = Prefs.GetFloat(RATE_RECORD_KEY, FirstRateMark);
        return mark >= 0f && GetGameTotalPlayingTime() - mark > RatePromptSeconds;
    }

    /// <summary>Notes that the prompt was shown, which puts the next one off.</summary>
    public void RecordOpenRatePanel() => StoreRateMark(GetGameTotalPlayingTime());

    /// <summary>Notes that the rating page was opened, which ends the prompt for good.</summary>
    public void RecordShowRatePanel()
    {
        StoreRateMark(RatedMark);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.OPEN_MARKET);
    }

    /// <summary>
    /// A random line of the social table under the prefix, in the player's language if it has any; null when there is none.
    /// </summary>
    public string? GetRandomLanguageConfig(string prefix)
    {
        foreach (var stem in (string[])[prefix + I18Mgr.S.langugePrefix, prefix])
        {
            if (TDSocialAdapterTable.GetData(stem + "_Count") is not { } count)
                continue;

            var line = TDSocialAdapterTable.GetData(stem + "_" + RandomHelper.Range(0, Helper.String2Int(count.param1)));
            if (line is null)
                Log.e("Invalid Count Config For RandomLanguageConfig:" + prefix);

            return line?.param1;
        }

        Log.e("Not Find RandomLanguageConfig:" + prefix);
        return null;
    }

    /// <summary>How often a text was shared.</summary>
    public int GetShareTime() => Prefs.GetInt(SHARE_TIME_RECORD_KEY);

    public void ShareTextWithURL(string title, string? msg, string? url) => ShareText(adapter => adapter.ShareTextWithURL(title, msg, url));

    public void ShareTextWithURLByPackage(string title, string? msg, string? url, string package) =>
        ShareText(adapter => adapter.ShareTextWithURLByPackage(title, msg, url, package));

    /// <summary>Announces the end five seconds later, as the platform does not tell it.</summary>
    public void ShareImage(string title, string path)
    {
        if (m_Adapter is null)
            return;

        m_Adapter.ShareImage(title, path);
        Timer.S.Post2Really(_ => EventSystem.S.Send(SDKEventID.OnShareImageFinish), ImageShareSeconds);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }

    public void OpenMarketRatePage()
    {
        if (m_Adapter is null)
            return;

        m_Adapter.OpenMarketRatePage();
        RecordShowRatePanel();
    }

    public void OpenMarketDownloadPage(string identifyer)
    {
        if (m_Adapter is null)
            return;

        m_Adapter.OpenMarketDownloadPage(identifyer);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.CROSS_EXT, identifyer);
    }

    public void ShowLeaderboardUI() => m_Adapter?.ShowLeaderboardUI();

    public void ReportScore(string? leaderboard, long score) => m_Adapter?.ReportScore(leaderboard, score);

    public void ShowAchievmentsUI() => m_Adapter?.ShowAchievmentsUI();

    public void ReportAchievementsUI(string achievementID, double progress) => m_Adapter?.ReportAchievementsUI(achievementID, progress);

    public void RecommandApp(string AppId) => m_Adapter?.RecommandApp(AppId);

    public string GetMarketDetailPageURL() => m_Adapter?.GetMarketDetailPageURL() ?? "";

    public void NotificationMessage(string title, string message, DateTime newDate) =>
        m_Adapter?.NotificationMessage(title, message, newDate);

    public void CleanNotification() => m_Adapter?.CleanNotification();

    private static void StoreRateMark(float mark)
    {
        Prefs.SetFloat(RATE_RECORD_KEY, mark);
        Prefs.Flush();
    }

    private void ShareText(Action<ISocialAdapter> share)
    {
        if (m_Adapter is null)
            return;

        share(m_Adapter);
        Prefs.SetInt(SHARE_TIME_RECORD_KEY, GetShareTime() + 1);
        EventSystem.S.Send(EngineEventID.OnShare2Social);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }

    private void OnFocusChange(int key, params object[] args)
    {
        if (args is [false, ..])
        {
            Prefs.SetFloat(APP_RUNTIME_RECORD_KEY, GetGameTotalPlayingTime());
            Prefs.Flush();
        }

        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
    }
}
