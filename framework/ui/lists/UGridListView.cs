namespace Brivo;

/// <summary>A grid of equal cells, filled row by row when it scrolls vertically and column by column otherwise.</summary>
public class UGridListView : IUListView
{
    private const int SpareLines = 2;

    /// <summary>Cells in a row; 0 or less for as many as fit.</summary>
    internal int m_MaxRow;

    /// <summary>Cells in a column; 0 or less for as many as fit.</summary>
    internal int m_MaxCol;

    private int m_NumPerLine = 1;
    private Vector2 m_ItemSize;

    private Vector2 Pitch => m_ItemSize + spacing;

    public override int GetMaxShowItemNum() => m_NumPerLine * ((int)(Along(scrollViewSize) / Along(m_ItemSize)) + SpareLines);

    public override int GetStartIndex() => StartOrZero(m_NumPerLine * (int)(ScrollOffset / Along(Pitch)));

    public override Vector2 GetContentSize() => ContentOfLength(LengthOfLines((lstCount + m_NumPerLine - 1) / m_NumPerLine, m_ItemSize));

    public override Vector2 GetItemAnchorPos(int index)
    {
        var (line, place) = Math.DivRem(index, m_NumPerLine);
        var cell = IsVertical ? new Vector2(place, line) : new Vector2(line, place);
        return (cell * Pitch - (content.Size - m_ItemSize) / 2f) * new Vector2(1f, -1f) + padding;
    }

    public override Vector2 GetItemSize(int index) => m_ItemSize;

    protected override void Init()
    {
        base.Init();
        m_ItemSize = TemplateView.GetItemSize(-1);
        var fitting = scrollViewSize / Pitch;
        var numPerRow = m_MaxRow > 0 ? m_MaxRow : (int)fitting.X;
        var numPerColumn = m_MaxCol > 0 ? m_MaxCol : (int)fitting.Y;
        if (numPerRow < 1 || numPerColumn < 1)
            EngineLog.Error("ScrollView size is too small to contain even one item");

        m_NumPerLine = Math.Max(IsVertical ? numPerRow : numPerColumn, 1);
    }
}
