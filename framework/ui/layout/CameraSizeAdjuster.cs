namespace Brivo;

/// <summary>Sizes an orthographic camera once, for a reference resolution.</summary>
public class CameraSizeAdjuster : Component
{
    internal Vector2 m_ReferenceResolution;
    internal MatchMode m_MatchMode = MatchMode.Height;

    /// <summary>Enlarges the view where the other side of the reference would not fit.</summary>
    internal bool m_NeedFit = true;
    internal float m_ReferencePixelsPerUnit = 100f;

    /// <summary>The one on the same node when left empty.</summary>
    internal Camera? m_Camera;

    public enum MatchMode
    {
        Width,
        Height,
    }

    protected override void WhenCreated()
    {
        var aspect = (float)Screen.Width / Screen.Height;
        var (height, heightToFit) = m_MatchMode == MatchMode.Height
            ? (m_ReferenceResolution.Y, m_ReferenceResolution.X / aspect)
            : (Screen.Height, m_ReferenceResolution.Y);
        m_Camera ??= Get<Camera>();
        m_Camera?.OrthographicSize = (m_NeedFit ? MathF.Max(height, heightToFit) : height) / m_ReferencePixelsPerUnit / 2f;
    }
}
