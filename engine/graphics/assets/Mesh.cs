namespace Stage;

/// <summary>Triangles that never change. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh : Asset
{
    private readonly MeshVertex[] m_Vertices;
    private readonly int[] m_Indices;

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices) : this(vertices.ToArray(), indices.ToArray())
    {
        foreach (var index in indices)
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)vertices.Length, nameof(indices));
    }

    private Mesh(MeshVertex[] vertices, int[] indices)
    {
        (m_Vertices, m_Indices) = (vertices, indices);
        Bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<MeshVertex> Vertices => m_Vertices;
    public ReadOnlySpan<int> Indices => m_Indices;
    public Bounds Bounds { get; }
    public int TriangleCount => m_Indices.Length / 3;

    /// <summary>The same triangles, with every corner changed.</summary>
    public Mesh WithVertices(Func<MeshVertex, MeshVertex> change) => Adopt(Array.ConvertAll(m_Vertices, change.Invoke), m_Indices);

    /// <summary>Keeps the arrays, unchecked, instead of copying them. Nobody may change them afterwards.</summary>
    internal static Mesh Adopt(MeshVertex[] vertices, int[] indices) => new(vertices, indices);
}

/// <summary>A corner of a mesh. The colour is packed, with straight alpha.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint PackedColor, Vector2 Uv = default)
{
    public MeshVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) : this(position, normal, color.Pack(), uv)
    {
    }

    /// <summary>Which of a draw's poses places this corner; 0 unless the mesh holds the parts of a <see cref="JointedModel"/>.</summary>
    public int Part { get; init; }

    public Color Color =>
        Color.FromBytes((byte)PackedColor, (byte)(PackedColor >> 8), (byte)(PackedColor >> 16), (byte)(PackedColor >> 24));
}
