namespace Brivo;

/// <summary>Shows the mixed ad of a placement in front of a background. Without a mixed slot it does nothing.</summary>
public class AdMixViewView : Component, IAdInterfaceEventListener
{
    private const float TallScreenRatio = 2f;

    /// <summary>Has no effect: the ad shows only when its owner gives it a place.</summary>
    internal bool m_AutoShowOnEnable = true;

    internal Node m_ObjViewbg = null!;

    private AdMixAdInterface? m_AdInterface;
    private AdPlacement? m_AdPlacement;
    private int m_RetryTimer = -1;
    private float m_RetryDuration = 2f;
    private int m_RetryCount = 2;

    public string? adPlacementID { get; private set; }

    public void BindAdInterface(string? placementID)
    {
        adPlacementID = placementID;
        m_AdPlacement = AdsMgr.S.GetAdPlacement(placementID);
        m_AdInterface = string.IsNullOrEmpty(placementID) ? null : AdsMgr.S.GetAdInterfaceByPlacementID(placementID) as AdMixAdInterface;
        m_AdInterface?.adSceneId = placementID;
        m_ObjViewbg.Active = false;
    }

    /// <summary>How often a show that found no ad is tried again, and how many seconds of game time apart; 0 seconds for never.</summary>
    public void SetRetryParams(float dur, int count) => (m_RetryDuration, m_RetryCount) = (dur, count);

    public bool IsAdTimeShowable() => m_AdPlacement?.IsTimeShowAble() ?? false;

    /// <summary>Shows the ad at an offset, with y downwards, from a position as the publisher's SDK numbers them.</summary>
    public void ShowAd(int x, int y, int pos)
    {
        if (Place(x, y, pos))
            DoShowAd();
    }

    /// <summary>Moves the ad that is shown.</summary>
    public void SetMixViewAdPosY(int x, int y, int pos)
    {
        if (Place(x, y, pos))
            m_AdInterface?.SyncAdPosition();
    }

    public void HideAd()
    {
        if (m_AdInterface is null)
            return;

        CleanRetryTimer();
        m_AdInterface.HideAd();
        m_ObjViewbg.Active = false;
    }

    protected override void WhenDestroyed() => CleanRetryTimer();

    /// <summary>Turns UI units below the top of the panels' area into pixels below the top of the screen.</summary>
    private static int AppropDifferScreenY(int y)
    {
        var root = UIMgr.S.uiRoot;
        if ((float)Screen.Height / Screen.Width > TallScreenRatio)
            y -= (int)root.panelRoot.OffsetMax.Y;

        return (int)(Screen.Width / root.rootCanvas.DesignSize.X * y);
    }

    private bool Place(int x, int y, int pos)
    {
        if (m_AdInterface is null)
            return false;

        m_AdInterface.adMixPos = pos;
        m_AdInterface.adCustomGrid = new Vector2Int((int)AdBannerView.Pixel2DP(x), (int)AdBannerView.Pixel2DP(AppropDifferScreenY(y)));
        return true;
    }

    private void DoShowAd()
    {
        CleanRetryTimer();
        m_ObjViewbg.Active = true;
        if (!TryShow() && m_RetryDuration > 0f)
            m_RetryTimer = Timer.S.Post2Scale(_ => TryShow(), m_RetryDuration, m_RetryCount);
    }

    private bool TryShow()
    {
        if (m_AdInterface?.ShowAd() != true)
            return false;

        EventSystem.S.Send(SDKEventID.OnMixViewViewShowed);
        m_AdPlacement?.RecordShowTime();
        CleanRetryTimer();
        return true;
    }

    private void CleanRetryTimer() => Timer.Stop(ref m_RetryTimer);
}
