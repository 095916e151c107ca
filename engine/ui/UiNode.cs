namespace Stage;

/// <summary>
/// A node with a rectangle, placed by anchors in its parent's rectangle, y up. The pivot is the node's position and the origin of
/// <see cref="Rect"/>. A new one is 100 by 100 and centred in its parent.
/// </summary>
public sealed class UiNode : Node
{
    private Vector2 m_AnchorMin = new(0.5f);
    private Vector2 m_AnchorMax = new(0.5f);
    private Vector2 m_Pivot = new(0.5f);
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta = new(100f);

    public UiNode(string name, Node? parent = null) : base(name, parent)
    {
        if (parent is null)
            Layer = Layers.Ui;

        Arrange();
    }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => Change(ref m_AnchorMin, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => Change(ref m_AnchorMax, value);
    }

    public Vector2 Pivot
    {
        get => m_Pivot;
        set => Change(ref m_Pivot, value);
    }

    /// <summary>The pivot's offset from the same relative point of the area between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set => Change(ref m_AnchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the area between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => m_SizeDelta;
        set => Change(ref m_SizeDelta, value);
    }

    /// <summary>The lower left corner's offset from its anchor; setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => m_AnchoredPosition - m_SizeDelta * m_Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from its anchor; setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + m_SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorArea.Size;
    }

    /// <summary>The rectangle in local coordinates.</summary>
    public Rect Rect { get; private set; }

    private Rect AnchorArea => Parent is UiNode { Rect: var outer }
        ? new Rect(outer.Min + outer.Size * m_AnchorMin, outer.Size * (m_AnchorMax - m_AnchorMin))
        : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        m_SizeDelta = max - min;
        m_AnchoredPosition = min + m_SizeDelta * m_Pivot;
        Arrange();
    }

    /// <summary>Makes the rectangle fill its parent's, less a margin on every side.</summary>
    public void Stretch(float margin = 0f)
    {
        (m_AnchorMin, m_AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    internal override Node CopyShell(Node? parent)
    {
        var copy = CopyBasicsTo(new UiNode(Name, parent));
        (copy.m_AnchorMin, copy.m_AnchorMax, copy.m_Pivot) = (m_AnchorMin, m_AnchorMax, m_Pivot);
        (copy.m_AnchoredPosition, copy.m_SizeDelta) = (m_AnchoredPosition, m_SizeDelta);
        copy.Arrange();
        return copy;
    }

    private protected override void OnParentChanged() => Arrange();

    private protected override void OnLocalPositionSet() => m_AnchoredPosition = LocalPosition.XY - AnchorPoint(AnchorArea);

    private Vector2 AnchorPoint(Rect anchorArea) => anchorArea.Min + anchorArea.Size * m_Pivot;

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Arrange();
    }

    private void Arrange()
    {
        var area = AnchorArea;
        PlaceLocally((AnchorPoint(area) + m_AnchoredPosition).WithZ(LocalPosition.Z));

        var size = area.Size + m_SizeDelta;
        var rect = new Rect(-size * m_Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
            (Child(i) as UiNode)?.Arrange();
    }
}
