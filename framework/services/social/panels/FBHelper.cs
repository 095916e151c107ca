namespace Brivo;

/// <summary>
/// Opens the login dialog unless the player may already publish, and the logout dialog only then. An app that uses them registers
/// their panels.
/// </summary>
public sealed class FBHelper : TSingleton<FBHelper>
{
    public void Login()
    {
        if (!FacebookSocialAdapter.S.isPublishLoggedIn)
            UIMgr.S.OpenTopPanel(SDKUI.FBLoginPanel);
    }

    public void Logout()
    {
        if (FacebookSocialAdapter.S.isPublishLoggedIn)
            UIMgr.S.OpenTopPanel(SDKUI.FBLogoutPanel);
    }
}
