/*
 * Wires the SDK's click, reward and close events to the handler's reports, and starts no load
 * while an ad is ready.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace Brivo;

/// <summary>A rewarded-video unit of the publisher's SDK.</summary>
public class PellamAdRewardedVideoHandler : AbstractPellamFullScreenHandler<IRewardedVideoClient>
{
    public override string ToString() => "#OrsantaRewardVideo:" + m_Config.id;

    protected override bool DoPreLoadAd() => !isAdReady && base.DoPreLoadAd();

    protected override RewardedVideoAd CreateAd()
    {
        var ad = new RewardedVideoAd(m_Config.unitID);
        ad.OnAdClicked += (_, _) => HandleOnAdClick();
        ad.OnRewarded += (_, _) => HandleOnAdRewarded();
        ad.OnAdClosed += (_, args) =>
        {
            // Posted before the close is reported, so the arguments are queued ahead of whatever
            // that report posts.
            Post(() => adEventArgs = args);
            HandleOnAdClosed();
        };
        return ad;
    }
}
