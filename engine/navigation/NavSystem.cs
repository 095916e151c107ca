namespace Stage;

/// <summary>Keeps the grid in step with the areas and obstacles. It bakes when somebody asks, not when something changes.</summary>
internal sealed class NavSystem : AbstractSystem
{
    /// <summary>Walking agents cause no more than one bake in this many seconds, as obstacles may take many frames to settle.</summary>
    private const float BakeInterval = 0.25f;

    private const int ReplansPerFrame = 2;

    private readonly PhysicsSystem m_Physics = Host.Current.Get<PhysicsSystem>();
    private readonly List<NavArea> m_Areas = [];
    private PathFinder? m_Finder;
    private int? m_BakedObstacles;
    private double m_BakedAt;
    private int m_ReplansLeft;

    /// <summary>Counts the bakes.</summary>
    public int Version { get; private set; }

    /// <summary>Scratch space for queries.</summary>
    public List<Vector2> Corners { get; } = [];

    public void Add(NavArea area)
    {
        m_Areas.Add(area);
        (m_Finder, m_BakedObstacles) = (null, null);
    }

    public void Remove(NavArea area)
    {
        m_Areas.Remove(area);
        (m_Finder, m_BakedObstacles) = (null, null);
    }

    public Vector2 Snap(Vector2 point) => Bake()?.Grid.Nearest(point, NavGrid.AnyRegion) ?? point;

    /// <summary>Plans from the ground nearest to one point to the reachable ground nearest to another; straight without ground.</summary>
    public void Plan(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (Bake() is { } finder && finder.Grid.Nearest(from, NavGrid.AnyRegion) is { } start)
        {
            finder.Find(start, finder.Grid.Nearest(to, finder.Grid.RegionAt(start)) ?? start, corners);
            return;
        }

        corners.Clear();
        corners.Add(from);
        corners.Add(to);
    }

    /// <summary>Where a straight leg towards a point ends, or null when it would cross an obstacle.</summary>
    public Vector2? StraightLeg(Vector2 from, Vector2 to)
    {
        var end = Snap(to);
        return m_Finder is null || m_Finder.Grid.IsClear(from, end) ? end : null;
    }

    /// <summary>True when the ground has changed since a plan was made, and it is this agent's turn to plan again.</summary>
    public bool ShouldReplan(int plannedVersion)
    {
        if (Time.ExactNow >= m_BakedAt + BakeInterval)
            Bake();

        return plannedVersion != Version && m_ReplansLeft-- > 0;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
            m_ReplansLeft = ReplansPerFrame;
    }

    private PathFinder? Bake()
    {
        if (m_Areas.Count == 0 || m_BakedObstacles == m_Physics.ObstacleVersion)
            return m_Finder;

        m_Finder ??= new PathFinder(new NavGrid(
            m_Areas.Select(area => area.Min).Aggregate(Vector2.Min),
            m_Areas.Select(area => area.Max).Aggregate(Vector2.Max)));
        m_Finder.Grid.Bake(m_Areas, m_Physics.Near(m_Finder.Grid.Min, m_Finder.Grid.Max));
        (m_BakedObstacles, m_BakedAt) = (m_Physics.ObstacleVersion, Time.ExactNow);
        Version++;
        return m_Finder;
    }
}
