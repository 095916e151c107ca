namespace Brivo;

/// <summary>Glides a scroll view to the nearest of some evenly spaced stops. With fewer than two stops it does nothing.</summary>
internal sealed class ScrollSnapper
{
    private const float SnapSeconds = 0.25f;

    private Tween? m_AdjustTween;

    public int Count { get; set; }

    /// <summary>The normalized distance between two stops.</summary>
    public float CellPercent
    {
        // With one stop 1 / (count - 1) divides by zero and with none it is -1, a step backwards: both read 0, and nothing snaps.
        get => Count < 2 ? 0f : 1f / (Count - 1);
    }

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
