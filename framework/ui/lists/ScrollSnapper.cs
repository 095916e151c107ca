namespace Brivo;

/// <summary>Glides a scroll view to the nearest of some evenly spaced stops. With fewer than two stops it does nothing.</summary>
internal sealed class ScrollSnapper
{
    private const float SnapSeconds = 0.25f;

    private Tween? m_AdjustTween;

    private int m_Count;

    public int Count
    {
        get => m_Count;
        set
        {
            m_Count = value;
            CellPercent = 1f / (value - 1);
        }
    }

    /// <summary>
    /// The normalized distance between two stops, 1 / (count - 1), and 0 before a count is given. With one stop it is positive
    /// infinity and with none -1; then there is nowhere to snap to, and the operations below keep the position as it is.
    /// </summary>
    public float CellPercent { get; private set; }

    /// <summary>Glides to the stop nearest to a normalized position; halfway between two, to the even one.</summary>
    public void Move2Target(ScrollView view, Layout layout, float percent)
    {
        if (Count < 2)
            return;

        Stop();
        var target = CellPercent * MathF.Round(Maths.Clamp01(percent) * (Count - 1));
        m_AdjustTween = layout == Layout.Vertical
            ? view.DoScrollVertical(target, SnapSeconds)
            : view.DoScrollHorizontal(target, SnapSeconds);
    }

    /// <summary>Snaps to the stop nearest to the current position plus a shift.</summary>
    public void SnapBy(ScrollView view, Layout layout, float shift)
    {
        if (Count >= 2)
            Move2Target(view, layout, (layout == Layout.Vertical ? view.VerticalPosition : view.HorizontalPosition) + shift);
    }

    public void Stop()
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
    }
}
