/*
 * Connects a banner slot to the SDK's BannerAd, passing load, show and close events to the base
 * class. One banner object is made at the first preload and reused for later loads, shows and
 * hides.
 */
using PellamAdSdk.Api;

namespace Brivo;

/// <summary>A banner unit of the publisher's SDK. Clicks are not passed on.</summary>
public class PellamAdBannerHandler : AdBannerHandler
{
    private BannerAd? m_BannerView;

    /// <summary>
    /// A banner that is still loading counts as ready; only the Failed state does not.
    /// </summary>
    public override bool isAdReady => m_AdState != AdState.Failed;

    public override string ToString() => "#OrsantaBanner:" + m_Config.id;

    protected override bool DoPreLoadAd()
    {
        if (!HasUnitID)
            return false;

        m_BannerView ??= CreateBanner();
        m_BannerView.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_BannerView is null)
            return false;

        m_IsShowing = true;
        if (m_AdInterface.adPosition == (int)AdPosition.CustomDefine)
            m_BannerView.SetPosition(m_AdInterface.adCustomGrid.x, m_AdInterface.adCustomGrid.y);
        else
            m_BannerView.SetPosition((BannerAdPosition)m_AdInterface.adPosition);

        m_BannerView.Show();
        return true;
    }

    protected override bool DoRefreshAd()
    {
        // A hidden banner is not refreshed; m_IsShowing follows DoShowAd and DoHideAd.
        if (!m_IsShowing)
            return false;

        m_AdState = AdState.Loading;
        m_BannerView?.LoadAd();
        return true;
    }

    protected override void DoHideAd()
    {
        m_IsShowing = false;
        m_BannerView?.Hide();
    }

    private BannerAd CreateBanner()
    {
        var banner = new BannerAd(m_Config.unitID);
        banner.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        banner.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError?.GetMessage());
        banner.OnAdShown += (_, _) => HandleOnAdOpened();
        banner.OnAdClosed += (_, _) => HandleOnAdClosed();
        return banner;
    }
}
