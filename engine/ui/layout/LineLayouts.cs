namespace Stage;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : AbstractLineLayout(UiAxis.Horizontal);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : AbstractLineLayout(UiAxis.Vertical);

/// <summary>Lines its children up along one axis. They keep their own sizes unless told otherwise.</summary>
public abstract class AbstractLineLayout(UiAxis direction) : AbstractLayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Gives each child its preferred size, as if it had a <see cref="ContentFitter"/>.</summary>
    public bool SizesChildren { get; set; }

    /// <summary>Makes each child fill the line's breadth.</summary>
    public bool StretchesChildren { get; set; }

    protected override float Measure(List<UiNode> items, UiAxis axis)
    {
        var length = axis == direction ? Spacing * Math.Max(0, items.Count - 1) : 0f;
        foreach (var item in items)
            length = axis == direction ? length + GetLength(item, axis) : MathF.Max(length, GetLength(item, axis));

        return length;
    }

    protected override void Arrange(List<UiNode> items, UiAxis axis)
    {
        var next = GetStart(axis, Measure(items, axis));
        foreach (var item in items)
        {
            var length = axis != direction && StretchesChildren ? GetRoom(axis) : GetLength(item, axis);
            Place(item, axis, axis == direction ? next : GetStart(axis, length), length);
            next += length + Spacing;
        }
    }

    private float GetLength(UiNode item, UiAxis axis)
    {
        if (SizesChildren)
            return UiLayout.GetPreferredSize(item, axis);

        if (item.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit(axis);

        return item.Size.Along(axis);
    }
}
