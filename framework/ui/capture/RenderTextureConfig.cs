namespace Brivo;

/// <summary>Describes the texture of a model view. Every render texture has 8-bit channels and a depth buffer.</summary>
[Copied]
public class RenderTextureConfig
{
    internal Vector2Int m_Size;
    internal Filter m_FilterMode = Filter.Bilinear;
    internal Wrap m_WrapMode = Wrap.Clamp;

    public enum Filter
    {
        Point,
        Bilinear,
    }

    public enum Wrap
    {
        Repeat,
        Clamp,
    }

    /// <summary>A new texture, which the caller destroys.</summary>
    public RenderTexture Allocate() =>
        new(m_Size.x, m_Size.y) { IsSmooth = m_FilterMode == Filter.Bilinear, Repeats = m_WrapMode == Wrap.Repeat };
}
