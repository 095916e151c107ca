namespace Stage;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshView : AbstractView
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transform(Node.WorldMatrix) ?? base.Bounds;

    /// <summary>The group that draws this view in its stead, while that group runs.</summary>
    [NotCopied]
    internal AbstractMeshGroup? Group { get; set; }

    internal bool IsShown => IsRunning && IsVisible && Mesh.IsAlive();

    internal PartPose Pose => new(Node.WorldMatrix, Material is null ? Tint : Tint * Material.Color);

    /// <summary>True when the view differs from the plain lit look in colour at most, so that it can share a draw.</summary>
    internal bool IsPlain =>
        Tint.A >= 1f && Material is null or { Shader: Shaders.Lit, Texture: null, IsTransparent: false, Color.A: >= 1f };

    internal override void Draw(DrawList list)
    {
        if (Group is not { IsRunning: true })
            DrawAlone(list);
    }

    internal void DrawAlone(DrawList list)
    {
        if (Mesh.IsAlive() && Bounds is var bounds && list.Sees(bounds))
            list.AddMesh(Mesh, Material, [Pose], bounds, SortingOrder);
    }
}
