using PellamAdSdk.Api;
using SdkAdType = PellamAdSdk.Api.AdType;

namespace Brivo;

/// <summary>
/// The publisher's ad SDK as an ad platform. It reports each ad's eCPM at most once, as <see cref="SDKEventID.OnAdECPM"/>: a rewarded
/// video's when it pays, any other's when it is closed.
/// </summary>
public class PellamAdsAdapter : AbstractAdsAdapter
{
    /// <summary>The settings of the last start.</summary>
    private static PellamAdsConfig? m_Config;

    private readonly IThreadHandler m_MainThread = MainThreadHandler.S;

    public static PellamAdsConfig? config => m_Config;

    public override string adPlatform => PublisherPlatform;

    /// <summary>An app id that the SDK rejects is not noticed here: the loads fail later.</summary>
    public override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (adapterConfig is not PellamAdsConfig settings)
            return false;

        m_Config = settings;
        PellamAds.SetLogEnable(true);
        var tracker = PellamTracker.Instance;
        tracker.OnAdRequest += IgnoreStep;
        tracker.OnAdLoaded += IgnoreStep;
        tracker.OnAdShown += IgnoreStep;
        tracker.OnAdCallShow += IgnoreStep;
        tracker.OnAdClicked += IgnoreStep;
        tracker.OnAdClosed += OnMainThread(OnAdClosed);
        tracker.OnAdFailedToLoad += IgnoreStep;
        tracker.OnVideoStarted += OnMainThread(_ => LogStage("OnVideoStarted"));
        tracker.OnVideoCompleted += OnMainThread(_ => LogStage("OnVideoCompleted"));
        tracker.OnRewarded += OnMainThread(OnRewarded);
        tracker.OnRewardFailed += IgnoreStep;
        PellamAds.SetGdprConsent(true);
        PellamAds.Init(settings.appIDAndroid);
        return true;
    }

    public override AdHandler CreateBannerHandler() => new PellamAdBannerHandler();

    public override AdHandler CreateInterstitialHandler() => new PellamAdInterstitialHandler();

    public override AdHandler CreateRewardVideoHandler() => new PellamAdRewardedVideoHandler();

    public override AdHandler CreateMixViewHandler() => new PellamAdMixViewHandler();

    public override AdHandler CreateMixFullScreenHandler() => new PellamAdMixFullScreenHandler();

    /// <summary>Hears the steps that have no bearing on the eCPM.</summary>
    private static void IgnoreStep(object? sender, TrackerEventArgs args) { }

    private static void LogStage(string stage) => EngineLog.Info("ecpm打点：当前处于" + stage);

    private static void OnAdClosed(LineItem? lineItem)
    {
        if (lineItem is not null && lineItem.GetAdType() != SdkAdType.RewardedVideo)
            ReportEcpm(lineItem);
    }

    private static void OnRewarded(LineItem? lineItem)
    {
        LogStage("OnRewarded");
        if (lineItem?.GetAdType() == SdkAdType.RewardedVideo)
            ReportEcpm(lineItem);
    }

    private static void ReportEcpm(LineItem lineItem)
    {
        EngineLog.Info($"Debug:LineItem的各项属性为：{lineItem}");
        var ecpm = 0f;

        // These two networks are mediations themselves, and the price is that of the source behind them.
        if (lineItem.GetNetwork() is not (Network.AppLovin_Max or Network.TradPlus))
        {
            ecpm = lineItem.GetEcpm();
            EngineLog.Info(FormattableString.Invariant($"Debug:LineItem获取的eCPM：{ecpm}"));
        }
        else if (lineItem.GetSecondaryLineItem() is { } source)
        {
            ecpm = source.GetEcpm();
            EngineLog.Info(FormattableString.Invariant($"Debug:SecondaryLineItem获取的eCPM：{ecpm}"));
            EngineLog.Info($"Debug:SecondaryLineItem的各项属性为：{source}");
        }

        EventSystem.S.Send(SDKEventID.OnAdECPM, ecpm);
    }

    private EventHandler<TrackerEventArgs> OnMainThread(Action<LineItem?> listener) =>
        (_, args) => m_MainThread.PostAction(() => listener(args.TrackerInfo?.GetLineItem()));
}
