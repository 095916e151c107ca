namespace Tovrane.Game;

/// <summary>
/// What the shop's walking and working cameras keep clear of the HUD: whom they follow, whole, with what the avatar carries; the pad
/// that the avatar stands at, with its furniture; the level and price of a lock that it stands on or beside; the place that the arrow
/// on the ground leads the avatar to; the board of the stars of the wing whose line of guests is nearest, when near it, and that line,
/// head first; then, where they fit, the guide arrows over the pads of the current task.
/// </summary>
public sealed class ShopFraming : IFramingGroup
{
    /// <summary>
    /// Whom the camera follows, with a margin: from the feet to over the head, and while the avatar carries anything, what it holds in
    /// its hands, from the height of its hands to the top of a full stack, held out to a side or towards or away from the camera. Each
    /// is the same whichever way the avatar turns and however much it carries, so that the camera does not swing as it turns or moves
    /// as a stack grows.
    /// </summary>
    private static readonly Bounds s_FollowedBody = new(new Vector3(-0.65f, 0f, -0.65f), new Vector3(0.65f, 2.15f, 0.65f));

    /// <inheritdoc cref="s_FollowedBody"/>
    private static readonly Bounds s_FollowedHands = new(new Vector3(-1.2f, 0.8f, -1.2f), new Vector3(1.2f, 2.15f, 1.2f));

    /// <summary>How far beyond a pad's volumes whom the camera follows may stand and still be at it.</summary>
    private const float StationReach = 1f;

    /// <summary>How near the middle of a lock's pad whom the camera follows stands, on the pad or just beside it, to be reading it.</summary>
    private const float LockReach = 2.5f;

    /// <summary>Half the width of a guest's wish bubble, which is wider than the guest.</summary>
    private const float GuestHalfWidth = 0.6f;

    /// <summary>How far a guest in the line reaches towards the street, and so down the screen, from the middle of its place.</summary>
    private const float GuestHalfDepth = 0.5f;

    /// <summary>The top of a wish bubble over a small guest and over a tall one.</summary>
    private const float SmallGuestReach = 2.8f;

    private const float TallGuestReach = 3.6f;

    /// <summary>
    /// How near the board of the stars whom the camera follows is to be kept reading it: from the door and the kennels, but not from
    /// the back of the hall nor the counters along its sides, from which the board and the line would not both fit.
    /// </summary>
    private const float BoardReach = 12f;

    /// <summary>Half the board of the stars, with its name under it.</summary>
    private static readonly Vector2 s_BoardReach = new(1.05f, 0.9f);

    /// <summary>The height of a guide arrow as it bobs over its pad.</summary>
    private const float ArrowHeight = 1.4f;

    /// <summary>How far from whom the camera follows a guide arrow is kept in view: about half a wing, so not those of the next one.</summary>
    private const float ArrowReach = 12f;

    /// <summary>
    /// How far from the avatar the place that the arrow on the ground leads it to is kept in view, before the line: from a kennel to any
    /// supply or bin of the hall.
    /// </summary>
    private const float GoalReach = 13f;

    private static readonly Rect s_WholeView = new(0f, 0f, 1f, 1f);

    private readonly List<Collider> m_Volumes = [];

    /// <summary>Where each thing's run of points ends in the last collection.</summary>
    private readonly List<int> m_ThingEnds = [];

    public Rect GetClearViewport()
    {
        if (GamingPanel.Shown is not { } hud || Screen.Width <= 0f || Screen.Height <= 0f)
            return s_WholeView;

        var clear = hud.ClearScreenRect;
        return new Rect(clear.Min / Screen.Size, clear.Size / Screen.Size);
    }

