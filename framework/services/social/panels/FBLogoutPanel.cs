namespace Brivo;

/// <summary>Asks before logging the player out.</summary>
public sealed class FBLogoutPanel : AbstractPanel
{
    internal Button m_OKButton = null!;
    internal Button m_CloseButton = null!;

    protected override void OnUIInit()
    {
        m_CloseButton.Clicked += CloseSelfPanel;
        m_OKButton.Clicked += () =>
        {
            // Only a login that may publish is ended here; otherwise the button just closes the dialog.
            if (FacebookSocialAdapter.S.isPublishLoggedIn)
                FacebookSocialAdapter.S.LogOutSocialPlatform();

            CloseSelfPanel();
        };
    }

    protected override void OnOpen() => OpenDependPanel(EngineUI.MaskPanel, -1);
}
