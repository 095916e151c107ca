namespace Stage;

/// <summary>Puts its children into cells of one size, row by row from the upper left.</summary>
public sealed class GridLayout : AbstractLayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private int CellsPerRow =>
        Columns > 0 ? Columns : Math.Max(1, (int)((GetRoom(UiAxis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override float Measure(List<UiNode> items, UiAxis axis)
    {
        var cells = axis == UiAxis.Horizontal ? Math.Min(items.Count, CellsPerRow) : (items.Count + CellsPerRow - 1) / CellsPerRow;
        return cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);
    }

    protected override void Arrange(List<UiNode> items, UiAxis axis)
    {
        var start = GetStart(axis, Measure(items, axis));
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == UiAxis.Horizontal ? i % CellsPerRow : i / CellsPerRow;
            Place(items[i], axis, start + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }
}
