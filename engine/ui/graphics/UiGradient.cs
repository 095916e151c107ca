namespace Stage;

/// <summary>Tints a graphic from one colour at its bottom or left edge to another at the opposite edge.</summary>
public sealed class UiGradient : AbstractMeshModifier
{
    public Color From { get; init; } = Color.White;
    public Color To { get; init; } = Color.White;
    public UiAxis Axis { get; init; } = UiAxis.Vertical;

    public override void ModifyMesh(UiMesh mesh)
    {
        var rect = UiNode.Rect;
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var vertex = mesh.Vertices[i];
            var share = Maths.InverseLerp(rect.Min.Along(Axis), rect.Max.Along(Axis), vertex.Position.XY.Along(Axis));
            mesh.Vertices[i] = vertex with { Color = vertex.Color * Color.Lerp(From, To, share) };
        }
    }
}
