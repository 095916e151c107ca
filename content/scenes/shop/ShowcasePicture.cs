namespace Tovrane.Content;

/// <summary>Shows a pet showcase in the square <see cref="TexturePicture"/> of its node. The showcase is drawn only meanwhile.</summary>
public sealed class ShowcasePicture : Component
{
    private const int Pixels = 512;

    private Camera? m_Camera;
    private RenderTexture? m_Texture;

    /// <summary>False for the album's showcase.</summary>
    public bool ShowsHomePet { get; set; }

    protected override void WhenEnabled()
    {
        m_Camera = Scenes.Find(ShowsHomePet ? Showcases.HomePet : Showcases.Album)?.GetInChildren<Camera>(includeInactive: true);
        if (m_Camera is null)
            return;

        Get<TexturePicture>()!.Texture = m_Camera.Target = m_Texture ??= new RenderTexture(Pixels, Pixels);
        m_Camera.Enabled = true;
    }

    protected override void WhenDisabled()
    {
        if (m_Camera.IsAlive() && m_Camera.Target == m_Texture)
            (m_Camera.Enabled, m_Camera.Target) = (false, null);
    }

    protected override void WhenDestroyed() => m_Texture?.Destroy();
}
