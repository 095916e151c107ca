namespace Tovrane.Content;

/// <summary>
/// Where everything stands in a wing, measured from the middle of its front door. All three wings follow it. An aisle runs from the
/// door to the clinic, and the stations stand in rows on both sides of it, with a lane in front of each row.
/// </summary>
internal static class RoomPlan
{
    public const float HalfWidth = 12f;

    /// <summary>Where the hall ends, and the yard and the clinic begin.</summary>
    public const float HallDepth = 16f;
    public const float Depth = 27f;

    /// <summary>The yard lies left of this, the clinic right of it.</summary>
    public const float ClinicLeft = -1.7f;
    public const float PavementDepth = 4.6f;

    public const float WallThickness = 0.4f;
    public const float SideWallX = HalfWidth - 0.3f;
    public const float LowWall = 0.7f;
    public const float HighWall = 2.2f;

    /// <summary>
    /// The front door, along x. It opens onto the whole queue, so that a guest is carried in straight from any place in it, and the
    /// wall with the planters lies beside the line and never across the way in.
    /// </summary>
    public static readonly (float From, float To) FrontDoor = (-6.6f, 2.2f);

    /// <summary>
    /// The way to the yard, along x in the hall's back wall. It and the clinic's door end where the clinic's wall stands, so that the
    /// bit of back wall between them is no wider than that wall, and whoever walks along it on either side slides into the door rather
    /// than into a notch.
    /// </summary>
    public static readonly (float From, float To) YardDoor = (-4.4f, ClinicLeft - WallThickness / 2f);

    /// <inheritdoc cref="YardDoor"/>
    public static readonly (float From, float To) ClinicDoor = (ClinicLeft + WallThickness / 2f, 1.7f);

    /// <summary>The way between two wings, along z in the wall that they share.</summary>
    public static readonly (float From, float To) SideDoor = (9.2f, 12f);

    public static readonly Vector3 PlayerStart = At(0f, 2.4f);

    /// <summary>The queue, front first.</summary>
    public static readonly Vector3[] Line = [At(-0.6f, -2f), At(-2.3f, -2f), At(-4f, -2f), At(-5.7f, -2f)];

    /// <summary>Customers appear and vanish behind a parked van, which hides that from the camera.</summary>
    public static readonly Vector3 Entrance = At(-9f, -3.9f);
    public static readonly Vector3 Exit = At(8.6f, -3.9f);

    /// <summary>
    /// The supplies stand inside the door, beside the line's way in but clear of it, each with its furniture between its pad and the
    /// front wall, so that their pads are open to the door, the stays, the aisle and one another.
    /// </summary>
    public static readonly Vector3 Water = At(-7.5f, 2.1f);

    /// <inheritdoc cref="Water"/>
    public static readonly Vector3 Food = At(5.6f, 2.1f);

    public static readonly Vector3 WaterStand = Vector3.Back;
    public static readonly Vector3 FoodStand = Vector3.Back;

    /// <summary>
    /// The bin stands apart, up the hall from the food and to its side, so that the ways to it from the stays and the supplies pass
    /// clear of the food's pad and table, and nobody who heads for it gets caught against the table while the pad fills the hands.
    /// </summary>
    public static readonly Vector3 Bin = At(8.4f, 3.4f);
    public static readonly Vector3[] Stays = [At(-3.2f, 7.6f), At(3.2f, 7.6f), At(-6.7f, 7.6f), At(6.7f, 7.6f)];
    public static readonly Vector3[] Showers = [At(-6f, 13.9f), At(-9.5f, 13.9f)];
    public static readonly Vector3[] Tables = [At(3.5f, 13.9f), At(7f, 13.9f)];

    /// <summary>
    /// The staff desk stands against the side wall, up the hall from the water, so that its pad is open to the hall, the stays and the
    /// supplies, and the way from it to any of them passes clear of the water's pad and table.
    /// </summary>
    public static readonly Vector3 StaffDesk = At(-9.2f, 3.4f);

    /// <summary>The way from the staff desk's pad to the desk.</summary>
    public static readonly Vector3 StaffDeskStand = Vector3.Left;
    public static readonly Vector3 Album = At(-10.2f, 6.8f);
    public static readonly Vector3 Store = At(10.3f, 13.6f);
    public static readonly Vector3 Lounge = At(10.2f, 6.4f);
    public static readonly Vector3 NextWingLock = At(10.4f, 10.6f);

    /// <summary>As far back as its fences allow, so that from the door its level lies wholly beyond the top of the view, not on its edge.</summary>
    public static readonly Vector3 Yard = At(-6.8f, 23.8f);
    public static readonly Vector3 ClinicLock = At(0.25f, 14.4f);
    public static readonly Vector3[] Beds = [At(0.6f, 24.8f), At(4.1f, 24.8f)];
    public static readonly Vector3[] Cures = [At(7.5f, 24.5f), At(10.2f, 24.5f)];
    public static readonly Vector3 ClinicBin = At(6.6f, 18.9f);
    public static readonly Vector3 NursesDesk = At(10.2f, 18.9f);

