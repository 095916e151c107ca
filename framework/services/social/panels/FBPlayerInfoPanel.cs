using System.Globalization;

namespace Brivo;

/// <summary>The player's own card: name, score, rank and picture.</summary>
public class FBPlayerInfoPanel : AbstractPanel
{
    internal FBPhotoView m_HighQualityIcon = null!;
    internal FBPhotoView m_LowQualityIcon = null!;
    internal Button m_CloseButton = null!;
    internal Label m_NameLabel = null!;
    internal Label m_ScoreLabel = null!;
    internal Label m_RankLabel = null!;

    protected override void OnUIInit() => m_CloseButton.Clicked += CloseSelfPanel;

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);

        // Asking again after a failure would never end.
        RegisterEvent(SDKEventID.OnFBRefreshPlayerInfoEvent, (_, args) => Refresh(mayAsk: args is [_, true]));
    }

    protected override void OnPanelOpen(object[] args) => Refresh(mayAsk: true);

    /// <summary>For a card that shows something while the name is on its way.</summary>
    protected virtual void ShowLoadingUI()
    {
    }

    private void Refresh(bool mayAsk)
    {
        if (FacebookSocialAdapter.S.selfUserInfo is { } self)
        {
            m_NameLabel.Text = self.userName ?? "";
            m_ScoreLabel.Text = self.gameSocre.ToString(CultureInfo.InvariantCulture);
            m_RankLabel.Text = self.rank.ToString(CultureInfo.InvariantCulture);
            m_HighQualityIcon.userBase = m_LowQualityIcon.userBase = self;
        }
        else if (mayAsk)
        {
            ShowLoadingUI();
            FacebookSocialAdapter.S.RefreshSelfPlayerInfo();
        }
    }
}
