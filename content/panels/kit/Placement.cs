namespace Tovrane.Content;

/// <summary>Places rectangles in chains of calls. Units are those of a 720 by 1280 screen, y up, from the parent's centre.</summary>
public static class Placement
{
    /// <summary>Adds an empty rectangle that fills its parent.</summary>
    public static UiNode Group(this Node parent, string name) => new UiNode(name, parent).Fill();

    /// <summary>Adds an empty rectangle in the middle of its parent.</summary>
    public static UiNode Group(this Node parent, string name, float width, float height) => new UiNode(name, parent).Sized(width, height);

    public static UiNode At(this UiNode node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Pins a side or corner to the same one of the parent. Offsets are along x and y: negative from the top.</summary>
    public static UiNode At(this UiNode node, UiAlign place, float x = 0f, float y = 0f)
    {
        var size = node.Size;
        node.AnchorMin = node.AnchorMax = node.Pivot = place.ToFraction();
        node.SizeDelta = size;
        return node.At(x, y);
    }

    /// <summary>Pins the centre to a side or corner of the parent, so that the node straddles the edge.</summary>
    public static UiNode On(this UiNode node, UiAlign place, float x = 0f, float y = 0f)
    {
        node.At(place, x, y).Pivot = new Vector2(0.5f);
        return node;
    }

    public static UiNode Sized(this UiNode node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Fills the parent, less a margin; a negative margin reaches beyond it.</summary>
    public static UiNode Fill(this UiNode node, float margin = 0f) => node.Fill(margin, margin, margin, margin);

    public static UiNode Fill(this UiNode node, float left, float top, float right, float bottom)
    {
        node.Stretch();
        node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    public static UiNode Named(this UiNode node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Leaves the node inactive, for code to switch on.</summary>
    public static UiNode Inactive(this UiNode node)
    {
        node.Active = false;
        return node;
    }

    public static T At<T>(this T part, float x, float y) where T : Component => Keep(part, part.UiNode.At(x, y));

    /// <inheritdoc cref="At(UiNode, UiAlign, float, float)"/>
    public static T At<T>(this T part, UiAlign place, float x = 0f, float y = 0f) where T : Component =>
        Keep(part, part.UiNode.At(place, x, y));

    /// <inheritdoc cref="On(UiNode, UiAlign, float, float)"/>
    public static T On<T>(this T part, UiAlign place, float x = 0f, float y = 0f) where T : Component =>
        Keep(part, part.UiNode.On(place, x, y));

    public static T Sized<T>(this T part, float width, float height) where T : Component => Keep(part, part.UiNode.Sized(width, height));

    public static T Fill<T>(this T part, float margin = 0f) where T : Component => Keep(part, part.UiNode.Fill(margin));

    public static T Fill<T>(this T part, float left, float top, float right, float bottom) where T : Component =>
        Keep(part, part.UiNode.Fill(left, top, right, bottom));

    public static T Named<T>(this T part, string name) where T : Component => Keep(part, part.UiNode.Named(name));

    public static T Inactive<T>(this T part) where T : Component => Keep(part, part.UiNode.Inactive());

    /// <summary>Lines the node's active children up from left to right, each at its own size.</summary>
    public static UiNode AsRow(this UiNode node, float spacing = 16f, UiAlign align = UiAlign.Center) =>
        node.Add(new RowLayout { Spacing = spacing, Align = align }).UiNode;

    /// <summary>Lines the node's active children up from top to bottom, each at its own size.</summary>
    public static UiNode AsColumn(this UiNode node, float spacing = 16f, UiAlign align = UiAlign.Center) =>
        node.Add(new ColumnLayout { Spacing = spacing, Align = align }).UiNode;

    private static T Keep<T>(T part, UiNode _) => part;
}
