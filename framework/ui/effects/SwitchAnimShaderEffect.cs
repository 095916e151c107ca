namespace Brivo;

/// <summary>Closes and opens a round wipe over a picture with a <see cref="Shaders.Wipe"/> material.</summary>
public class SwitchAnimShaderEffect : Component
{
    private const float OpenRadius = 0.46f;
    private const float ShutRadius = -0.1f;

    /// <summary>The one on the same node when left empty.</summary>
    internal TexturePicture? m_Image;
    internal Material? m_Material;
    internal float m_FadeInDuration = 1f;
    internal float m_FadeOutDuration = 1f;
    internal float m_Radium = 0.5f;

    /// <summary>Covers the screen.</summary>
    public void FadeIn(Action? onComplete) => Wipe(OpenRadius, ShutRadius, m_FadeInDuration).OnComplete(onComplete);

    public void FadeOut(Action? onComplete) => Wipe(ShutRadius, OpenRadius, m_FadeOutDuration).SetEase(Ease.InQuad).OnComplete(onComplete);

    protected override void WhenCreated()
    {
        m_Image ??= Get<TexturePicture>();
        Apply();
    }

    protected override void EachFrame() => Apply();

    private Tween Wipe(float from, float to, float seconds)
    {
        m_Radium = from;
        return Tweens.Value(from, to, seconds, radius => m_Radium = radius).SetTarget(this);
    }

    private void Apply()
    {
        m_Material?.SetFloat("_Radium", m_Radium);
        m_Image?.Material = m_Material;
    }
}
