using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace Brivo;

/// <summary>An interstitial unit of the publisher's SDK. Clicks are not passed on.</summary>
public class PellamAdInterstitialHandler : AbstractPellamFullScreenHandler<IInterstitialClient>
{
    public override string ToString() => "#OrsantaInterstitial:" + m_Config.id;

    protected override InterstitialAd CreateAd()
    {
        var ad = new InterstitialAd(m_Config.unitID);
        ad.OnAdClosed += (_, _) => HandleOnAdClosed();
        return ad;
    }
}
