namespace Brivo;

/// <summary>One row or column of equal cells.</summary>
public class USimpleListView : IUListView
{
    public Alignment alignment;

    private Vector2 m_ItemSize;

    private float Pitch => Along(m_ItemSize + spacing);

    public override int GetMaxShowItemNum() => (int)MathF.Ceiling(Along(scrollViewSize) / Pitch) + 1;

    public override int GetStartIndex() => StartOrZero((int)(ScrollOffset / Pitch));

    public override Vector2 GetContentSize() => ContentOfLength(LengthOfLines(lstCount, m_ItemSize) + 2f * Along(padding));

    public override Vector2 GetItemAnchorPos(int index) => PlaceInLine(index * Pitch, m_ItemSize, alignment) + padding;

    public override Vector2 GetItemSize(int index) => m_ItemSize;

    public override void HideNonuseableItems() => HideStoredItems(GetCurrentShowItemNum());

    protected override void Init()
    {
        base.Init();
        m_ItemSize = TemplateView.GetItemSize(-1);
    }

    /// <summary>In the middle alignment the viewport shrinks to short content, which centres it.</summary>
    protected override void AdjustViewportSize(Vector2 contentSize)
    {
        if (alignment != Alignment.Mid || viewPort is null || !Vector2.LessThanAny(contentSize, scrollViewSize))
            return;

        viewPort.Size = contentSize;
        viewPort.AnchoredPosition = contentSize * new Vector2(-0.5f, 0.5f);
    }
}
