namespace Tovrane.Content;

/// <summary>Keeps a decoration turning, pulsing or swaying, also while the game is paused.</summary>
public sealed class UiIdleMotion : Component
{
    private const float PulsesPerSecond = 1.2f;
    private const float SwaysPerSecond = 0.7f;

    private float m_Seconds;
    private Vector2? m_Rest;

    public float DegreesPerSecond { get; init; }

    /// <summary>The share by which the node grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>How far the node swings to either side of its place.</summary>
    public Vector2 Sway { get; init; }

    protected override void EachFrame()
    {
        m_Seconds += Time.RealDelta;
        if (DegreesPerSecond != 0f)
            Node.LocalEuler = new Vector3(0f, 0f, m_Seconds * DegreesPerSecond);
        if (Pulse != 0f)
            Node.LocalScale = new Vector3(1f + Pulse * MathF.Sin(m_Seconds * PulsesPerSecond * MathF.Tau));
        if (Sway != Vector2.Zero)
            UiNode.AnchoredPosition = (m_Rest ??= UiNode.AnchoredPosition) + Sway * MathF.Sin(m_Seconds * SwaysPerSecond * MathF.Tau);
    }
}
