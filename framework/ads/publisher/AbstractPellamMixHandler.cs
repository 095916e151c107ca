using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace Brivo;

/// <summary>What the mixed ads of the publisher's SDK share: the layout from their slot, and the reports of loads and clicks.</summary>
public abstract class AbstractPellamMixHandler : AdMixHandler
{
    /// <summary>Null when the slot is of another kind; the ad then gets no layout, size or position.</summary>
    protected AdMixAdInterface? MixSlot => m_AdInterface as AdMixAdInterface;

    protected static NativeAdLayout CreateLayout(AdMixAdInterface slot)
    {
        var layout = new NativeAdLayout(slot.adStyle);
        layout.SetInteractiveArea(slot.adInteractAreas.Aggregate(InteractiveArea.Builder(), (area, name) => area.AddByName(name)));
        return layout;
    }

    protected void ListenToLoadsAndClicks<TClient>(AbstractAd<TClient> ad) where TClient : IAdClient
    {
        ad.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        ad.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError?.GetMessage());
        ad.OnAdClicked += (_, _) =>
        {
            HandleOnAdClick();
            Post(() => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
        };
    }
}