    /// <returns>
    /// The count of the points of the followed node, its pad, the locks, the goal, the board and the line, which a guide arrow never
    /// displaces. Each of those, each lock, guest and arrow, is a thing that the camera keeps whole or leaves out.
    /// </returns>
    public int CollectPoints(Node followed, List<Vector3> points)
    {
        m_ThingEnds.Clear();
        var at = followed.Position;
        var player = Shop.Scene.playerModule.playerCtr;
        var isAvatar = player is not null && followed == player.Node;
        AddBox(new Bounds(at + s_FollowedBody.Min, at + s_FollowedBody.Max), points);
        if (isAvatar && (player!.Stack.Count > 0 || player.IsHaveDog))
            AddBox(new Bounds(at + s_FollowedHands.Min, at + s_FollowedHands.Max), points);

        EndThing(points);
        if (isAvatar && player!.CurPoint is { Node.IsActiveInScene: true } pad && MeasureStation(pad.Node) is { } standing && IsAt(standing, at))
            AddBox(standing, points);

        EndThing(points);
        var locks = AbstractLockPoint.All;
        for (var i = 0; i < locks.Count; i++)
        {
            if ((locks[i].Node.Position - at).XZ.Length() <= LockReach)
                locks[i].AddLabelCorners(points);

            EndThing(points);
        }

        if (isAvatar && player!.m_Arrow is { Node.Active: true, Target: { } goal } && (goal.Position - at).XZ.Length() <= GoalReach)
        {
            var place = goal.Get<AreaBase>() is { } area ? area.AreaRoot : goal;
            if (MeasureStation(place) is { } station)
                AddBox(station, points);
            else
                points.Add(goal.Position);
        }

        EndThing(points);
        if (FindNearestLine(at) is { } line)
        {
            var boards = Shop.Root.starBuildAnimals;
            if ((int)line.m_AnimalType < boards.Count && boards[(int)line.m_AnimalType].Node.Parent is { } board
                && (board.Position - at).XZ.Length() <= BoardReach)
                AddBoard(board.Position, points);

            EndThing(points);
            var reach = line.m_AnimalType is AnimalType.DOG or AnimalType.CAT ? SmallGuestReach : TallGuestReach;
            foreach (var slot in line.m_AnimalWaits)
            {
                AddGuest(slot.target.Position, reach, points);
                EndThing(points);
            }
        }

        var wanted = points.Count;
        foreach (var arrow in Shop.Scene.areaModule.ShownArrows)
        {
            if (!arrow.IsActiveInScene || (arrow.Position - at).XZ.Length() > ArrowReach)
                continue;

            points.Add(arrow.Position);
            points.Add(arrow.Position + Vector3.Up * ArrowHeight);
            EndThing(points);
        }

        return wanted;
    }

    public int GetEndOfThing(int index)
    {
        foreach (var end in m_ThingEnds)
        {
            if (end > index)
                return end;
        }

        return index + 1;
    }

    /// <summary>Ends the thing whose points were added since the last ended, if any were.</summary>
    private void EndThing(List<Vector3> points)
    {
        if (points.Count > (m_ThingEnds.Count > 0 ? m_ThingEnds[^1] : 0))
            m_ThingEnds.Add(points.Count);
    }

    /// <summary>
    /// The box round a pad and its furniture: as wide and deep as all their volumes, and as high as the solid ones. None when the node
    /// has no volume.
    /// </summary>
    private Bounds? MeasureStation(Node station)
    {
        m_Volumes.Clear();
        station.GetAllInChildren(includeInactive: true, m_Volumes);
        if (m_Volumes.Count == 0)
            return null;

        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var (floor, top) = (station.Position.Y, station.Position.Y);
        foreach (var volume in m_Volumes)
        {
            var bounds = volume.Bounds;
            (min, max) = (Vector2.Min(min, bounds.Min.XZ), Vector2.Max(max, bounds.Max.XZ));
            if (!volume.IsTrigger)
                top = MathF.Max(top, bounds.Max.Y);
        }

        return new Bounds(new Vector3(min.X, floor, min.Y), new Vector3(max.X, top, max.Y));
    }

    private static bool IsAt(Bounds station, Vector3 point)
    {
        var (near, far) = (station.Min.XZ - new Vector2(StationReach), station.Max.XZ + new Vector2(StationReach));
        return point.X >= near.X && point.X <= far.X && point.Z >= near.Y && point.Z <= far.Y;
    }

    private static void AddBox(Bounds box, List<Vector3> points)
    {
        for (var corner = 0; corner < 8; corner++)
            points.Add(box.Corner(corner));
    }

    /// <summary>The line of the wing in which a point lies: the one whose head is nearest.</summary>
    private static AnimalLine? FindNearestLine(Vector3 point)
    {
        AnimalLine? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var line in AnimalLineMgr.S.dicAnimalLine.Values)
        {
            if (!line.Node.IsActiveInScene || line.m_AnimalWaits.Count == 0)
                continue;

            var distance = (line.m_AnimalWaits[0].target.Position - point).XZ.LengthSquared();
            if (distance < least)
                (nearest, least) = (line, distance);
        }

        return nearest;
    }

    private static void AddBoard(Vector3 middle, List<Vector3> points)
    {
        foreach (var x in (ReadOnlySpan<float>)[-s_BoardReach.X, s_BoardReach.X])
        {
            foreach (var y in (ReadOnlySpan<float>)[-s_BoardReach.Y, s_BoardReach.Y])
                points.Add(middle + new Vector3(x, y, 0f));
        }
    }

    private static void AddGuest(Vector3 feet, float reach, List<Vector3> points)
    {
        foreach (var side in (ReadOnlySpan<float>)[-GuestHalfWidth, GuestHalfWidth])
        {
            var foot = feet + Vector3.Right * side;
            points.Add(foot + Vector3.Back * GuestHalfDepth);
            points.Add(foot + Vector3.Up * reach);
        }
    }
}
