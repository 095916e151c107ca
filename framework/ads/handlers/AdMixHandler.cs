namespace Brivo;

/// <summary>The base of the handlers of mixed ads, in a view or on the full screen.</summary>
public class AdMixHandler : AdHandler
{
    /// <summary>Set and cleared by the derived handler.</summary>
    protected bool m_IsShowing;

    public override bool ShowAd() => isAdReady && EnterShowing(DoShowAd());

    public override bool PreLoadAd() => m_AdState == AdState.NONE && HasUnitID && EnterLoading(DoPreLoadAd());

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd()
    {
        if (m_IsShowing)
            DoHideAd();
    }

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd() { }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoRefreshAd() => false;
}
