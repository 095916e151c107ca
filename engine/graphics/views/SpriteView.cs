namespace Stage;

/// <summary>
/// Draws a sprite in the world, unlit and from both sides. It reads correctly when looked at along the node's forward axis.
/// </summary>
public sealed class SpriteView : AbstractView
{
    [Copied]
    private Vector2? m_Size;

    public Sprite? Sprite { get; set; }

    /// <summary>The drawn size in the node's units; until set, the sprite's natural size at a hundred to the unit.</summary>
    public Vector2 Size
    {
        get => m_Size ?? NaturalSize;
        set => m_Size = value;
    }

    /// <summary>The point of the sprite that sits on the node, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Turns the sprite to whichever camera draws it.</summary>
    public bool IsBillboard { get; set; }

    /// <summary>With a positive length, the sprite repeats along its height once in that many units instead of stretching.</summary>
    public float TileLength { get; set; }

    public override Bounds Bounds => Bounds.Around(((new Vector2(0.5f) - Pivot) * Size).WithZ(0f), Vector2.Abs(Size).WithZ(0f))
        .Transform(Node.WorldMatrix);

    private Vector2 NaturalSize => (Sprite?.Size ?? default) * Canvas.WorldUnitsPerUnit;

    internal override void Draw(DrawList list)
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        var right = Size.X * (IsBillboard ? list.Right * matrix.X.Length() : matrix.X.AsVector3());
        var up = Size.Y * (IsBillboard ? list.Up * matrix.Y.Length() : matrix.Y.AsVector3());
        var foot = Node.Position + right * (0.5f - Pivot.X) - up * Pivot.Y;
        if (!Sprite.IsAlive() || Size.Y == 0f || !list.Sees(Bounds.Around(foot + up / 2f, Vector3.Abs(right) + Vector3.Abs(up))))
            return;

        var tiles = TileLength > 0f ? MathF.Abs(Size.Y) / TileLength : 1f;
        var tile = up / tiles;
        var (texture, uv) = list.Resolve(Sprite, Node.Position, MathF.Max(right.Length(), tile.Length()));
        var count = (int)MathF.Ceiling(tiles);
        for (var i = 0; i < count; i++)
        {
            var share = MathF.Min(1f, tiles - i);
            list.AddQuad(foot + tile * (i + share / 2f), right / 2f, tile * (share / 2f), uv with { Height = uv.Height * share }, Tint);
        }

        list.CloseQuads(count, this, texture);
    }
}
