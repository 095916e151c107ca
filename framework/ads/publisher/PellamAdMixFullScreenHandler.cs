/*
 * Keeps one mixed ad object, built at the first load and used again for later loads and shows, so
 * its events are wired only once. A show before the first load returns false.
 */
using PellamAdSdk.Api;

namespace Brivo;

/// <summary>A mixed full-screen unit of the publisher's SDK.</summary>
public class PellamAdMixFullScreenHandler : AbstractPellamMixHandler
{
    private MixFullScreenAd? m_MixFullscreenAd;

    public override bool isAdReady => m_MixFullscreenAd?.IsReady() ?? false;

    protected override bool DoPreLoadAd()
    {
        m_MixFullscreenAd ??= CreateAd();
        m_MixFullscreenAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixFullscreenAd is null)
            return false;

        m_IsShowing = true;
        m_MixFullscreenAd.Show();
        return true;
    }

    private MixFullScreenAd CreateAd()
    {
        var ad = new MixFullScreenAd(m_Config.unitID);
        ListenToLoadsAndClicks(ad);
        ad.OnAdShown += (_, _) => HandleOnAdOpened();
        ad.OnAdClosed += (_, _) =>
        {
            // Undoes the flag that DoShowAd sets, and is handed to Post before the close is
            // reported.
            Post(() => m_IsShowing = false);
            HandleOnAdClosed();
        };
        if (MixSlot is { } slot)
            ad.SetNativeAdLayout(CreateLayout(slot));

        return ad;
    }
}
