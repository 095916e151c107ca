namespace Tovrane.Game;

/// <summary>
/// What the shop's walking and working cameras keep clear of the HUD: whom they follow, the level and price of a lock that it stands on
/// or beside, the board of the stars of the wing whose line of guests is nearest, that line, head first, and the guide arrows over the
/// pads of the current task.
/// </summary>
public sealed class ShopFraming : IFramingGroup
{
    /// <summary>From the feet to over the head of the avatar, with a stack of a few items in the hands.</summary>
    private const float FollowedHeight = 2.2f;

    /// <summary>How far the avatar reaches towards the street, and so down the screen, from its feet.</summary>
    private const float FollowedHalfDepth = 0.4f;

    /// <summary>How near the middle of a lock's pad whom the camera follows stands, on the pad or just beside it, to be reading it.</summary>
    private const float LockReach = 2.5f;

    /// <summary>Half the width of a guest's wish bubble, which is wider than the guest.</summary>
    private const float GuestHalfWidth = 0.6f;

    /// <summary>How far a guest in the line reaches towards the street, and so down the screen, from the middle of its place.</summary>
    private const float GuestHalfDepth = 0.5f;

    /// <summary>The top of a wish bubble over a small guest and over a tall one.</summary>
    private const float SmallGuestReach = 2.8f;

    private const float TallGuestReach = 3.6f;

    /// <summary>Half the board of the stars, with its name under it.</summary>
    private static readonly Vector2 s_BoardReach = new(1.05f, 0.9f);

    /// <summary>The height of a guide arrow as it bobs over its pad.</summary>
    private const float ArrowHeight = 1.4f;

    /// <summary>How far from whom the camera follows a guide arrow is kept in view: about half a wing, so not those of the next one.</summary>
    private const float ArrowReach = 12f;

    private static readonly Rect s_WholeView = new(0f, 0f, 1f, 1f);

    public Rect GetClearViewport()
    {
        if (GamingPanel.Shown is not { } hud || Screen.Width <= 0f || Screen.Height <= 0f)
            return s_WholeView;

        var clear = hud.ClearScreenRect;
        return new Rect(clear.Min / Screen.Size, clear.Size / Screen.Size);
    }

    /// <returns>The count of the points of the followed node, the board and the line, which an arrow never displaces.</returns>
    public int CollectPoints(Node followed, List<Vector3> points)
    {
        var at = followed.Position;
        points.Add(at + Vector3.Back * FollowedHalfDepth);
        points.Add(at + Vector3.Up * FollowedHeight);
        var locks = AbstractLockPoint.All;
        for (var i = 0; i < locks.Count; i++)
        {
            if ((locks[i].Node.Position - at).XZ.Length() <= LockReach)
                locks[i].AddLabelCorners(points);
        }

        if (FindNearestLine(at) is { } line)
        {
            var boards = Shop.Root.starBuildAnimals;
            if ((int)line.m_AnimalType < boards.Count && boards[(int)line.m_AnimalType].Node.Parent is { } board)
                AddBoard(board.Position, points);

            var reach = line.m_AnimalType is AnimalType.DOG or AnimalType.CAT ? SmallGuestReach : TallGuestReach;
            foreach (var slot in line.m_AnimalWaits)
                AddGuest(slot.target.Position, reach, points);
        }


        var wanted = points.Count;
        foreach (var arrow in Shop.Scene.areaModule.ShownArrows)
        {
            if (!arrow.IsActiveInScene || (arrow.Position - at).XZ.Length() > ArrowReach)
                continue;

            points.Add(arrow.Position);
            points.Add(arrow.Position + Vector3.Up * ArrowHeight);
        }

        return wanted;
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
