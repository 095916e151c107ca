using PellamAdSdk.Api;

namespace Brivo;

/// <summary>The base of the handlers of interstitials, rewarded videos and splash ads.</summary>
public class AdFullScreenHandler : AdHandler
{
    /// <summary>What the SDK told about the ad that was shown last, where the handler keeps it.</summary>
    public AdEventArgs? adEventArgs { get; protected set; }

    protected override int failedWaitDuration => AdInterface.AD_FAILED_WAIT_DURATION;
    protected override int failedWaitAddOffset => AdInterface.AD_FAILED_ADD_OFFSET;

    public override bool ShowAd() => isAdReady && m_AdState == AdState.Loaded && EnterShowing(DoShowAd());

    public override bool PreLoadAd()
    {
        if (m_AdState != AdState.NONE || !HasUnitID || !EnterLoading(DoPreLoadAd()))
            return false;

        Log.i("AD-PreLoadAd:{0} - Time:{1}", m_Config.id, Time.RealNow);
        return true;
    }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoShowAd() => false;
}
