namespace Stage;

/// <summary>One shake of a <see cref="CameraShaker"/>, on game time.</summary>
public sealed class Shake
{
    /// <summary>Rates with no common rhythm, so that the motion does not look periodic.</summary>
    private static readonly Vector3 s_AxisRates = new(3.1f, 4.3f, 2.3f);

    private float m_Strength;
    private float m_Goal;
    private float m_FadeSeconds;
    private float m_Phase;

    internal Shake()
    {
    }

    public float Magnitude { get; set; }

    /// <summary>How fast it jitters: 1 is a sway, 10 a rattle.</summary>
    public float Roughness { get; set; }

    /// <summary>Keeps the shake in its shaker after it has faded out, so that it can be faded in again.</summary>
    public bool IsKept { get; set; }

    /// <summary>False once it has faded out.</summary>
    public bool IsActive => m_Strength > 0f || m_Goal > 0f;

    internal float? FadeOutAtPeak { get; set; }

    public void FadeIn(float seconds) => (m_Goal, m_FadeSeconds) = (1f, seconds);

    public void FadeOut(float seconds) => (m_Goal, m_FadeSeconds) = (0f, seconds);

    internal Vector3 Advance(float seconds)
    {
        m_Strength = m_FadeSeconds > 0f ? Maths.MoveTowards(m_Strength, m_Goal, seconds / m_FadeSeconds) : m_Goal;
        if (m_Strength == 1f && FadeOutAtPeak is { } fadeOut)
            FadeOut(fadeOut);

        m_Phase += seconds * Roughness;
        return Vector3.Sin(s_AxisRates * m_Phase) * Vector3.Cos(s_AxisRates * (m_Phase * 0.37f)) * (Magnitude * m_Strength);
    }
}
