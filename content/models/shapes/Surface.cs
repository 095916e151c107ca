using System.Runtime.InteropServices;

namespace Tovrane.Content;

/// <summary>Gathers white faces. Each is wound to agree with the normals of its corners, and those without area are dropped.</summary>
internal sealed class Surface
{
    private const float LeastSquaredArea = 1e-16f;

    private readonly List<MeshVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];

    /// <summary>Adds a corner and returns its index.</summary>
    public int Corner(Vector3 position, Vector3 normal)
    {
        m_Vertices.Add(new MeshVertex(position, normal.Normalized, Color.White));
        return m_Vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (m_Vertices[a], m_Vertices[b], m_Vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < LeastSquaredArea)
            return;

        m_Indices.AddRange(Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0f ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two closed rings of consecutive corners, given by their first.</summary>
    public void Band(int lower, int upper, int count)
    {
        for (var i = 0; i < count; i++)
            Quad(lower + i, lower + (i + 1) % count, upper + (i + 1) % count, upper + i);
    }

    /// <summary>Adds <paramref name="count"/> corners and returns the index of the first.</summary>
    public int Ring(int count, Func<int, (Vector3 Position, Vector3 Normal)> corner)
    {
        var first = m_Vertices.Count;
        for (var i = 0; i < count; i++)
        {
            var (position, normal) = corner(i);
            Corner(position, normal);
        }

        return first;
    }

    /// <summary>Closes a ring with a fan about a corner.</summary>
    public void Fan(int center, int ring, int count)
    {
        for (var i = 0; i < count; i++)
            Triangle(center, ring + i, ring + (i + 1) % count);
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(m_Vertices), CollectionsMarshal.AsSpan(m_Indices));
}
