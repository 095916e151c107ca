namespace Tovrane.Content;

/// <summary>Changed copies of meshes, and nodes that show them.</summary>
public static class MeshExtensions
{
    public static Node ToNode(this Mesh mesh, string name, Node? parent = null, Xyz at = default)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        node.Add(new MeshView { Mesh = mesh });
        return node;
    }

    public static Mesh Placed(this Mesh mesh, Matrix4x4 placement)
    {
        var merger = new MeshMerger();
        merger.Add(mesh, placement, Color.White);
        return merger.ToMesh();
    }

    public static Mesh Scaled(this Mesh mesh, Xyz scale) => mesh.Placed(Matrix4x4.CreateScale(scale));

    public static Mesh Recolored(this Mesh mesh, Func<MeshVertex, Color> paint) =>
        new([.. mesh.Vertices.ToArray().Select(vertex => vertex with { PackedColor = paint(vertex).Pack() })], mesh.Indices);
}
