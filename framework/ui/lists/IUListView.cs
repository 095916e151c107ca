namespace Brivo;

/// <summary>
/// A long list in a scroll view, with only as many cells as are in sight. Its owner gives it a renderer and a count; cells that leave
/// the view are filled again for the items that enter it. Cell positions are those of their centres, from the centre of the content.
/// </summary>
public abstract partial class IUListView : Component, IPointerClickListener
{
    private const int Free = -1;

    // Next to invisible, but it takes the pointer.
    private static readonly Color s_MaskColor = Color.Black.WithAlpha(5f / byte.MaxValue);

    /// <summary>A rectangle with an <see cref="IUListItemView"/>.</summary>
    public Node itemTemplate = null!;
    public Layout layout;
    public Vector2 padding;
    public Vector2 spacing;
    public bool needMask;
    public CellRenderer? m_CellRenderer;

    /// <summary>The one on the same node when left empty.</summary>
    internal ScrollView? m_ScrollView;

    /// <summary>Made when left empty.</summary>
    internal UiNode content = null!;
    internal UiNode? viewPort;

    private readonly List<CellHandler> m_CellHandlerList = [];
    private readonly List<Node> m_LstItems = [];
    private bool m_Initialized;
    private int m_LastStartIndex;
    private int m_PreDataIndexMin = int.MaxValue;
    private int m_PreDataIndexMax = int.MinValue;
    private Vector2? m_LeftTopCorner;

    /// <summary>Fills a cell with the item of an index.</summary>
    public delegate void CellRenderer(Node root, int index);

    protected int lstCount { get; private set; }

    /// <summary>As it was at the first <see cref="SetDataCount"/>.</summary>
    protected Vector2 scrollViewSize { get; private set; }

    protected bool IsVertical => layout == Layout.Vertical;

    /// <summary>How far the content has moved from its start.</summary>
    protected float ScrollOffset => IsVertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;

    protected IUListItemView TemplateView => itemTemplate.Get<IUListItemView>()!;

    private ScrollView ScrollView => m_ScrollView ??= Get<ScrollView>()!;

    public void SetCellRenderer(CellRenderer? renderer) => m_CellRenderer = renderer;

    /// <summary>Fills every cell in sight anew.</summary>
    public void SetDataCount(int count)
    {
        if (!m_Initialized)
            Init();

        m_Initialized = true;
        m_Snapper.Count = count;
        ResetCellHandle();
        m_LastStartIndex = -1;
        lstCount = count;
        RefreshListView();
    }

    public virtual int GetDataCount() => lstCount;

    /// <summary>Catches up with the scroll position now. Cells that stay in sight are not filled again.</summary>
    public void ForceUpdateList()
    {
        if (!m_Initialized)
            return;

        var start = GetStartIndex();
        RefreshListView();
        m_LastStartIndex = start;
    }

