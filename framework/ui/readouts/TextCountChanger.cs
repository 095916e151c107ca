using System.Globalization;

namespace Brivo;

/// <summary>A label with a count that pops when it changes.</summary>
public class TextCountChanger : Component
{
    private const float PopScale = 1.2f;
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;

    /// <summary>The one on the same node when left empty.</summary>
    internal Label? m_Label;

    private int m_Count = -1;
    private Sequence? m_Tweener;

    /// <summary>It pops only when the count before was above 0.</summary>
    public void SetCount(int count, bool animate)
    {
        if (m_Count > 0 && animate)
            Pop();

        m_Count = count;
        (m_Label ??= Get<Label>())?.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    private void Pop()
    {
        m_Tweener?.Kill();
        m_Tweener = Tweens.Sequence()
            .Append(Node.TweenScale(PopScale, GrowSeconds))
            .Append(Node.TweenScale(1f, ShrinkSeconds))
            .OnComplete(() => m_Tweener = null);
    }
}
