namespace Brivo;

/// <summary>Logs the player in, and offers another try when that fails.</summary>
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

    private void LogIn()
    {
        m_RetryButton.Node.Active = m_CloseButton.Node.Active = m_OKButton.Node.Active = false;
        var adapter = FacebookSocialAdapter.S;
        adapter.PromptForLogin();

        // An adapter that is not running drops the request, and no answer would ever come.
        if (adapter.isLoggedIn || !adapter.isLoginPending)
            ShowOutcome(adapter.isLoggedIn);
    }

    private void ShowOutcome(bool isLoggedIn)
    {
        m_OKButton.Node.Active = isLoggedIn;
        m_RetryButton.Node.Active = m_CloseButton.Node.Active = !isLoggedIn;
    }
}
