namespace Stage;

/// <summary>Places its node's active children in their order, taking over their anchors and positions.</summary>
public abstract class AbstractLayoutGroup : AbstractLayout, ILayoutSource
{
    private readonly List<UiNode> m_Items = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children go when there is room to spare.</summary>
    public UiAlign Align { get; set; } = UiAlign.Center;

    public float GetPreferredSize(UiAxis axis) => Measure(CollectItems(), axis) + Padding.Size.Along(axis);

    internal void Arrange(UiAxis axis) => Arrange(CollectItems(), axis);

    /// <summary>The length that the items need along an axis, without the padding.</summary>
    protected abstract float Measure(List<UiNode> items, UiAxis axis);

    protected abstract void Arrange(List<UiNode> items, UiAxis axis);

    /// <summary>The length inside the padding.</summary>
    protected float GetRoom(UiAxis axis) => (UiNode.Size - Padding.Size).Along(axis);

    /// <summary>Where something of a length starts when it is aligned, from the left or top edge.</summary>
    protected float GetStart(UiAxis axis, float length)
    {
        var spare = GetRoom(axis) - length;
        var fraction = Align.ToFraction();
        return axis == UiAxis.Horizontal ? Padding.Left + spare * fraction.X : Padding.Top + spare * (1f - fraction.Y);
    }

    /// <summary>Sets one axis of an item, with <paramref name="start"/> measured from the left or top edge.</summary>
    protected static void Place(UiNode item, UiAxis axis, float start, float length)
    {
        item.SizeDelta = item.SizeDelta.With(axis, length);
        var position = axis == UiAxis.Horizontal ? start + length * item.Pivot.X : -start - length * (1f - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.With(axis, position);
    }

    private List<UiNode> CollectItems()
    {
        m_Items.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is not UiNode { Active: true } item || item.Get<LayoutItem>() is { Enabled: true, IsIgnored: true })
                continue;

            var size = item.Size;
            item.AnchorMin = Vector2.UnitY;
            item.AnchorMax = Vector2.UnitY;
            item.SizeDelta = size;
            m_Items.Add(item);
        }

        return m_Items;
    }
}
