namespace Brivo;

// Showing and hiding the registry's ads by placement. A placement without a slot is logged, and nothing happens.
public sealed partial class AdsMgr
{
    public const string KEY_NO_ADS = "key_noads";

    private bool m_IsNoAds;

    /// <summary>Set when the displayer has shown an ad.</summary>
    public bool IsAdPause { get; set; }

    /// <summary>While it is on, the registry's slots show only forced ads. Every run starts with it off.</summary>
    public bool isNoAdsMode
    {
        get => m_IsNoAds;
        set
        {
            if (m_IsNoAds == value)
                return;

            m_IsNoAds = value;
            Prefs.SetInt(KEY_NO_ADS, value ? 1 : 0);
            if (value)
                HideAllAd();

            EventSystem.S.Send(SDKEventID.OnNoAdModeChange);
        }
    }

    /// <summary>The position is a value of <see cref="AdPosition"/>; x and y are the dp of a custom one.</summary>
    public void ShowBannerAd(string placementID, AdSize size, int position, int x = 0, int y = 0, bool force = false)
    {
        if ((m_IsNoAds && !force) || PlaceBanner(placementID, position, x, y) is not { } slot)
            return;

        slot.adSize = size;
        slot.ShowAd();
    }

    public void SetBannerPosition(string placementID, int position, int x = 0, int y = 0) =>
        PlaceBanner(placementID, position, x, y)?.SyncAdPosition();

    public void HideBannerAd(string placementID) => HideAdById(placementID);

    public void HideAdById(string placementID) => GetAdInterfaceByPlacementID(placementID)?.HideAd();

    public void HideAllAd()
    {
        foreach (var slot in m_AdInterfaceMap.Values)
            slot.HideAd();
    }

    /// <summary>A request that the time rule allows counts as a show, whether or not an ad appears.</summary>
    public void ShowMixFullscreenAd(string placementID, bool force = false)
    {
        var placement = GetAdPlacement(placementID);
        if ((m_IsNoAds && !force) || placement?.IsTimeShowAble() == false)
            return;

        placement?.RecordShowTime();
        (GetAdInterfaceByPlacementID(placementID) as AdMixAdInterface)?.ShowAd();
    }

    /// <summary>Shows the splash unit that the publisher's SDK is configured with, if any, whatever the placement.</summary>
    public void ShowSpalshAD(string? placementID)
    {
        if (PellamSplash.ShowConfigured())
            DataAnalysisMgr.S.CustomEvent("ShowSplashAD");
    }

    public void ShowTestView() => UIMgr.S.OpenPanel(SDKUI.AdTestPanel);

    private AdInterface? PlaceBanner(string placementID, int position, int x, int y)
    {
        var slot = GetAdInterfaceByPlacementID(placementID);
        slot?.adPosition = position;
        slot?.adCustomGrid = new Vector2Int(x, y);
        return slot;
    }
}
