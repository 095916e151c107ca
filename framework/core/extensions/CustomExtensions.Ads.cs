namespace Brivo;

// Shortcuts to the ads of the ad manager's registry. Their requests are forced, so they show in the no-ads mode too.
public static partial class CustomExtensions
{
    private const string RewardedPlacementMark = "MainReward";
    private const string VideoNotFinishedMessage = "You failed to claim your rewards since you haven't finished the video yet.";

    private static Action? s_AdShowCommonCallback;

    /// <summary>The requests for a rewarded ad that found none, since an ad was last ready.</summary>
    public static int adNotShowCount { get; private set; }

    public static bool IsAdReady(string adInterfaceName) => AdsMgr.S.GetAdInterface(adInterfaceName) is { isAdReady: true };

    /// <summary>Whether a placement's time rule allows a show, and its first slot has an ad.</summary>
    public static bool IsMixViewAdReady(string placementID) =>
        AdsMgr.S.GetAdPlacement(placementID)?.IsTimeShowAble() != false
        && AdsMgr.S.GetAdInterfaceByPlacementID(placementID) is { isAdReady: true };

    /// <summary>Sets what runs after every successful ad, behind the request's own callback.</summary>
    public static void SetAdCommonCallback(Action? callback) => s_AdShowCommonCallback = callback;

    /// <summary>Shows a rewarded ad when the placement id contains "MainReward", else an interstitial.</summary>
    /// <param name="tag">Labels the analytics events.</param>
    /// <param name="onSuccess">Runs when the ad was shown and rewarded, and is told whether it was clicked.</param>
    /// <param name="onFailure">Runs when the show ended otherwise; not when no ad was ready.</param>
    /// <param name="adInterfaceName">The slot that must be ready.</param>
    /// <param name="placementID">The placement to show.</param>
    public static void PlayAd(string tag, Action<bool>? onSuccess, Action? onFailure, string adInterfaceName, string placementID)
    {
        var isVideo = placementID.Contains(RewardedPlacementMark, StringComparison.Ordinal);
        if (RequestAd(tag, isVideo, adInterfaceName, placementID, OnResult) || !isVideo)
            return;

        adNotShowCount++;
        FloatMessage.S.ShowMsg(AdsMgr.TryLaterMessage);

        void OnResult(bool shown, bool rewarded, bool clicked, string? rewardId)
        {
            if (shown && rewarded)
            {
                OnAdSuccess(tag, isVideo, onSuccess, clicked);
                return;
            }

            if (AppConfig.S.appMode == APP_MODE.TestMode)
                Log.e("tag:{0} pid:{1} ==== 广告没播放完毕，通常是插页视频，可中途返回的广告", tag, placementID);

            DataAnalysisMgr.S.CustomEvent("c_ads_reward_canceled", tag);
            FloatMessage.S.ShowMsg(VideoNotFinishedMessage);
            onFailure?.Invoke();
        }
    }

    /// <summary>Shows an interstitial if one is ready. The callback runs only after a show, and is told whether it was clicked.</summary>
    public static void PlayInterAd(string tag, Action<bool>? onShown, string adInterfaceName, string placementID) =>
        RequestAd(tag, isVideo: false, adInterfaceName, placementID, (shown, _, clicked, _) =>
        {
            if (shown)
                OnAdSuccess(tag, isVideo: false, onShown, clicked);
        });

    private static bool RequestAd(string tag, bool isVideo, string slotName, string placementID, AdDisplayer.AdShowResultDelegate onResult)
    {
        DataAnalysisMgr.S.CustomEvent(isVideo ? "c_ads_reward_click" : "c_ads_inter_cilck", tag);
        if (!IsAdReady(slotName))
            return false;

        DataAnalysisMgr.S.CustomEvent(isVideo ? "c_ads_reward_ready" : "c_ads_inter_ready", tag);
        adNotShowCount = 0;
        AdDisplayer.Builder().SetOnAdShowResultCallback(onResult).SetForceShow(true).SetPlacementID(placementID).Show(tag);
        return true;
    }

    private static void OnAdSuccess(string tag, bool isVideo, Action<bool>? callback, bool clicked)
    {
        callback?.Invoke(clicked);
        s_AdShowCommonCallback?.Invoke();
        DataAnalysisMgr.S.CustomEvent(isVideo ? "c_ads_reward_succeed" : "c_ads_inter_success", tag);
        if (isVideo)
            EventSystem.S.Send(EngineEventID.OnRewardAdsSuccess);
    }
}
