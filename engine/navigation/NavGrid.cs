namespace Stage;

/// <summary>
/// The ground as square cells, each blocked or part of a region within which every cell can be reached. A rim of blocked cells runs
/// round it, so a walkable cell always has all its neighbours. Points are x and z of the world.
/// </summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.25f;
    public const int AnyRegion = -1;

    private const int Blocked = 0;
    private const int Unlabelled = -1;

    /// <summary>A region of fewer cells is a nook behind furniture, where an agent would be trapped.</summary>
    private const int SmallestRegion = 64;

    /// <summary>Keeps a point that is moved onto a cell clear of the cell's edge, whatever the rounding.</summary>
    private const float EdgeMargin = 0.01f;

    private readonly Vector2 m_Origin;
    private readonly int[] m_Regions;
    private readonly int[] m_FloodQueue;

    public NavGrid(Vector2 min, Vector2 max)
    {
        m_Origin = min - new Vector2(CellSize);
        Width = (int)MathF.Ceiling((max.X - min.X) / CellSize) + 2;
        Depth = (int)MathF.Ceiling((max.Y - min.Y) / CellSize) + 2;
        m_Regions = new int[CellCount];
        m_FloodQueue = new int[CellCount];
    }

    public int Width { get; }
    public int Depth { get; }
    public int CellCount => Width * Depth;
    public Vector2 Min => m_Origin;
    public Vector2 Max => m_Origin + new Vector2(Width, Depth) * CellSize;

    public bool IsWalkable(int cell) => m_Regions[cell] != Blocked;

    public int RegionAt(Vector2 point) => m_Regions[CellAt(point)];

    /// <summary>The cell under a point; one of the rim for a point outside.</summary>
    public int CellAt(Vector2 point)
    {
        var (x, z) = Locate(point);
        return z * Width + x;
    }

    public Vector2 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    public void Bake(List<NavArea> areas, List<Body> bodies)
    {
        Array.Clear(m_Regions);
        foreach (var area in areas)
        {
            var (left, near) = Locate(area.Min + new Vector2(EdgeMargin));
            var (right, far) = Locate(area.Max - new Vector2(EdgeMargin));
            for (var z = near; z <= far; z++)
                m_Regions.AsSpan(z * Width + left, Math.Max(0, right - left + 1)).Fill(Unlabelled);
        }

        foreach (var body in bodies)
        {
            if ((body.Blocks & Blocking.Navigation) != 0)
                Block(body.Volume);
        }

        var region = Blocked;
        while (m_Regions.AsSpan().IndexOf(Unlabelled) is >= 0 and var cell)
            Flood(cell, ++region);
    }

    /// <summary>The point of a region, or of any, that is nearest to a point; null when there is no such ground.</summary>
    public Vector2? Nearest(Vector2 point, int region)
    {
        if (IsIn(CellAt(point), region))
            return point;

        var (centerX, centerZ) = Locate(point);
        var inset = new Vector2(CellSize / 2f - EdgeMargin);
        Vector2? best = null;
        var bestDistance = float.MaxValue;
        for (var ring = 1; ring < Math.Max(Width, Depth) && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (var z = Math.Max(0, centerZ - ring); z <= Math.Min(Depth - 1, centerZ + ring); z++)
            {
                var stride = Math.Abs(z - centerZ) == ring ? 1 : 2 * ring;
                for (var x = centerX - ring; x <= centerX + ring; x += stride)
                {
                    if (x < 0 || x >= Width || !IsIn(z * Width + x, region))
                        continue;

                    var candidate = Vector2.Clamp(point, CenterOf(x, z) - inset, CenterOf(x, z) + inset);
                    if (Vector2.Distance(candidate, point) is var distance && distance < bestDistance)
                        (best, bestDistance) = (candidate, distance);
                }
            }
        }

        return best;
    }

    /// <summary>True when the straight line between two points crosses only walkable cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, z) = Locate(from);
        var (endX, endZ) = Locate(to);
        var (stepX, stepZ) = (endX > x ? 1 : -1, endZ > z ? 1 : -1);

        // Both are shares of the line: how much of it one cell takes, and where it next crosses into another column or row.
        var perCell = new Vector2(CellSize) / Vector2.Abs(to - from);
        var crossing = Vector2.Abs(CenterOf(x, z) + new Vector2(stepX, stepZ) * (CellSize / 2f) - from) / CellSize * perCell;
        while (IsWalkable(z * Width + x))
        {
            if (x == endX && z == endZ)
                return true;

            if (z == endZ || (x != endX && crossing.X < crossing.Y))
                (x, crossing.X) = (x + stepX, crossing.X + perCell.X);
            else
                (z, crossing.Y) = (z + stepZ, crossing.Y + perCell.Y);
        }

        return false;
    }

    private bool IsIn(int cell, int region) => region == AnyRegion ? IsWalkable(cell) : m_Regions[cell] == region;

    private Vector2 CenterOf(int x, int z) => m_Origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    private (int X, int Z) Locate(Vector2 point)
    {
        var cell = (point - m_Origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Width - 1), Math.Clamp((int)cell.Y, 0, Depth - 1));
    }

    private void Block(in Volume volume)
    {
        var reach = volume.Radius + Navigation.Clearance;
        var (left, near) = Locate(volume.Min - new Vector2(Navigation.Clearance));
        var (right, far) = Locate(volume.Max + new Vector2(Navigation.Clearance));
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                if (volume.OffsetFromCore(CenterOf(x, z)).LengthSquared() < reach * reach)
                    m_Regions[z * Width + x] = Blocked;
            }
        }
    }

    private void Flood(int seed, int region)
    {
        ReadOnlySpan<int> sides = [-1, 1, -Width, Width];
        var count = 1;
        (m_FloodQueue[0], m_Regions[seed]) = (seed, region);
        for (var i = 0; i < count; i++)
        {
            foreach (var side in sides)
            {
                var cell = m_FloodQueue[i] + side;
                if (m_Regions[cell] == Unlabelled)
                    (m_FloodQueue[count++], m_Regions[cell]) = (cell, region);
            }
        }

        if (count >= SmallestRegion)
            return;

        foreach (var cell in m_FloodQueue.AsSpan(0, count))
            m_Regions[cell] = Blocked;
    }
}
