namespace Stage;

/// <summary>
/// Queries of the walkable ground: the <see cref="NavArea"/>s without their obstacles, as they are now. A point at least half a unit
/// from every obstacle is walkable, and a gap a unit wide can be passed. Without any area, everything is walkable.
/// </summary>
public static class Navigation
{
    /// <summary>How far paths keep from obstacles, give or take half a cell of the grid.</summary>
    public const float Clearance = 0.3f;

    private static NavSystem Ground => Host.Current.Get<NavSystem>();

    /// <summary>The walkable point nearest to a point.</summary>
    public static Vector3 Snap(Vector3 point) => OnGround(Ground.Snap(point.XZ));

    public static bool IsWalkable(Vector3 point) => Ground.Snap(point.XZ) == point.XZ;

    /// <summary>Plans the path that an agent would walk.</summary>
    /// <param name="from">The start, which is snapped to walkable ground.</param>
    /// <param name="to">The destination.</param>
    /// <param name="corners">Filled with the start, the corners and the end: the reachable point nearest to the destination.</param>
    /// <returns>True when the path ends on the destination itself.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Ground.Plan(from.XZ, to.XZ, Ground.Corners);
        corners.Clear();
        foreach (var corner in Ground.Corners)
            corners.Add(OnGround(corner));

        return corners[^1].XZ == to.XZ;
    }

    internal static Vector3 OnGround(Vector2 point) => new(point.X, Physics.GroundHeight, point.Y);
}
