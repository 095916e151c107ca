namespace Tovrane.Content;

/// <summary>Keeps a decoration turning or pulsing, also while the game is paused.</summary>
public sealed class UiIdleMotion : Component
{
    private const float PulsesPerSecond = 1.2f;

    private float m_Seconds;

    public float DegreesPerSecond { get; init; }

    /// <summary>The share by which the node grows and shrinks.</summary>
    public float Pulse { get; init; }

    protected override void EachFrame()
    {
        m_Seconds += Time.RealDelta;
        if (DegreesPerSecond != 0f)
            Node.LocalEuler = new Vector3(0f, 0f, m_Seconds * DegreesPerSecond);
        if (Pulse != 0f)
            Node.LocalScale = new Vector3(1f + Pulse * MathF.Sin(m_Seconds * PulsesPerSecond * MathF.Tau));
    }
}
