namespace Tovrane.Game;

/// <summary>
/// Chooses where a chest drops: among the wing's chest spots, one that the player sees whole on the open floor of the HUD, on free
/// ground that they can walk to, off every pad, beside the ways that the player walks at work, and clear of what would hide it.
/// </summary>
public static class ChestLanding
{
    /// <summary>How far a chest may bounce from its spot.</summary>
    public const float ScatterRadius = 0.5f;

    /// <summary>How far the chest's picture reaches from its middle, with its glints, on the ground and upwards.</summary>
    private const float HalfWidth = 0.8f;
    private const float Height = 1.3f;

    /// <summary>How far a chest keeps from the middle of a pad: a pad's reach, and the player's who opens the chest.</summary>
    private const float PadClearance = 2f;

    /// <summary>Nearer than this the chest would drop onto the player, and be opened before it was seen.</summary>
    private const float NearestToPlayer = 2.2f;

    /// <summary>
    /// How far a chest keeps from the ways that the player walks at work, so that it does not open for a player who carries a guest or
    /// a stack past it, however slowly: its bounce and the player's reach. Only where the view shows no such spot does it drop nearer.
    /// </summary>
    private const float LaneClearance = 1.7f;

    /// <summary>What stands this far in front of a spot, seen from the camera, can hide the chest.</summary>
    private static readonly float[] s_HidingDepths = [0.8f, 1.6f];

    /// <summary>The stack that the player carries hides this much of the floor behind them.</summary>
    private static readonly Vector2 s_StackShadow = new(1.3f, 3.6f);

    private static readonly List<Vector3> s_Corners = [];
    private static readonly List<Vector3> s_Pads = [];
    private static readonly List<(Vector3 From, Vector3 To)> s_Lanes = [];
    private static readonly List<Vector3> s_Line = [];
    private static readonly List<Vector3> s_Services = [];
    private static readonly List<Vector3> s_Supplies = [];

    /// <summary>The ways that the last search kept its chest clear of, one straight piece each.</summary>
    internal static IReadOnlyList<(Vector3 From, Vector3 To)> Lanes => s_Lanes;

    /// <summary>
    /// Appends every spot under <paramref name="spots"/> where a chest could drop now in a wing: those that keep clear of the ways, or
    /// while the view shows none of them, the one that lies farthest beside the ways.
    /// </summary>
    public static void FindSpots(AnimalType wing, Node spots, Vector3 player, Camera camera, Rect openFloor, List<Vector3> found)
    {
        FindPads();
        FindLanes(wing);
        var (farthest, farthestClearance) = ((Vector3?)null, 0f);
        for (var i = 0; i < spots.ChildCount; i++)
        {
            var spot = spots.Child(i).Position;
            if (!IsInSight(spot, player, camera, openFloor) || !IsFree(spot) || !IsReachable(player, spot))
                continue;

            var clearance = ClearanceOfTheWays(spot);
            if (clearance >= LaneClearance)
                found.Add(spot);
            else if (clearance > farthestClearance)
                (farthest, farthestClearance) = (spot, clearance);
        }

        if (found.Count == 0 && farthest is { } beside)
            found.Add(beside);
    }