    /// <summary>Null for an item that is not in sight.</summary>
    public UiNode? GetCellRootByIndex(int index) => m_CellHandlerList.Find(cell => cell.dataIndex == index)?.root;

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), lstCount - GetStartIndex());

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!m_Initialized)
            return;

        var fromCorner = (pointer.Position - GetTopLeftCornerScreenPoint()) / (Node.GetRootCanvas()?.ScaleFactor ?? 1f);
        var point = fromCorner - content.AnchoredPosition + content.Size * new Vector2(-0.5f, 0.5f);
        var start = Math.Max(GetStartIndex(), 0);
        var end = start + GetCurrentShowItemNum();
        for (var index = start; index < end; index++)
        {
            if (Vector2.LessThanOrEqualAll(Vector2.Abs(point - GetItemAnchorPos(index)), GetItemSize(index) / 2f))
            {
                OnClick(index);
                return;
            }
        }
    }

    public abstract int GetMaxShowItemNum();

    public abstract Vector2 GetContentSize();

    public abstract Vector2 GetItemAnchorPos(int index);

    public abstract int GetStartIndex();

    public abstract Vector2 GetItemSize(int index);

    /// <summary>A cell of a plain store, one for each index, that is apart from the pool and that the list itself does not use.</summary>
    public virtual Node GetItemObject(Node parent, int index)
    {
        if (index < m_LstItems.Count)
        {
            m_LstItems[index].Active = true;
            return m_LstItems[index];
        }

        m_LstItems.Add(itemTemplate.Instantiate(parent));
        return m_LstItems[^1];
    }

    /// <summary>Hides the cells of the plain store that no item needs.</summary>
    public virtual void HideNonuseableItems() => HideStoredItems(lstCount);

    protected static bool IsIntInRange(int v, int start, int end) => v >= start && v < end;

    protected virtual void Init()
    {
        ScrollView.ValueChanged += OnValueChanged;
        ScrollView.ScrollsHorizontally = !IsVertical;
        ScrollView.ScrollsVertically = IsVertical;
        content ??= new UiNode("content", Node) { Layer = Layers.Ui };
        content.Pivot = content.AnchorMin = content.AnchorMax = Vector2.UnitY;
        content.AnchoredPosition = Vector2.Zero;
        content.LocalPosition = content.LocalPosition.WithZ(0f);
        content.LocalScale = Vector3.One;
        ScrollView.Content = content;
        scrollViewSize = ScrollView.UiNode.Size;
        if (!needMask)
            return;

        Node.Add(new Picture { Color = s_MaskColor });
        Node.Add<Clipper>();
    }

    protected virtual void AdjustViewportSize(Vector2 contentSize) { }

    protected virtual void OnClick(int index) { }

    protected virtual void OnProgress(float progress) { }

    protected void HideStoredItems(int first)
    {
        for (var i = Math.Max(first, 0); i < m_LstItems.Count; i++)
            m_LstItems[i].Active = false;
    }

    /// <summary>The part of a vector that lies along the scrolling axis.</summary>
    protected float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    /// <summary>The size of content of some length that is as broad as the scroll view.</summary>
    protected Vector2 ContentOfLength(float length) => IsVertical ? scrollViewSize with { Y = length } : scrollViewSize with { X = length };

    /// <summary>The length of equal lines with the spacing between them.</summary>
    protected float LengthOfLines(int lines, Vector2 itemSize) => Along(itemSize) * lines + Along(spacing) * Math.Max(lines - 1, 0);

    /// <summary>The position of a cell in a single line whose near edge is some way from the start of the content.</summary>
    protected Vector2 PlaceInLine(float distance, Vector2 itemSize, Alignment alignment)
    {
        var room = (content.Size - itemSize) / 2f;
        return IsVertical
            ? new Vector2(alignment switch { Alignment.Left => -room.X, Alignment.Right => room.X, _ => 0f }, room.Y - distance)
            : new Vector2(distance - room.X, alignment switch { Alignment.Top => -room.Y, Alignment.Bottom => room.Y, _ => 0f });
    }

    /// <summary>A start index outside the list counts as 0.</summary>
    protected int StartOrZero(int index) => IsIntInRange(index, 0, lstCount) ? index : 0;

    private void OnValueChanged(Vector2 position)
    {
        var start = GetStartIndex();
        if (start >= 0 && start != m_LastStartIndex)
            ForceUpdateList();
    }

    private void RefreshListView()
    {
        var size = GetContentSize();
        AdjustViewportSize(size);
        content.Size = size;

        var start = Math.Max(GetStartIndex(), 0);
        var end = start + GetCurrentShowItemNum();
        ResetUnUsedCell(start, end);
        for (var index = start; index < end && index < lstCount; index++)
        {
            if (index < m_PreDataIndexMin || index > m_PreDataIndexMax)
                Fill(GetUnUseCell(), index);
        }

        (m_PreDataIndexMin, m_PreDataIndexMax) = (start, end - 1);
        UpdateCellActivityState();
        OnProgress(Maths.Clamp01((start + 1f) / Math.Max(GetDataCount() + 2 - GetMaxShowItemNum(), 1)));
    }

    private void Fill(CellHandler cell, int index)
    {
        cell.dataIndex = index;
        cell.UpdatePosition(GetItemAnchorPos(index));
        m_CellRenderer?.Invoke(cell.root!, index);
    }

    private void ResetCellHandle()
    {
        ResetUnUsedCell(0, 0);
        (m_PreDataIndexMin, m_PreDataIndexMax) = (int.MaxValue, int.MinValue);
    }

    private void ResetUnUsedCell(int start, int end)
    {
        foreach (var cell in m_CellHandlerList)
        {
            if (!IsIntInRange(cell.dataIndex, start, end))
                cell.dataIndex = Free;
        }
    }

    private CellHandler GetUnUseCell()
    {
        if (m_CellHandlerList.Find(static cell => cell.dataIndex < 0) is { } free)
            return free;

        m_CellHandlerList.Add(new CellHandler(itemTemplate.Instantiate(content)));
        return m_CellHandlerList[^1];
    }

    private void UpdateCellActivityState() => m_CellHandlerList.ForEach(static cell => cell.UpdateActivityState());

    private Vector2 GetTopLeftCornerScreenPoint()
    {
        var view = ScrollView.UiNode;
        return m_LeftTopCorner ??= view.LocalToScreen(new Vector2(view.Rect.X, view.Rect.YMax));
    }
}
