namespace Brivo;

/// <summary>Makes a graphic the fainter the earlier it comes among its siblings.</summary>
public class AlphaGradient : Component
{
    private const float MinAlpha = 0.2f;

    /// <summary>The one on the same node when left empty.</summary>
    internal Graphic? m_Target;
    internal float m_MaxStep = 0.2f;

    protected override void WhenCreated() => m_Target ??= Get<Graphic>();

    protected override void EachFrame()
    {
        if (Node.Parent is not { ChildCount: var count })
            return;

        var step = MathF.Min(m_MaxStep, 1f / count);
        m_Target?.Alpha = Math.Clamp(1f - step * (count - Node.SiblingIndex), MinAlpha, 1f);
    }
}
