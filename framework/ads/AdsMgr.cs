using System.Globalization;
using SDKAdapter.ApplovinMax;

namespace Brivo;

/// <summary>
/// The one door to advertising. A request names its slot and carries a tag, which labels its analytics events; callbacks that take a
/// flag are told whether the player tapped the ad.
/// </summary>
public sealed partial class AdsMgr : TSingleton<AdsMgr>
{
    public const string RewardSlot = "Reward0";
    public const string InterSlot = "Inter0";
    public const string BannerSlot = "Banner0";

    internal const string TryLaterMessage = "Sorry, the video is not ready yet. Please try again later.";

    private const string CheckNetworkMessage = "Sorry, the video is not ready yet. Please check your network.";
    private const int MissesUntilNetworkHint = 15;
    private const int ClickThrottleSeconds = 5;
    private const int NoLevel = -1;

    private bool m_IsInit;
    private int m_AdNotShowCount;
    private float m_InterCd = -1f;
    private float m_SubInterCd = -1f;
    private int m_InterOpenLevel = NoLevel;
    private int m_InterSubLevel = NoLevel;
    private float m_RecordShowTime;

    /// <summary>What <see cref="SetAdCommonCallback"/> stored. Videos and interstitials of the mediation do not call it.</summary>
    public Action? adShowCommonCallback { get; private set; }

    private static ApplovinMaxAdsMgr Mediation => ApplovinMaxAdsMgr.S;

    public void Init()
    {
        if (m_IsInit)
            return;

        m_IsInit = true;
        Mediation.Init();
        Log.i("Init[AdsMgr]");
    }

    public bool IsRerwardReady(string inter = RewardSlot) => Mediation.IsRewardedAdReady(inter);

    /// <summary>Shows a rewarded video, or tells the player that none is ready.</summary>
    /// <param name="tag">Names the request.</param>
    /// <param name="successCallBack">Runs when the video pays its reward; not when it is closed early.</param>
    /// <param name="failedCallBack">Runs when no video is ready or it fails to show.</param>
    /// <param name="inter">The slot.</param>
    /// <param name="normalCallBack">Runs when the video is closed, paid or not, and when none is ready.</param>
    public void PlayRewardAd(
        string tag, Action<bool>? successCallBack, Action? failedCallBack = null, string inter = RewardSlot, Action? normalCallBack = null)
    {
        ReportRewardClick(tag);
        if (!Mediation.IsRewardedAdReady(inter))
        {
            failedCallBack?.Invoke();
            normalCallBack?.Invoke();
            FloatMessage.S.ShowMsg(++m_AdNotShowCount >= MissesUntilNetworkHint ? CheckNetworkMessage : TryLaterMessage);
            return;
        }

        Report("s_ads_reward_ready", tag);
        Mediation.PlayAd(isClick => OnShown(successCallBack, isClick, "s_ads_reward_success", tag), OnFailed, inter, normalCallBack);
        m_AdNotShowCount = 0;

        void OnFailed()
        {
            failedCallBack?.Invoke();
            Report("s_ads_reward_failed", tag);
        }
    }

    /// <summary>Shows an interstitial if the gate allows and one is ready. The callback runs only after one was shown and closed.</summary>
    public void PlayInterAd(string tag, Action<bool>? callBack, int level = NoLevel, string inter = InterSlot)
    {
        if (!IsTimeShowAble(level))
        {
            Report("s_ads_in_remote_cd", tag);
            return;
        }

        Report("s_ads_inter_cilck", tag);
        if (!Mediation.IsInterstitialReady(inter))
            return;

        Report("s_ads_inter_ready", tag);
        Mediation.PlayInterAd(
            isClick => OnShown(callBack, isClick, "s_ads_inter_success", tag), () => Report("s_ads_inter_falied", tag), inter);
    }

    /// <summary>The interstitial gate: the player is past the opening level, and the cooldown since the last ad has passed.</summary>
    public bool IsTimeShowAble(int _level)
    {
        if (m_InterOpenLevel >= 1 && _level <= m_InterOpenLevel)
            return false;

        var cooldown = m_InterSubLevel >= 1 && _level > m_InterSubLevel ? m_SubInterCd : m_InterCd;
        return Time.RealNow - m_RecordShowTime >= cooldown;
    }

    /// <summary>
    /// Sets the gate from "open level|cooldown|sub level|sub cooldown". A part that is no number reads as 0; a missing part keeps its
    /// value.
    /// </summary>
    public void InitRemoteInterCd(string? _remoteConfig)
    {
        if (string.IsNullOrEmpty(_remoteConfig))
            return;

        Log.i("drevo inter config " + _remoteConfig);
        var parts = Helper.String2ListFloat(_remoteConfig, "|");
        var openLevel = parts.Count > 0 ? Level(parts[0]) : m_InterOpenLevel;
        var cooldown = parts.Count > 1 ? parts[1] : m_InterCd;
        var subLevel = parts.Count > 2 ? Level(parts[2]) : m_InterSubLevel;
        SetInterCd(openLevel, cooldown, subLevel, parts.Count > 3 ? parts[3] : m_SubInterCd);

        static int Level(float part) => part < 1f ? NoLevel : (int)part;
    }

    /// <summary>
    /// Sets the gate: no interstitial up to the opening level, and the sub cooldown above the sub level. Below 1 is no level.
    /// </summary>
    public void SetInterCd(int _opneLevel, float _interCd, int _subLevel, float _subInterCd)
    {
        m_InterOpenLevel = _opneLevel;
        m_InterCd = _interCd;
        m_InterSubLevel = _subLevel;
        m_SubInterCd = _subInterCd;
    }

    public void SetAdCommonCallback(Action? callback) => adShowCommonCallback = callback;

    /// <summary>Shows the banner, now or as soon as it exists.</summary>
    public void ShowBanner(string inter = BannerSlot) => Mediation.ShowBanner(inter);

    public void HideBanner(string inter = BannerSlot) => Mediation.HideBanner(inter);

    /// <summary>Called when the ad table was read again. Running handlers keep the rows that they were given.</summary>
    public void ReInitAllAdData() { }

    private static void Report(string eventName, string tag) => DataAnalysisMgr.S.CustomEvent(eventName, tag);

    /// <summary>Reports a click unless the stored moment of this tag is still a whole second or more ahead.</summary>
    private static void ReportRewardClick(string tag)
    {
        var key = "reward_event_time_" + tag;
        if (Helper.String2Int64(Prefs.GetString(key)) >= Time.LocalNow.AddSeconds(1).Ticks)
            return;

        Prefs.SetString(key, Time.LocalNow.AddSeconds(ClickThrottleSeconds).Ticks.ToString(CultureInfo.InvariantCulture));
        Report("s_ads_reward_click", tag);
    }

    private void OnShown(Action<bool>? callBack, bool isClick, string eventName, string tag)
    {
        m_RecordShowTime = Time.RealNow;
        callBack?.Invoke(isClick);
        Report(eventName, tag);
    }
}
