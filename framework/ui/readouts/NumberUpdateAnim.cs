namespace Brivo;

/// <summary>A label whose number rolls to its new value.</summary>
public class NumberUpdateAnim : Component
{
    /// <summary>The one on the same node when left empty.</summary>
    internal Label? m_ShowNumberLabel;

    private BigInteger m_Number = 0;
    private BigInteger m_TargetNumber = 0;
    private BigInteger m_StepValue = 0;
    private bool m_IsChange;
    private float m_Duration;
    private float m_Passtime;
    private string m_Unit = "";

    /// <summary>Shows the number at once, with the unit in front of it.</summary>
    public void InitLabel(BigInteger number, string unit)
    {
        m_Unit = unit;
        Show(number);
    }

    /// <summary>During a roll only its end changes; it keeps its pace and its duration.</summary>
    public void SetTargetValue(BigInteger number, float duration)
    {
        // Set before the check: a running roll asked for the value it shows ends there, not on its older target.
        m_TargetNumber = number;
        if (m_IsChange || number == m_Number)
            return;

        m_Duration = duration;
        m_StepValue = number - m_Number;
        m_IsChange = true;
    }

    protected override void EachFrame()
    {
        if (!m_IsChange)
            return;

        m_Passtime += Time.Delta;
        if (Time.HasReached(m_Passtime, m_Duration))
        {
            m_Passtime = 0f;
            m_IsChange = false;
            Show(m_TargetNumber);
        }
        else if (Time.Delta > 0f)
        {
            // The roll is not over, so it is longer than this frame and the step count is at least 1.
            Show(m_Number + m_StepValue / (long)(m_Duration / Time.Delta));
        }
    }

    private void Show(BigInteger number)
    {
        m_Number = number;
        (m_ShowNumberLabel ??= Get<Label>())?.Text = m_Unit + number;
    }
}
