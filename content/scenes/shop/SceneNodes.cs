namespace Tovrane.Content;

/// <summary>Short ways to make the small nodes that a scene is full of.</summary>
internal static class SceneNodes
{
    private const float SolidHeight = 2f;

    public static Node Marker(this Node parent, string name, Vector3 at = default) => new(name, parent) { LocalPosition = at };

    /// <summary>A marker whose children are the spots between which idle staff stroll.</summary>
    public static Node IdleSpots(this Node parent, string name, Vector3[] spots)
    {
        var marker = parent.Marker(name, spots[0]);
        foreach (var spot in spots)
            marker.Marker("Spot", spot - spots[0]);

        return marker;
    }

    /// <summary>Makes a rectangle about the node an obstacle.</summary>
    public static Node Solid(this Node node, float width, float depth)
    {
        node.Add(new BoxCollider { Size = new Vector3(width, SolidHeight, depth), Center = Vector3.Up * SolidHeight / 2f });
        return node;
    }

    public static Node Shaded(this Node node, float width, float depth)
    {
        node.Add(new BlobShadow { Size = new Vector2(width, depth) });
        return node;
    }

    /// <summary>An icon that faces the street, leaning back by <paramref name="lean"/> degrees.</summary>
    public static Node Emblem(this Node parent, string icon, Xyz at, float width, float lean = 0f)
    {
        var sprite = Kit.IconSprite(icon);
        var node = new Node(icon, parent) { LocalPosition = at, LocalEuler = new Vector3(lean, 0f, 0f) };
        node.Add(new SpriteView { Sprite = sprite, Size = sprite.Size * (width / sprite.Size.X) });
        return node;
    }
}