    /// <summary>How far the spot lies from the nearest way that the player walks at work.</summary>
    private static float ClearanceOfTheWays(Vector3 spot)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in s_Lanes)
            nearest = MathF.Min(nearest, DistanceToSegment(spot.XZ, from.XZ, to.XZ));

        return nearest;
    }

    /// <summary>
    /// The ways that the player walks at work: from the head of the line to each open service area, from each stay to the water, the
    /// food and the bin nearest the line, and from each sick bed to the medicines.
    /// </summary>
    public static void FindLanes(AnimalType wing)
    {
        s_Lanes.Clear();
        if (AnimalLineMgr.S.dicAnimalLine.GetValueOrDefault(wing) is not { m_AnimalWaits: [var head, ..] })
            return;

        s_Line.Clear();
        s_Line.Add(head.target.Position);
        FindAreas(wing, area => area is not AreaBigLock);
        AddLanes(s_Line, s_Services);

        FindPoints(wing, point => point is WaterPoint or FoodPoint);
        if (FindHallBin(wing) is { } bin)
            s_Supplies.Add(bin);

        FindAreas(wing, area => area is AreaStay);
        AddLanes(s_Services, s_Supplies);

        FindAreas(wing, area => area is AreaILL);
        FindPoints(wing, point => point is CurePoint);
        AddLanes(s_Services, s_Supplies);
    }

    /// <summary>Where the player stands at each open area of a wing that is wanted.</summary>
    private static void FindAreas(AnimalType wing, Func<AreaBase, bool> isWanted)
    {
        s_Services.Clear();
        foreach (var area in Scenes.FindComponents<AreaBase>())
        {
            if (area.m_AnimalType == wing && !area.IsLock() && isWanted(area))
                s_Services.Add((area.PlayerStandPoint as Node ?? area.Node).Position);
        }
    }

    /// <summary>The pads of the points of a wing that are wanted. A point's node may stand in its furniture, behind its pad.</summary>
    private static void FindPoints(AnimalType wing, Func<ItemPointBase, bool> isWanted)
    {
        s_Supplies.Clear();

        foreach (var point in Scenes.FindComponents<ItemPointBase>())
        {
            if (point.animalType == wing && isWanted(point))
                s_Supplies.Add(Navigation.Snap(point.Node.Position));
        }
    }

    /// <summary>The pad of the bin nearest the line, which is the one that the stays' droppings go to.</summary>
    private static Vector3? FindHallBin(AnimalType wing)
    {
        Vector3? nearest = null;
        foreach (var bin in Scenes.FindComponents<GarbageCan>())
        {
            var pad = Navigation.Snap(bin.Node.Position);
            if (bin.animalType == wing && (nearest is not { } other || (pad - s_Line[0]).XZ.Length() < (other - s_Line[0]).XZ.Length()))
                nearest = pad;
        }

        return nearest;
    }

    private static void AddLanes(List<Vector3> starts, List<Vector3> ends)
    {
        foreach (var start in starts)
        {
            foreach (var end in ends)
            {
                if (!Navigation.FindPath(start.WithY(0f), end.WithY(0f), s_Corners))
                    continue;

                var from = start;
                foreach (var corner in s_Corners)
                {
                    s_Lanes.Add((from, corner));
                    from = corner;
                }
            }
        }
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>True when the chest shows whole on the open floor, not under the player's stack nor behind furniture.</summary>
    public static bool IsInSight(Vector3 spot, Vector3 player, Camera camera, Rect openFloor)
    {
        var offset = (spot - player).XZ;
        if (offset.Length() < NearestToPlayer || (MathF.Abs(offset.X) < s_StackShadow.X && offset.Y > 0f && offset.Y < s_StackShadow.Y))
            return false;

        var reach = ScatterRadius + HalfWidth;
        ReadOnlySpan<Vector3> extremes =
        [
            new(-reach, 0f, -reach), new(reach, 0f, -reach), new(-reach, Height, reach), new(reach, Height, reach),
            new(-reach, Height, -reach), new(reach, Height, -reach),
        ];
        foreach (var extreme in extremes)
        {
            var screen = camera.WorldToScreen(spot + extreme);
            if (screen.Z <= 0f || !openFloor.Contains(screen.XY))
                return false;
        }

        foreach (var depth in s_HidingDepths)
        {
            if (!Navigation.IsWalkable(spot + Vector3.Back * depth))
                return false;
        }

        return true;
    }

    /// <summary>
    /// True when the chest can bounce anywhere in its circle without touching furniture, and the player can stand by it without
    /// stepping on a pad, a lock or a service area, where they would be kept for something else.
    /// </summary>
    public static bool IsFree(Vector3 spot)
    {
        const int Points = 8;
        if (!Navigation.IsWalkable(spot))
            return false;

        for (var i = 0; i < Points; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Points);
            if (!Navigation.IsWalkable(spot + new Vector3(cos, 0f, sin) * ScatterRadius))
                return false;
        }

        foreach (var pad in s_Pads)
        {
            if ((pad - spot).XZ.Length() < PadClearance)
                return false;
        }

        return true;
    }

    private static bool IsReachable(Vector3 player, Vector3 spot) => Navigation.FindPath(player, spot, s_Corners);

    /// <summary>Where the player stands to be served, to pay or to work, as things are now.</summary>
    private static void FindPads()
    {
        s_Pads.Clear();
        foreach (var point in Scenes.FindComponents<PointBase>())
            s_Pads.Add(point.Node.Position);

        // An area that the player cannot work at has no place to stand; the middle of its trigger serves.
        foreach (var area in Scenes.FindComponents<AreaBase>())
            s_Pads.Add((area.PlayerStandPoint as Node ?? area.Node).Position);
    }
}
