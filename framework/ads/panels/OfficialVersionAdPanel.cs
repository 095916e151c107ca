/*
 * Reports its opening and each press of the download button to analytics, with this app's
 * identifier. The press then opens the store page of the bundle id from the remote config table.
 */
namespace Brivo;

/// <summary>Invites the player to get the official version of this app from the store.</summary>
public class OfficialVersionAdPanel : AbstractPanel
{
    internal Button m_DownloadButton = null!;
    internal Button m_CloseButton = null!;

    public void OnClickDownloadButton()
    {
        // Sent before the store page opens, since that may take the player out of the app.
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.DOWNLOAD_OFFICIAL_VERSION, App.Identifier);
        SocialMgr.S.OpenMarketDownloadPage(TDRemoteConfigTable.GetOfficialBundleID());
    }

    protected override void OnUIInit()
    {
        m_DownloadButton.Clicked += OnClickDownloadButton;
        m_CloseButton.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen()
    {
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.OPEN_OFFICIAL_AD_PANEL, App.Identifier);
        OpenDependPanel(EngineUI.MaskPanel, -1);
    }
}
