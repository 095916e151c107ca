namespace Brivo;

/// <summary>Beside a scroll view: snaps it to evenly spaced pages after a drag, a little in favour of the drag's direction.</summary>
public class ScrollViewAutoAdjustPosition : Component, IBeginDragListener, IEndDragListener
{
    // The normalized distance that a pixel of drag adds.
    private const float VerticalFlick = 0.001f;
    private const float HorizontalFlick = 0.002f;

    internal Layout m_Layout;
    internal ScrollView m_ScrollView = null!;

    private readonly ScrollSnapper m_Snapper = new();
    private Vector2 m_BeginPosition;

    /// <summary>With fewer than two pages nothing snaps.</summary>
    public void EnableAutoAdjust(int count) => m_Snapper.Count = count;

    public void Move2Next() => SnapBy(m_Snapper.CellPercent);

    public void Move2Pre() => SnapBy(-m_Snapper.CellPercent);

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_Snapper.Stop();
        m_BeginPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var back = m_BeginPosition - pointer.Position;
        SnapBy(m_Layout == Layout.Vertical ? back.Y * VerticalFlick : back.X * HorizontalFlick);
    }

    private void SnapBy(float shift) => m_Snapper.SnapBy(m_ScrollView, m_Layout, shift);
}
