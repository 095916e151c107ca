namespace Stage;

/// <summary>The triangles of one graphic in its node's local space, all from one texture.</summary>
public sealed class UiMesh
{
    public List<UiMeshVertex> Vertices { get; } = [];

    /// <summary>Three for each triangle.</summary>
    public List<int> Indices { get; } = [];

    public Texture? Texture { get; set; }

    /// <summary>Removes the geometry and keeps the texture.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddVertex(Vector3 position, Vector2 uv, Color color) => Vertices.Add(new UiMeshVertex(position, uv, color));

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>Adds four vertices (lower left, upper left, upper right, lower right) and their two triangles.</summary>
    public void AddQuad(Rect area, Rect uv, Color color)
    {
        var first = Vertices.Count;
        AddVertex(new Vector3(area.X, area.Y, 0f), uv.Min, color);
        AddVertex(new Vector3(area.X, area.YMax, 0f), new Vector2(uv.X, uv.YMax), color);
        AddVertex(new Vector3(area.XMax, area.YMax, 0f), uv.Max, color);
        AddVertex(new Vector3(area.XMax, area.Y, 0f), new Vector2(uv.XMax, uv.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}

/// <summary>A corner of a <see cref="UiMesh"/>.</summary>
public readonly record struct UiMeshVertex(Vector3 Position, Vector2 Uv, Color Color);
