namespace Brivo;

/// <summary>Logs the player in, and offers another try when that fails. The template hides the OK button until a login.</summary>
public sealed class FBLoginPanel : AbstractPanel
{
    internal Button m_RetryButton = null!;
    internal Button m_OKButton = null!;
    internal Button m_CloseButton = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_RetryButton.Clicked += LogIn;
        m_CloseButton.Clicked += CloseSelfPanel;
        m_OKButton.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        RegisterEvent(SDKEventID.OnFBLoginEvent, (_, args) => ShowOutcome(args is [true]));
        LogIn();
    }

    /// <summary>
    /// Hides the retry and close buttons until the answer comes. An adapter that is not running drops the request, so then no answer
    /// comes, and only the back key closes the dialog.
    /// </summary>
    private void LogIn()
    {
        m_RetryButton.Node.Active = m_CloseButton.Node.Active = false;
        var adapter = FacebookSocialAdapter.S;
        if (adapter.socialState < SocialState.Logined)
            adapter.PromptForLogin();
        else
            m_OKButton.Node.Active = true;
    }

    private void ShowOutcome(bool isLoggedIn)
    {
        if (isLoggedIn)
            m_OKButton.Node.Active = true;
        else
            m_RetryButton.Node.Active = m_CloseButton.Node.Active = true;
    }
}
