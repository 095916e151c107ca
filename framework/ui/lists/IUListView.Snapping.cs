namespace Brivo;

// Normalized positions run from the bottom up, so in a vertical list these operations count items from the end.
public abstract partial class IUListView
{
    private const float JumpMargin = 0.001f;

    private readonly ScrollSnapper m_Snapper = new();

    /// <summary>Whether <see cref="OnEndDrag"/> snaps to a cell.</summary>
    public bool autoAdjustPosition { get; set; }

    /// <summary>The normalized distance between two items, 1 / (count - 1): infinite with one item and -1 with none.</summary>
    public float cellPrecent => m_Snapper.CellPercent;

    public Vector2 normalizedPosition => ScrollView.NormalizedPosition;

    /// <summary>Sets the vertical position at once, whatever the layout. Without items there is nowhere to go.</summary>
    public void Jump2Index(int index)
    {
        if (GetDataCount() > 0)
            ScrollView.VerticalPosition = Math.Clamp((float)index / GetDataCount(), JumpMargin, 1f - JumpMargin);
    }

    public void MoveToTarget(float percent) => m_Snapper.Move2Target(ScrollView, layout, percent);

    public void MoveByIndex(int index) => MoveToTarget(cellPrecent * index);

    public void Move2Next() => m_Snapper.SnapBy(ScrollView, layout, cellPrecent);

    public void Move2Pre() => m_Snapper.SnapBy(ScrollView, layout, -cellPrecent);

    /// <summary>Stops a snap. The list does not listen for drags: an owner that wants snapping passes them on.</summary>
    public void OnBeginDrag(PointerEvent eventData) => m_Snapper.Stop();

    public void OnEndDrag(PointerEvent eventData)
    {
        if (autoAdjustPosition)
            m_Snapper.SnapBy(ScrollView, layout, 0f);
    }
}
