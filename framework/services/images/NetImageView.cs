namespace Brivo;

/// <summary>Shows the image of an address on the <see cref="TexturePicture"/> of its node.</summary>
public class NetImageView : Component
{
    internal TexturePicture? m_Image;
    internal string m_PrefixKey = NetImageRes.PREFIX_KEY;
    internal string? m_Url;

    /// <summary>False keeps the old image in view until a new one has loaded.</summary>
    internal bool m_HideWhenLoading = true;

    private IRes? m_Res;

    /// <summary>The image in view while <see cref="m_Res"/> is not.</summary>
    private IRes? m_PreRes;

    private Action? m_ShowCallback;

    /// <summary>An empty address hides the image.</summary>
    public string? imageUrl
    {
        get => m_Url;
        set
        {
            if (m_Url == value)
                return;

            m_Url = value;
            RequestUpdateImage();
        }
    }

    /// <summary>The kind of resource that the next request asks for.</summary>
    public string prefixKey
    {
        get => m_PrefixKey;
        set => m_PrefixKey = value;
    }

    /// <summary>A switch for authors: setting it requests the image again, and it never stays set.</summary>
    internal bool m_Refresh
    {
        set
        {
            if (value)
                RequestUpdateImage();
        }
    }

    /// <summary>Replaces the one callback that runs whenever an image has been put in view.</summary>
    public void RegisterShowCallback(Action? callback) => m_ShowCallback = callback;

    public void RequestUpdateImage()
    {
        m_Image ??= Get<TexturePicture>();
        if (m_HideWhenLoading || string.IsNullOrEmpty(m_Url))
            Release(ref m_PreRes);
        else if (m_PreRes is null && m_Res?.resState == eResState.kReady)
            (m_PreRes, m_Res) = (m_Res, null);

        Release(ref m_Res);
        if (m_PreRes is null)
            m_Image?.Enabled = false;
        if (string.IsNullOrEmpty(m_Url) || ResMgr.S.GetRes(m_PrefixKey + m_Url, createNew: true) is not { } res)
            return;

        m_Res = res;
        res.AddRef();
        res.RegisteResListener(OnResLoadFinish);
        res.LoadAsync();
    }

    protected override void WhenCreated() => RequestUpdateImage();

    protected override void WhenDestroyed()
    {
        Release(ref m_Res);
        Release(ref m_PreRes);
    }

    private void OnResLoadFinish(bool isLoaded, IRes res)
    {
        // The old image stays in view after a failed load, so it keeps its reference: freed, its texture would be drawn destroyed.
        if (!isLoaded)
            return;

        Release(ref m_PreRes);
        if (m_Image is null)
            return;

        m_Image.Enabled = true;
        m_Image.Texture = res.asset as Texture;
        m_ShowCallback?.Invoke();
    }

    private void Release(ref IRes? res)
    {
        res?.UnRegisteResListener(OnResLoadFinish);
        res?.SubRef();
        res = null;
    }
}