    public static readonly Vector3 StaffStart = At(-8f, 4.8f);
    public static readonly Vector3 NurseStart = At(8.4f, 22.2f);

    /// <summary>The spots between which idle staff stroll: far apart, so that they seldom meet, and clear of the avatar's start.</summary>
    public static readonly Vector3[] StaffIdle =
        [At(2.4f, 5f), At(-2.4f, 5f), At(-6.2f, 5f), At(6.2f, 5f), At(0f, 8.6f), At(-3.6f, 11f), At(0f, 12f), At(3.6f, 11f)];

    public static readonly Vector3[] NurseIdle = [At(2.6f, 19.6f), At(0.2f, 20f), At(1.4f, 21.4f), At(4.4f, 21f)];

    /// <summary>These fill the floor right behind the hall's back wall, where the wall would hide a walker.</summary>
    public static readonly Rect YardHedge = Rect.FromMinMax(At(-SideWallX, 16.2f).XZ, At(YardDoor.From, 17.3f).XZ);

    /// <inheritdoc cref="YardHedge"/>
    public static readonly Rect ClinicCupboards = Rect.FromMinMax(At(ClinicDoor.To, 16.2f).XZ, At(SideWallX, 17.3f).XZ);

    /// <summary>
    /// Where a chest may drop: a grid over the whole wing. When one drops, the game takes a spot that the player sees and can reach,
    /// so the furniture may stand where it likes.
    /// </summary>
    public static readonly Vector3[] ChestSpots =
        [.. from z in Enumerable.Range(0, 21) from x in Enumerable.Range(0, 19) select At(-10.8f + x * 1.2f, 1.2f + z * 1.2f)];
    public static readonly Vector3[] Decoys = [At(-1f, 5f), At(2f, 10.5f), At(-6f, 10.6f), At(-2f, -2f), At(-4.5f, -2f)];

    /// <summary>
    /// The places that are kept free for each decoration's showpieces. The left one stands against the staff desk, flush with its
    /// front, so that whoever walks along the pair slides along one straight edge rather than into a notch between them; the right
    /// one fills the corner beside the front wall, clear of the bin's and the food's ways.
    /// </summary>
    public static readonly Vector3[] Showpieces = [At(-10.85f, 1.85f), At(10.7f, 1.5f)];

    public static readonly Wall[] ClinicWalls =
    [
        new(At(ClinicLeft, HallDepth + WallThickness / 2f), At(ClinicLeft, Depth - WallThickness / 2f), HighWall),
        new(At(ClinicLeft - WallThickness / 2f, Depth), At(HalfWidth, Depth), HighWall),
        new(At(SideWallX, Depth - WallThickness / 2f), At(SideWallX, HallDepth + WallThickness / 2f), HighWall),
    ];

    public static readonly Wall[] YardFences =
    [
        new(At(-SideWallX, HallDepth), At(-SideWallX, Depth), Garden.FenceHeight),
        new(At(-SideWallX, Depth), At(ClinicLeft, Depth), Garden.FenceHeight),
    ];

    /// <summary>The walls round the hall, each with its dressed face to the right of its direction.</summary>
    public static IEnumerable<Wall> HallWalls(Wing wing)
    {
        yield return new Wall(At(-HalfWidth, 0f), At(FrontDoor.From, 0f), LowWall);
        yield return new Wall(At(FrontDoor.To, 0f), At(HalfWidth, 0f), LowWall);

        yield return new Wall(At(-HalfWidth, HallDepth), At(YardDoor.From, HallDepth), HighWall);
        yield return new Wall(At(YardDoor.To, HallDepth), At(ClinicDoor.From, HallDepth), HighWall);
        yield return new Wall(At(ClinicDoor.To, HallDepth), At(HalfWidth, HallDepth), HighWall);

        foreach (var (from, to, height) in SideSpans(hasDoor: wing == Wing.Cats))
            yield return new Wall(At(-SideWallX, from), At(-SideWallX, to), height);

        foreach (var (from, to, height) in SideSpans(hasDoor: wing == Wing.Dogs))
            yield return new Wall(At(SideWallX, to), At(SideWallX, from), height);
    }

    /// <summary>In front of a door the wall is low, or it would hide whoever walks through.</summary>
    private static (float From, float To, float Height)[] SideSpans(bool hasDoor)
    {
        var (front, back) = (WallThickness / 2f, HallDepth - WallThickness / 2f);
        return hasDoor ? [(front, SideDoor.From, LowWall), (SideDoor.To, back, HighWall)] : [(front, back, HighWall)];
    }

    public static Vector3 At(float x, float z) => new(x, 0f, z);
}
