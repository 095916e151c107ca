namespace Stage;

/// <summary>The broad phase: bodies by the squares of ground that they cover. The grid wraps round, so it has no bounds.</summary>
internal sealed class BodyGrid
{
    private const float CellSize = 4f;
    private const int Side = 64;
    private const float FarthestCell = 1e6f;

    private readonly List<Body>[] m_Cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Body>(4))];
    private long m_Query;

    /// <summary>Files a body under the cells that its volume covers now.</summary>
    public void Place(Body body) => Refile(body, RangeOf(body.Volume.Min, body.Volume.Max));

    public void Remove(Body body) => Refile(body, default);

    /// <summary>Fills the list with the bodies that may reach into a rectangle, each once.</summary>
    public void Collect(Vector2 min, Vector2 max, List<Body> results)
    {
        results.Clear();
        m_Query++;
        var range = RangeOf(min, max);
        for (var i = 0; i < range.Count; i++)
        {
            foreach (var body in CellAt(range, i))
            {
                if (body.LastQuery != m_Query)
                    results.Add(body);

                body.LastQuery = m_Query;
            }
        }
    }

    private static int CellOf(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -FarthestCell, FarthestCell);

    private static CellRange RangeOf(Vector2 min, Vector2 max)
    {
        var (x, z) = (CellOf(min.X), CellOf(min.Y));
        return new CellRange(x, z, Math.Min(Side, CellOf(max.X) - x + 1), Math.Min(Side, CellOf(max.Y) - z + 1));
    }

    private List<Body> CellAt(CellRange range, int index) =>
        m_Cells[((range.Z + index / range.Width) & (Side - 1)) * Side + ((range.X + index % range.Width) & (Side - 1))];

    private void Refile(Body body, CellRange range)
    {
        if (range == body.Cells)
            return;

        for (var i = 0; i < body.Cells.Count; i++)
            CellAt(body.Cells, i).Remove(body);
        for (var i = 0; i < range.Count; i++)
            CellAt(range, i).Add(body);

        body.Cells = range;
    }
}

/// <summary>A block of cells of the <see cref="BodyGrid"/>.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth)
{
    public int Count => Width * Depth;
}
