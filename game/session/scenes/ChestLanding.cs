namespace Tovrane.Game;

/// <summary>
/// Chooses where a chest drops: among the wing's chest spots, one that the player sees whole on the open floor of the HUD, on free
/// ground that they can walk to, off every pad and clear of what would hide it.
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

    /// <summary>What stands this far in front of a spot, seen from the camera, can hide the chest.</summary>
    private static readonly float[] s_HidingDepths = [0.8f, 1.6f];

    /// <summary>The stack that the player carries hides this much of the floor behind them.</summary>
    private static readonly Vector2 s_StackShadow = new(1.3f, 3.6f);

    private static readonly List<Vector3> s_Corners = [];
    private static readonly List<Vector3> s_Pads = [];

    /// <summary>Appends every spot under <paramref name="spots"/> where a chest could drop now.</summary>
    public static void FindSpots(Node spots, Vector3 player, Camera camera, Rect openFloor, List<Vector3> found)
    {
        FindPads();
        for (var i = 0; i < spots.ChildCount; i++)
        {
            var spot = spots.Child(i).Position;
            if (IsInSight(spot, player, camera, openFloor) && IsFree(spot) && IsReachable(player, spot))
                found.Add(spot);
        }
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
