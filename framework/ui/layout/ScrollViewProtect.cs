namespace Brivo;

/// <summary>Keeps a scroll view from going beyond its ends.</summary>
public class ScrollViewProtect : Component
{
    /// <summary>The one on the same node when left empty.</summary>
    internal ScrollView? m_Rect;

    protected override void WhenCreated() => m_Rect ??= Get<ScrollView>();

    protected override void EachFrame()
    {
        if (m_Rect?.NormalizedPosition is { } position and ({ X: < 0f or > 1f } or { Y: < 0f or > 1f }))
            m_Rect.NormalizedPosition = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
    }
}
