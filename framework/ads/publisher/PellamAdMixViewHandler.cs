/*
 * Keeps one in-view ad object through many shows. The first preload builds it, wires its events,
 * gives it the slot's layout and loads it; hiding it asks for the next ad. Cleaning drops the
 * object, so the next preload builds another.
 */
using PellamAdSdk.Api;
using SdkAdPosition = PellamAdSdk.Api.AdPosition;

namespace Brivo;

/// <summary>A mixed in-view unit of the publisher's SDK. Hiding it loads a fresh ad; closes are not passed on.</summary>
public class PellamAdMixViewHandler : AbstractPellamMixHandler
{
    private MixViewAd? m_MixViewAd;

    public override bool isAdReady => m_MixViewAd?.IsReady() ?? false;

    public override void SyncAdPosition()
    {
        if (m_MixViewAd is null || MixSlot is not { } slot)
            return;

        var (x, y) = slot.adCustomGrid;
        // With adMixPos -1 the grid is the ad's own place; with another value, such as 0, it is
        // the offset from that SDK position.
        if (slot.adMixPos == AdMixAdInterface.AtCustomGrid)
            m_MixViewAd.SetPosition(x, y);
        else
            m_MixViewAd.SetPositionRelative((SdkAdPosition)slot.adMixPos, x, y);
    }

    protected override bool DoPreLoadAd()
    {
        // An existing ad is not loaded again here: the result is true while it is not ready, false
        // once it is.
        if (m_MixViewAd is not null)
            return !m_MixViewAd.IsReady();

        m_MixViewAd = new MixViewAd(m_Config.unitID);
        ListenToLoadsAndClicks(m_MixViewAd);
        m_MixViewAd.OnAdShown += (_, _) =>
        {
            Post(() => m_IsShowing = true);
            HandleOnAdOpened();
        };
        if (MixSlot is { } slot)
            BindLayout(m_MixViewAd, slot);

        m_MixViewAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixViewAd is null)
            return false;

        m_IsShowing = true;
        SyncAdPosition();
        if (m_AdInterface.adSceneId is { Length: > 0 } sceneId)
            m_MixViewAd.Show(sceneId);
        else
            m_MixViewAd.Show();

        return true;
    }

    protected override void DoHideAd()
    {
        if (m_MixViewAd is null)
            return;

        m_IsShowing = false;
        m_MixViewAd.Hide();
        // Set here because the load below goes straight to the SDK, not through a preload.
        m_AdState = AdState.Loading;
        m_MixViewAd.LoadAd();
    }

    protected override void DoCleanAd() => m_MixViewAd = null;

    private static void BindLayout(MixViewAd ad, AdMixAdInterface slot)
    {
        var width = DisplayMetricsUtil.PixelToDp(slot.width);
        var height = DisplayMetricsUtil.PixelToDp(slot.height);
        ad.SetNativeAdLayout(CreateLayout(slot));
        // A width or height of 0 is not set on its own, though the express size takes both values
        // regardless.
        if (slot.width > 0)
            ad.SetAndroidWidth(width);
        if (slot.height > 0)
            ad.SetAndroidHeight(height);

        ad.SetExpressAdSize(width, height);
    }
}
