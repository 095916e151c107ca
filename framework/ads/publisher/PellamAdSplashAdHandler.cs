using PellamAdSdk.Api;

namespace Brivo;

/// <summary>A splash unit of the publisher's SDK, whose row holds a key of the SDK's own configuration in place of a unit id.</summary>
public class PellamAdSplashAdHandler : AdFullScreenHandler
{
    private SplashAd? m_SplashAd;

    public override bool isAdReady => true;

    protected override bool DoPreLoadAd()
    {
        m_SplashAd ??= new SplashAd(PellamConfigUtil.GetAdUnitId(m_Config.unitID));
        return true;
    }

    protected override bool DoShowAd()
    {
        m_SplashAd?.Show(PellamSplash.Orientation);
        return m_SplashAd is not null;
    }
}
