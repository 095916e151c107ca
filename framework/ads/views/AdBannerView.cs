namespace Brivo;

/// <summary>Keeps the banner of a placement centred on its node, and gives its rectangle the banner's size.</summary>
public class AdBannerView : Component, IAdInterfaceEventListener
{
    internal string? m_AdPlacementName;

    /// <summary>Whether the banner follows the node in every frame.</summary>
    internal bool m_IsDynamicPosition = false;

    internal bool m_AutoShowOnEnable = true;

    /// <summary>The banner's centre, when that is not the view's own node.</summary>
    internal Node? m_CenterRoot = null;

    private AdInterface? m_AdInterface;

    /// <summary>The view has asked for its banner, which the ad manager may have refused.</summary>
    private bool m_IsShowingAd;

    public string? adPlacementID => m_AdPlacementName;
    public AdSize adSize { get; set; } = AdSize.MediumRectangle;

    public static float DP2Pixel(float dp) => dp * DisplayMetricsUtil.GetScale();

    public static float Pixel2DP(float pixel) => pixel / DisplayMetricsUtil.GetScale();

    public static Vector3 Position2ScreenPosition(Vector3 position) => UIMgr.S.uiRoot.uiCamera.WorldToScreen(position);

    public static Vector3 ScreenPosition2Position(Vector3 screenPoint) => UIMgr.S.uiRoot.uiCamera.ScreenToWorld(screenPoint);

    public static void DeleteZPosition(Node target) => target.LocalPosition = target.LocalPosition.WithZ(0f);

    /// <summary>Shows the banner of a placement; without a name, of the view's own.</summary>
    public void ShowAd(string? name = null)
    {
        name = string.IsNullOrEmpty(name) ? m_AdPlacementName : name;
        if (!IsBoundTo(name))
        {
            HideAd();
            BindAdInterface(name);
        }

        if (m_IsShowingAd || m_AdInterface is null)
            return;

        // The manager takes the slot's name as a placement id, so a banner slot needs a placement of its own name.
        m_IsShowingAd = true;
        var corner = GetBannerDPPosition();
        AdsMgr.S.ShowBannerAd(m_AdInterface.adInterfaceName, adSize, (int)AdPosition.CustomDefine, (int)corner.X, (int)corner.Y);
        SyncViewSize();
    }

    public void HideAd()
    {
        m_AdInterface?.HideAd();
        m_IsShowingAd = false;
    }

    public void BindAdInterface(string? placementName)
    {
        if (IsBoundTo(placementName))
            return;

        m_AdInterface?.adEventListener = null;
        m_AdPlacementName = placementName;
        m_AdInterface = AdsMgr.S.GetAdInterface(TDAdPlacementTable.GetData(placementName ?? "")?.adInterface0);
        m_AdInterface?.adEventListener = this;
    }

    public void OnAdLoadEvent()
    {
        if (m_IsShowingAd)
            SyncViewSize();
    }

    protected override void WhenEnabled()
    {
        if (m_AutoShowOnEnable)
            ShowAd();
    }

    protected override void EachFrame() => SyncAdPosition();

    protected override void WhenDisabled() => HideAd();

    protected override void WhenDestroyed() => HideAd();

    private bool IsBoundTo(string? placementName) => m_AdInterface is not null && placementName == m_AdPlacementName;

    /// <summary>The banner's top left corner, in dp from the top left of the screen.</summary>
    private Vector2 GetBannerDPPosition()
    {
        var centre = Position2ScreenPosition((m_CenterRoot ?? Node).Position);
        return new Vector2(Pixel2DP(centre.X) - adSize.width * 0.5f, Pixel2DP(Screen.Height - centre.Y) - adSize.height * 0.5f);
    }

    private void SyncViewSize()
    {
        var centre = Position2ScreenPosition(Node.Position);
        var corner = new Vector3(centre.X - DP2Pixel(adSize.width / 2), centre.Y + DP2Pixel(adSize.height / 2), 0f);
        UiNode.SizeDelta = 2f * Vector2.Abs(Node.ToLocal(ScreenPosition2Position(corner)).XY);
    }

    private void SyncAdPosition()
    {
        if (!m_IsDynamicPosition || !m_IsShowingAd || m_AdInterface is null)
            return;

        var corner = GetBannerDPPosition();
        AdsMgr.S.SetBannerPosition(m_AdInterface.adInterfaceName, (int)AdPosition.CustomDefine, (int)corner.X, (int)corner.Y);
    }
}
