using Brivo;
using Stage.Platform;

namespace SDKAdapter.ApplovinMax;

/// <summary>Serves an interstitial's unit. A show counts as a success when it is closed.</summary>
public sealed class ApplovinMaxInterstitialAdsHandler()
    : AbstractFullScreenAdsHandler(MediatedFormat.Interstitial, AdType.Interstitial, "inter")
{
    private Action<bool>? m_ShowSuccessCb;

    public void InitializeInterstitialAds(TDAdConfigApplovinMax _Conf) => Initialize(_Conf);

    public void LoadInterstitial() => Load();

    /// <summary>Sets what runs when the next interstitial is closed, and when it fails to show.</summary>
    public void SetCb(Action<bool>? _ShowSuccessCb, Action? _ShowFailedCb) =>
        (m_ShowSuccessCb, m_ShowFailedCb) = (_ShowSuccessCb, _ShowFailedCb);

    protected override void OnHidden(MediatedAd ad)
    {
        EventSystem.S.Send(SDKEventID.OnInterAdECPM, EcpmOf(ad));
        EngineLog.Guard(m_ShowSuccessCb, m_IsClick);
        Load();
        Send("hidden");
    }
}
