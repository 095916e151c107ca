namespace Brivo;

/// <summary>A slot that shows the native ad of its best working handler until it is hidden.</summary>
public class AdNativeInterface : AdInterface
{
    private AdHandler? m_CurrentHandler;
    private bool m_IsNativeShow;

    public override bool ShowAd(string? rewardID = "")
    {
        if (m_IsNativeShow)
            return false;

        m_CurrentHandler = BestUsableHandler;
        m_CurrentHandler?.PreLoadAd();
        m_CurrentHandler?.ShowAd();
        m_IsNativeShow = true;
        return true;
    }

    public override void HideAd()
    {
        m_IsNativeShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
    }
}
