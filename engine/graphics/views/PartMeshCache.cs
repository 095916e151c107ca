using System.Runtime.InteropServices;

namespace Stage;

/// <summary>The joined mesh for each sequence of parts, so that all models that show the same parts share one.</summary>
internal sealed class PartMeshCache : IEqualityComparer<List<Mesh>>
{
    /// <summary>Beyond this many the cache starts afresh, so that models that are long gone hold no memory.</summary>
    private const int Capacity = 512;

    private readonly Dictionary<List<Mesh>, Mesh> m_Joined;

    public PartMeshCache() => m_Joined = new Dictionary<List<Mesh>, Mesh>(this);

    public Mesh Get(List<Mesh> parts)
    {
        if (m_Joined.TryGetValue(parts, out var known))
            return known;

        if (m_Joined.Count == Capacity)
            m_Joined.Clear();

        var merger = new MeshMerger();
        for (var i = 0; i < parts.Count; i++)
            merger.Add(parts[i], Matrix4x4.Identity, Color.White, i);

        return m_Joined[[.. parts]] = merger.ToMesh();
    }

    public bool Equals(List<Mesh>? x, List<Mesh>? y) => CollectionsMarshal.AsSpan(x).SequenceEqual(CollectionsMarshal.AsSpan(y));

    public int GetHashCode(List<Mesh> obj)
    {
        var hash = new HashCode();
        foreach (var mesh in obj)
            hash.Add(mesh);

        return hash.ToHashCode();
    }
}
