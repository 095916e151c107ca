namespace Brivo;

/// <summary>A developer's panel for trying the social network. Of its buttons, only the one for sharing reacts.</summary>
public sealed class FBTestPanel : AbstractPanel
{
    internal Button m_LoginButton = null!;
    internal Button m_OpenInvitePanelButton = null!;
    internal Button m_OpenSharePanelButton = null!;
    internal Button m_OpenRankPanelButton = null!;
    internal Button m_OpenScoreTestButton = null!;
    internal Button m_LikeButton = null!;

    public void OnLogin(bool isLogin)
    {
        if (!isLogin)
            return;

        Log.i("init Icon");
        if (Node.Find("UserIcon")?.Get<NetImageView>() is { } icon)
        {
            icon.prefixKey = FBPhotoRes.PREFIX_KEY;
            icon.imageUrl = FacebookSocialAdapter.S.selfUserID;
        }
    }

    protected override void OnUIInit() => m_OpenSharePanelButton.Clicked += static () => Log.i("This is the share Button Click");
}
