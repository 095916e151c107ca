namespace Brivo;

/// <summary>One row or column of cells whose sizes the template's item view tells by index. Each has the spacing before it.</summary>
public class USimpleDiffSizeListView : IUListView
{
    public Alignment alignment;

    private IUListItemView m_ItemView = null!;

    public override int GetMaxShowItemNum()
    {
        var start = GetStartIndex();
        var end = start;
        for (var length = 0f; length < Along(scrollViewSize) && end < lstCount; end++)
            length += PitchOf(end);

        return end - start + 1;
    }

    public override int GetStartIndex()
    {
        var offset = ScrollOffset;
        var length = IsVertical ? spacing.Y : -spacing.X;
        for (var index = 0; index < lstCount; index++)
        {
            length += PitchOf(index);
            if (length > offset)
                return index;
        }

        return 0;
    }

    public override Vector2 GetContentSize() => ContentOfLength(LengthBefore(lstCount));

    public override Vector2 GetItemAnchorPos(int index) => PlaceInLine(LengthBefore(index) + Along(spacing), GetItemSize(index), alignment);

    public override Vector2 GetItemSize(int index) => m_ItemView.GetItemSize(index);

    protected override void Init()
    {
        base.Init();
        m_ItemView = TemplateView;
    }

    private float PitchOf(int index) => Along(GetItemSize(index) + spacing);

    private float LengthBefore(int index)
    {
        var length = 0f;
        for (var i = 0; i < index; i++)
            length += PitchOf(i);

        return length;
    }
}
