namespace Stage;

/// <summary>Joins meshes into one. Nothing is copied until the end, when the size is known, so that it leaves little garbage.</summary>
public sealed class MeshMerger
{
    private readonly List<Piece> m_Pieces = [];
    private int m_VertexCount;
    private int m_IndexCount;

    /// <summary>Adds a placed and tinted copy of a mesh. Uneven and mirroring scales keep its normals and its front right.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint, int part = 0)
    {
        m_Pieces.Add(new Piece(mesh, placement, tint, part));
        m_VertexCount += mesh.Vertices.Length;
        m_IndexCount += mesh.Indices.Length;
    }

    /// <param name="finish">Changes each corner once more, after it was placed and tinted.</param>
    public Mesh ToMesh(Func<MeshVertex, MeshVertex>? finish = null)
    {
        var (vertices, indices) = (new MeshVertex[m_VertexCount], new int[m_IndexCount]);
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var piece in m_Pieces)
        {
            piece.WriteVertices(vertices.AsSpan(firstVertex), finish);
            piece.WriteIndices(indices.AsSpan(firstIndex), firstVertex);
            firstVertex += piece.Mesh.Vertices.Length;
            firstIndex += piece.Mesh.Indices.Length;
        }

        return Mesh.Adopt(vertices, indices);
    }

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Placement, Color Tint, int Part)
    {
        public void WriteVertices(Span<MeshVertex> target, Func<MeshVertex, MeshVertex>? finish)
        {
            Matrix4x4.Invert(Placement, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var count = 0;
            foreach (var vertex in Mesh.Vertices)
            {
                var normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized;
                var position = Vector3.Transform(vertex.Position, Placement);
                var placed = new MeshVertex(position, normal, vertex.Color * Tint, vertex.Uv) { Part = Part };
                target[count++] = finish is null ? placed : finish(placed);
            }
        }

        public void WriteIndices(Span<int> target, int firstVertex)
        {
            var isMirrored = Placement.GetDeterminant() < 0f;
            var indices = Mesh.Indices;
            for (var i = 0; i < indices.Length; i++)
                target[i] = firstVertex + indices[isMirrored ? indices.Length - 1 - i : i];
        }
    }
}
