using Brivo;
using Stage.Platform;

namespace SDKAdapter.ApplovinMax;

/// <summary>Serves a rewarded video's unit, and announces the eCPM of each video that pays.</summary>
public sealed class ApplovinMaxRewardedAdsHandler() : AbstractFullScreenAdsHandler(MediatedFormat.Rewarded, AdType.RewardedVideo, "reward")
{
    private Action<bool>? m_RewardedCb;
    private Action? m_NormalCb;

    public void InitializeRewardedAds(TDAdConfigApplovinMax _Conf) => Initialize(_Conf);

    public void LoadRewardedAd() => Load();

    /// <summary>Sets what runs when the next video pays, fails to show, and is closed.</summary>
    public void SetCb(Action<bool>? _RewardedCb, Action? _ShowFailedCb, Action? normalCallBack) =>
        (m_RewardedCb, m_ShowFailedCb, m_NormalCb) = (_RewardedCb, _ShowFailedCb, normalCallBack);

    protected override void OnReport(MediationReport report)
    {
        base.OnReport(report);
        if (report.Step != MediationStep.Rewarded)
            return;

        EventSystem.S.Send(SDKEventID.OnAdECPM, EcpmOf(report.Ad));
        EngineLog.Guard(m_RewardedCb, m_IsClick);
        Send("received");
    }

    protected override void OnHidden(MediatedAd ad)
    {
        Send("hidden");
        Load();
        m_NormalCb?.Invoke();
    }
}
