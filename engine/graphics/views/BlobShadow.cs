namespace Stage;

/// <summary>A soft oval on the ground under its node, which turns and scales with the node. All of them together take one draw.</summary>
public sealed class BlobShadow : AbstractView
{
    private const int UnderEverythingOrder = -1000;

    public BlobShadow()
    {
        Tint = new Color(0.2f, 0.14f, 0.24f, 0.34f);
        SortingOrder = UnderEverythingOrder;
    }

    /// <summary>Along the node's x and z, to where the shadow has faded: about half as much again as what casts it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The height in the world at which it lies, a little above the floor.</summary>
    public float Height { get; set; } = 0.03f;

    internal override void Draw(DrawList list)
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        var center = matrix.Translation.WithY(Height);
        var right = matrix.X.AsVector3().WithY(0f) * Size.X;
        var forward = matrix.Z.AsVector3().WithY(0f) * Size.Y;
        if (!list.Sees(Bounds.Around(center, Vector3.Abs(right) + Vector3.Abs(forward))))
            return;

        var (texture, uv) = GraphicsSystem.Current.SoftDot.Resolve(default);
        list.AddQuad(center, right / 2f, forward / 2f, uv, Tint);
        list.CloseQuads(1, this, texture);
    }
}
