using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Joins meshes into one.</summary>
public sealed class MeshMerger
{
    private readonly List<MeshVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];

    /// <summary>Adds a placed and tinted copy of a mesh. Uneven and mirroring scales keep its normals and its front right.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint, int part = 0)
    {
        var first = m_Vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized;
            var position = Vector3.Transform(vertex.Position, placement);
            m_Vertices.Add(new MeshVertex(position, normal, vertex.Color * tint, vertex.Uv) { Part = part });
        }

        var isMirrored = placement.GetDeterminant() < 0f;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i++)
            m_Indices.Add(first + indices[isMirrored ? indices.Length - 1 - i : i]);
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(m_Vertices), CollectionsMarshal.AsSpan(m_Indices));
}
