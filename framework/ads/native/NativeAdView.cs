/*
 * Shows the parts of a native ad source in labels and pictures and keeps them up to date. ShowAd
 * binds the view to the source of a name, draws what the source has already and, unless told
 * otherwise, starts a load whose parts arrive through OnTextReady, UpdateIcon and UpdateCover.
 * While the view is enabled with m_AutoShowOnEnable, a timer repeats ShowAd. At most one source is
 * bound at a time, held in m_AdHandler.
 */
namespace Brivo;

/// <summary>Lays out the native ad of a name, and loads a new one now and then. Any of its parts may be left out.</summary>
public class NativeAdView : Component
{
    internal string? m_AdName;
    internal bool m_AutoShowOnEnable = true;
    internal Label? m_TitleLabel = null;
    internal Label? m_SocialContextLabel = null;
    internal Label? m_CallToActionLabel = null;
    internal Picture? m_CoverImage = null;
    internal Picture? m_IconImage = null;
    internal Node m_Root = null!;
    internal Button? m_ActionButton = null;
    internal Node? m_LoadingAnim = null;
    internal float m_RefreshTime = 30f;

    private INativeAdHandler? m_AdHandler;
    private int m_Timer = -1;

    public string? adName => m_AdName;

    public void ShowAd(string? name, bool load = true)
    {
        // An empty name leaves the current ad and its binding untouched.
        if (string.IsNullOrEmpty(name))
            return;

        // Needed even when the name stays the same, as on each refresh: without it the listeners
        // would pile up, and one loaded text would be handled several times.
        UnBind();
        m_AdName = name;
        m_AdHandler = FindSource(name);
        if (m_AdHandler is not { } source)
        {
            // The former source is released by now and m_AdName holds the new name, so a running
            // timer looks for the source again at its next turn.
            Log.w("Not Find AdHandler:" + name);
            return;
        }

        source.Bind(OnTextReady, UpdateIcon, UpdateCover);
        // Comes before LoadAd, which puts a source based on NativeAdHandler back to Loading. An ad
        // that is already loaded thus stays visible while the next one loads.
        UpdateFromState(source);
        if (load)
            source.LoadAd();

        RegisterForImpression(source);
    }

    public void HideAdUI()
    {
        foreach (var part in new Graphic?[] { m_TitleLabel, m_SocialContextLabel, m_CallToActionLabel, m_CoverImage, m_IconImage })
            part?.Enabled = false;

        m_ActionButton?.Node.Active = false;
    }

    /// <summary>The source of the ad of a name; by default the ad manager's.</summary>
    protected virtual INativeAdHandler? FindSource(string name) => AdsMgr.S.GetNativeAdHandler(name);

    protected override void WhenCreated()
    {
        if (m_LoadingAnim is not null)
            AdSpinner.Spin(m_LoadingAnim);
    }

    protected override void WhenEnabled()
    {
        if (!m_AutoShowOnEnable)
            return;

        ShowAd(m_AdName);
        // The name is read when the timer fires, so a name given to ShowAd in the meantime is the
        // one refreshed.
        m_Timer = Timer.S.Post2Really(_ => ShowAd(m_AdName), m_RefreshTime, -1);
    }

    protected override void WhenDisabled()
    {
        // The source stays bound here; the next ShowAd with a name, or WhenDestroyed, releases it.
        HideAdUI();
        Timer.Stop(ref m_Timer);
    }

    protected override void WhenDestroyed()
    {
        if (SceneSingleton.isApplicationQuit && m_Timer > 0)
            return;

        Timer.Stop(ref m_Timer);
        Tweens.Kill(m_LoadingAnim);
        UnBind();
    }

    private static void Show(Label? label, string text)
    {
        label?.Text = text;
        label?.Enabled = true;
    }

    private static void Show(Picture? picture, Sprite? sprite)
    {
        picture?.Sprite = sprite;
        // A picture without a sprite is switched off rather than drawn empty; it comes back when
        // its listener brings a sprite.
        picture?.Enabled = sprite is not null;
    }

    private void UnBind()
    {
        // Mirrors RegisterForImpression, which registers nothing for a view without an action
        // button.
        if (m_ActionButton is not null)
            m_AdHandler?.UnRegisterSceneObjectForImpression();

        m_AdHandler?.UnBind(OnTextReady, UpdateIcon, UpdateCover);
        m_AdHandler = null;
    }

    private void UpdateFromState(INativeAdHandler source)
    {
        // Other states, such as Failed, leave the view as it is.
        switch (source.adState)
        {
            case AdState.NONE or AdState.Loading:
                HideAdUI();
                m_LoadingAnim?.Active = true;
                break;
            case AdState.Loaded or AdState.Showing:
                UpdateTexts(source);
                UpdateIcon(source);
                UpdateCover(source);
                m_LoadingAnim?.Active = false;
                break;
        }
    }

    private void OnTextReady(INativeAdHandler source)
    {
        UpdateTexts(source);
        // Registers again, because the call in ShowAd may have come before this ad was loaded.
        RegisterForImpression(source);
    }

    private void RegisterForImpression(INativeAdHandler source)
    {
        if (m_ActionButton is not null)
            source.RegisterSceneObjectForImpression(m_Root, [m_ActionButton]);
    }

    private void UpdateTexts(INativeAdHandler source)
    {
        Show(m_TitleLabel, source.adTitle);
        Show(m_SocialContextLabel, source.socialContext);
        Show(m_CallToActionLabel, source.callToAction);
        if (m_CallToActionLabel is not null)
            m_ActionButton?.Node.Active = true;
    }

    private void UpdateIcon(INativeAdHandler source) => Show(m_IconImage, source.iconSprite);

    private void UpdateCover(INativeAdHandler source) => Show(m_CoverImage, source.coverImage);
}
