namespace Tovrane.Content;

/// <summary>Short ways to make the small nodes that a scene is full of.</summary>
internal static class SceneNodes
{
    private const float SolidHeight = 2f;

    public static Node Marker(this Node parent, string name, Vector3 at = default) => new(name, parent) { LocalPosition = at };

    /// <summary>A marker whose children are the spots between which idle staff stroll.</summary>
    public static Node IdleSpots(this Node parent, string name, Vector3 at)
    {
        var centre = parent.Marker(name, at);
        foreach (var (x, z) in new[] { (-2.4f, 0f), (-1.2f, 0.6f), (0f, -0.4f), (1.2f, 0.4f) })
            centre.Marker("Spot", new Vector3(x, 0f, z));

        return centre;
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
