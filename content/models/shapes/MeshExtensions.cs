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

    /// <summary>Four times the triangles, with every edge bowed out as its normals suggest: for a model that is seen close up.</summary>
    public static Mesh Rounded(this Mesh mesh)
    {
        static MeshVertex Between(MeshVertex a, MeshVertex b)
        {
            var edge = b.Position - a.Position;
            var bow = (b.Normal * Vector3.Dot(edge, b.Normal) - a.Normal * Vector3.Dot(edge, a.Normal)) / 8f;
            return new MeshVertex(a.Position + edge / 2f + bow, (a.Normal + b.Normal).Normalized, Color.Lerp(a.Color, b.Color, 0.5f));
        }

        var corners = new List<MeshVertex>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var (ab, bc, ca) = (Between(a, b), Between(b, c), Between(c, a));
            corners.AddRange(a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca);
        }

        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    /// <summary>Leans the normals towards the sky, so that large upright faces keep their colour instead of looking dull.</summary>
    public static Mesh Sunlit(this Mesh mesh) =>
        mesh.WithVertices(vertex => vertex with { Normal = (vertex.Normal + Vector3.Up * 0.7f).Normalized });

    public static Mesh Recolored(this Mesh mesh, Func<MeshVertex, Color> paint) =>
        mesh.WithVertices(vertex => vertex with { PackedColor = paint(vertex).Pack() });
}
