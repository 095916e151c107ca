namespace Stage;

/// <summary>Searches a grid with A*, then pulls the chain of cells taut into a few straight legs.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int StraightCost = 100;
    private const int DiagonalCost = 141;

    /// <summary>Overrating the way that remains, in percent, spares most of the search for a slightly longer path.</summary>
    private const int EstimateWeight = 120;

    private readonly Visit[] m_Visits = new Visit[grid.CellCount];
    private readonly PriorityQueue<int, int> m_Open = new();
    private readonly List<Vector2> m_Chain = [];
    private int m_Search;

    public NavGrid Grid => grid;

    /// <summary>Fills the list with the corners of a path between two points of one region, both included.</summary>
    public void Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(from);
        if (!grid.IsClear(from, to))
        {
            Search(grid.CellAt(from), grid.CellAt(to));
            PullTaut(from, to, corners);
        }

        corners.Add(to);
    }

    private void Search(int start, int goal)
    {
        var (goalZ, goalX) = Math.DivRem(goal, grid.Width);
        m_Visits[start] = new Visit(++m_Search, 0, start);
        m_Open.Clear();
        m_Open.Enqueue(start, 0);
        while (m_Open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (m_Visits[cell].IsClosed)
                continue;

            var visit = m_Visits[cell] = m_Visits[cell] with { IsClosed = true };
            var (z, x) = Math.DivRem(cell, grid.Width);
            for (var stepZ = -1; stepZ <= 1; stepZ++)
            {
                for (var stepX = -1; stepX <= 1; stepX++)
                {
                    var next = cell + stepZ * grid.Width + stepX;
                    var cost = visit.Cost + (stepX == 0 || stepZ == 0 ? StraightCost : DiagonalCost);
                    if (m_Visits[next].Search == m_Search && (m_Visits[next].IsClosed || m_Visits[next].Cost <= cost))
                        continue;
                    if (!grid.IsWalkable(next) || !grid.IsWalkable(cell + stepX) || !grid.IsWalkable(next - stepX))
                        continue;

                    m_Visits[next] = new Visit(m_Search, cost, cell);
                    m_Open.Enqueue(next, cost + Estimate(Math.Abs(goalX - x - stepX), Math.Abs(goalZ - z - stepZ)));
                }
            }
        }
    }

    private static int Estimate(int across, int along) =>
        (StraightCost * Math.Abs(across - along) + DiagonalCost * Math.Min(across, along)) * EstimateWeight / 100;

    private void PullTaut(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        m_Chain.Clear();
        m_Chain.Add(to);
        var start = grid.CellAt(from);
        for (var cell = grid.CellAt(to); cell != start; cell = m_Visits[cell].Previous)
            m_Chain.Add(grid.CenterOf(cell));

        // The chain runs from the goal back, so the first link in sight is the farthest along.
        for (var reached = m_Chain.Count; reached > 0;)
        {
            var link = 0;
            while (link < reached - 1 && !grid.IsClear(corners[^1], m_Chain[link]))
                link++;

            reached = link;
            if (link > 0)
                corners.Add(m_Chain[link]);
        }
    }

    /// <summary>The cheapest way found to a cell; it counts only for the search that wrote it.</summary>
    private readonly record struct Visit(int Search, int Cost, int Previous, bool IsClosed = false);
}
