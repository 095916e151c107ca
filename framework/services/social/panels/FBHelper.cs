namespace Brivo;

/// <summary>Opens the login and logout dialogs when they have something to do. An app that uses them registers their panels.</summary>
public sealed class FBHelper : TSingleton<FBHelper>
{
    public void Login()
    {
        if (!FacebookSocialAdapter.S.isPublishLoggedIn)
            UIMgr.S.OpenTopPanel(SDKUI.FBLoginPanel);
    }

    public void Logout()
    {
        if (FacebookSocialAdapter.S.isLoggedIn)
            UIMgr.S.OpenTopPanel(SDKUI.FBLogoutPanel);
    }
}
