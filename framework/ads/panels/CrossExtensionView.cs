namespace Brivo;

/// <summary>Advertises one app of the app table. Any of its parts may be left out.</summary>
public class CrossExtensionView : Component
{
    internal NetImageView? m_IconImage = null;
    internal NetImageView? m_PreviewImage = null;
    internal Label? m_DescLabel = null;
    internal Label? m_NameLabel = null;
    internal Button? m_DownloadButton = null;

    /// <summary>Whether it starts with a random app other than this one.</summary>
    internal bool m_AutoShow = false;

    private TDAppConfigTable.ConfigHandler? m_ConfigHandler;

    /// <summary>Shows an app; null, or the app that is shown already, changes nothing.</summary>
    public void SetIdentifyer(TDAppConfigTable.ConfigHandler? app)
    {
        if (app is null || app == m_ConfigHandler)
            return;

        m_ConfigHandler = app;
        UpdateUI();
    }

    public void SetIdentifyer(string identifier) => SetIdentifyer(TDAppConfigTable.GetConfigHandler(identifier));

    public void UpdateUI()
    {
        if (m_ConfigHandler is not { } app)
            return;

        m_IconImage?.imageUrl = app.icon;
        m_PreviewImage?.imageUrl = app.preview_image;
        m_DescLabel?.Text = app.desc;
        m_NameLabel?.Text = app.name;
    }

    /// <summary>Opens the app's download address, if the opener accepts it, or without one its store page.</summary>
    public void OnClickDownloadButton() => RemoteConfigMgr.S.OpenAppDownloadUrl(m_ConfigHandler);

    protected override void WhenCreated()
    {
        m_DownloadButton?.Clicked += OnClickDownloadButton;
        if (m_AutoShow)
            SetIdentifyer(TDAppConfigTable.GetRandomExtensionConfig());
    }
}
