using Brivo;
using Tovrane.Content;
using Tovrane.Game;
using static Tovrane.Game.AnimalType;

namespace Tovrane.Tests.Game;

/// <summary>Where the avatar meets the walls and the furniture of a wing.</summary>
public class SlidingTests
{
    private const float Speed = 5f;
    private const float FrameSeconds = 1f / 60f;

    /// <summary>How far ahead a notch leaves room that the avatar sees but cannot reach.</summary>
    private const float Beyond = 0.6f;

    public static TheoryData<AnimalType, bool> WingsAndBoosts { get; } =
        new() { { DOG, false }, { DOG, true }, { CAT, false }, { CAT, true }, { ALPACA, false }, { ALPACA, true } };

    /// <summary>
    /// A drag held straight at where a player goes next gets there: from every place in the line into every stay, from in front of
    /// every stay to the supplies and the bin, from the supplies back to every stay, between the bin and the supplies, and between the
    /// staff desk and the supplies, the bin and the stays. A pad takes the avatar that reaches it, also at the speed reward's run: let
    /// go as soon as it is on the pad, the avatar stands there until the pad gives it an item.
    /// </summary>
    [Theory]
    [MemberData(nameof(WingsAndBoosts))]
    public void AStraightDragFromTheLineAStayOrASupplyReachesWhereThePlayerGoesNext(AnimalType wing, bool isBoosted) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(wing);
        EventSystem.S.Send(EventID.RewardSpeed, isBoosted);
        var player = Shop.Player;
        var reach = player.Node.Find("PlayerRoot/TriggerCollider")!.Get<Collider>()!;
        var anchors = Shop.Root.allAnimalPositions[(int)wing];
        ItemPointBase[] supplies = [anchors.m_WaterPoint, anchors.m_FoodPoint];
        var bin = Scenes.FindComponents<GarbageCan>().Single(can => can.animalType == wing && can.Node.Position.Z < RoomPlan.HallDepth);
        var desk = Scenes.FindComponents<ShopPoint>().Single(point => point.animalType == wing && point.shopType == ShopPoint.ShopType.Npc);
        var stays = Scenes.FindComponents<AreaStay>().Where(stay => stay.m_AnimalType == wing).ToList();
        var line = AnimalLineMgr.S.dicAnimalLine[wing].m_AnimalWaits.Select(slot => slot.target.Position).ToList();
        var origin = Wing.All[(int)wing].Origin;
        var binPad = bin.Node.Find("Pad")!.Position;

        foreach (var stay in stays)
        {
            foreach (var place in line)
                DragToStay(place, stay);

            foreach (var supply in supplies.Append(bin))
                DragToPad(FrontOf(stay), supply);

            DragToStay(desk.Node.Position, stay);
            DragToDesk(FrontOf(stay));
        }

        foreach (var supply in supplies)
        {
            foreach (var stay in stays)
                DragToStay(supply.Node.Position, stay);

            DragToPad(binPad, supply);
            DragToPad(supply.Node.Position, bin);
            DragToPad(desk.Node.Position, supply);
            DragToDesk(supply.Node.Position);
        }

        DragToPad(desk.Node.Position, bin);
        DragToDesk(binPad);

        void DragToStay(Vector3 from, AreaStay stay)
        {
            var trigger = stay.Node.Get<Collider>()!;
            var text = $"{stay.Node.Name} from {from - origin}";
            Drag(from, stay.Node.Position, () => reach.Measure().Overlaps(trigger.Measure()), text);
        }

        // The bin serves only hands that hold something, and a supply only hands that are not full.
        void DragToPad(Vector3 from, ItemPointBase pad)
        {
            if (pad is not GarbageCan)
                player.Stack.Recycle();

            var held = player.Stack.Count;
            var at = pad is GarbageCan ? binPad : pad.Node.Position;
            Drag(from, at, () => pad.m_ProgressGo.Active, $"{pad.GetType().Name} from {from - origin}");
            if (pad is GarbageCan)
                return;

            floor.Stage.Until(() => player.Stack.Count > held, 2f, $"an item from the {pad.GetType().Name}, taken from {from - origin}");
            Assert.Equal(pad, player.CurPoint);
        }

        // The next drag moves the avatar off the pad before the desk opens its panel.
        void DragToDesk(Vector3 from)
        {
            player.CurPoint = null;
            Drag(from, desk.Node.Position, () => player.CurPoint == desk, $"the staff desk from {from - origin}");
        }

        void Drag(Vector3 from, Vector3 to, Func<bool> isThere, string text)
        {
            player.Node.Position = Navigation.Snap(from);
            floor.Stage.Frames(2);
            var seconds = Vector3.Distance(from, to) / player.PlayerMoveCtr.m_RunSpeed * 1.5f + 0.5f;
            floor.Stage.WalkStraight(to.WithY(0f), isThere, seconds, text);
        }
    });

    /// <summary>
    /// At the speed reward's run a person lifts the stick late and runs on past the pad that they aimed for, or into the furniture
    /// behind it: the pad fills the hands all the same, on the way through the water or the food from every stay, the bin and the
    /// staff desk.
    /// </summary>
    [Theory]
    [InlineData(DOG)]
    [InlineData(CAT)]
    [InlineData(ALPACA)]
    public void AtTheSpeedRewardsRunASupplyFillsTheHandsOfWhoeverRunsOnPastIt(AnimalType wing) => Isolated.Run(() =>
    {
        const float Past = 2.5f;
        using var floor = new ShopFloor(wing);
        EventSystem.S.Send(EventID.RewardSpeed, true);
        var player = Shop.Player;
        var anchors = Shop.Root.allAnimalPositions[(int)wing];
        var origin = Wing.All[(int)wing].Origin;
        var bin = Scenes.FindComponents<GarbageCan>().Single(can => can.animalType == wing && can.Node.Position.Z < RoomPlan.HallDepth);
        var desk = Scenes.FindComponents<ShopPoint>().Single(point => point.animalType == wing && point.shopType == ShopPoint.ShopType.Npc);
        var starts = Scenes.FindComponents<AreaStay>().Where(stay => stay.m_AnimalType == wing).Select(FrontOf)
            .Append(bin.Node.Find("Pad")!.Position)
            .Append(desk.Node.Position);
        foreach (var from in starts)
        {
            foreach (var supply in (ItemPointBase[])[anchors.m_WaterPoint, anchors.m_FoodPoint])
            {
                player.Stack.Recycle();
                var on = supply.Node.Position.WithY(0f);
                var beyond = on + (on - from).WithY(0f).Normalized * Past;
                var text = $"an item from the {supply.GetType().Name} on the run from {from - origin}";
                player.Node.Position = Navigation.Snap(from);
                floor.Stage.Frames(2);
                var seconds = (Vector3.Distance(from, beyond) / player.PlayerMoveCtr.m_RunSpeed) + 1f;
                floor.Stage.WalkStraight(beyond, () => player.Stack.Count > 0 || Vector3.Distance(player.Node.Position, beyond) < 0.3f, seconds, text);
                floor.Stage.Until(() => player.Stack.Count > 0, 2f, text);
            }
        }
    });

    private static Vector3 FrontOf(AreaStay stay) => stay.Node.Position.WithY(0f) + Vector3.Back * 1.9f;

    /// <summary>
    /// A bot walks from all over a wing with the stick held at a slant, until something stops it. Where two solids stop it, the room
    /// that lies ahead must be out of its reach: a corner. A notch, such as a door's recess or the end of a wall that stands out from
    /// the one it meets, leaves room ahead that the stick would slide into past a straight wall. One solid alone stops it only head on.
    /// </summary>
    [Theory]
    [InlineData(DOG, true)]
    [InlineData(CAT, true)]
    [InlineData(ALPACA, true)]
    [InlineData(DOG, false)]
    public void NoNotchCatchesAStickHeldAtASlantAlongAnEdge(AnimalType wing, bool isFinished) => Isolated.Run(() =>
    {
        using var stage = isFinished ? new ShopFloor(wing).Stage : new GameStage().Boot();
        var origin = Wing.All[(int)wing].Origin;
        var mover = Shop.Player.Get<CharacterMover>()!;
        var solids = SolidsOfTheWing(origin, mover);
        List<string> notches = [];
        for (var x = -RoomPlan.HalfWidth + 0.5f; x < RoomPlan.HalfWidth; x += 0.7f)
        {
            for (var z = -RoomPlan.PavementDepth + 0.4f; z < RoomPlan.Depth; z += 0.7f)
            {
                var start = new Vector2(origin.X + x, z);
                if (Depth(solids, start, mover.Radius) > 0f)
                    continue;

                for (var angle = 22.5f; angle < 360f; angle += 22.5f)
                {
                    // Slants only: a stick held square to an edge rightly stops on it.
                    if (angle % 90f == 0f)
                        continue;

                    var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
                    var stick = new Vector2(cos, sin);
                    var rest = Walk(start, stick);
                    var touching = solids.Count(solid => solid.OffsetFromCore(rest).Length() - solid.Radius < mover.Radius + 0.05f);
                    if (touching >= 2 && IsRoomAhead(rest, stick) && MathF.Abs(rest.X - origin.X) < RoomPlan.HalfWidth)
                        notches.Add($"{rest.X - origin.X:0.00},{rest.Y:0.00} at {angle}°");
                }
            }
        }

        Assert.True(notches.Count == 0, $"caught at {string.Join("; ", notches.Distinct().Take(12))}");

        Vector2 Walk(Vector2 from, Vector2 stick)
        {
            mover.Node.Position = new Vector3(from.X, 0f, from.Y);
            for (var frame = 0; frame < 600; frame++)
            {
                var before = mover.Node.Position.XZ;
                mover.Move(new Vector3(stick.X * Speed, -9.8f, stick.Y * Speed) * FrameSeconds);
                if (Vector2.Distance(before, mover.Node.Position.XZ) < Speed * FrameSeconds * 0.05f)
                    break;
            }

            return mover.Node.Position.XZ;
        }

        bool IsRoomAhead(Vector2 rest, Vector2 stick)
        {
            for (var angle = -70f; angle <= 70f; angle += 2f)
            {
                var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
                var way = new Vector2(stick.X * cos - stick.Y * sin, stick.X * sin + stick.Y * cos);
                if (Depth(solids, rest + way * Beyond, mover.Radius) <= 1e-3f)
                    return true;
            }

            return false;
        }
    });

    /// <summary>
    /// A person drags straight at a spot just behind a kennel, a workplace, a bed or the mating house, or just beyond a post, such as the
    /// end of a wall beside a door, from anywhere in front of one of its sides: wherever the spot and the way round are open, the avatar
    /// is steered round the piece rather than stopping against it.
    /// </summary>
    [Theory]
    [InlineData(DOG)]
    [InlineData(CAT)]
    [InlineData(ALPACA)]
    public void ADragAtASpotBehindAPieceOfFurnitureGoesRoundIt(AnimalType wing) => Isolated.Run(() =>
    {
        const float Before = 1.2f;
        const float Behind = 0.7f;
        using var stage = new ShopFloor(wing).Stage;
        var origin = Wing.All[(int)wing].Origin;
        var mover = Shop.Player.Get<CharacterMover>()!;
        var solids = SolidsOfTheWing(origin, mover);

        // A yard's fences are no piece that one goes round.
        var pieces = Scenes.FindComponents<AreaBase>()
            .Where(area => area.m_AnimalType == wing)
            .Select(area => area.Node.Find("AreaRoot")!.Children.Where(child => child.Name == "Solid").ToList())
            .Where(parts => parts.Count == 1)
            .Select(parts => parts[0].Get<Collider>()!.Measure())
            .Select(piece => (piece.Min, piece.Max))
            .Concat(Posts(solids, mover.Radius).Select(post => post.Square).Distinct());
        var (tries, stops) = (0, new List<string>());
        foreach (var piece in pieces)
        {
            var (middle, half) = ((piece.Max + piece.Min) / 2f, (piece.Max - piece.Min) / 2f);
            foreach (var face in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                var along = new Vector2(-face.Y, face.X);
                var (width, depth) = (MathF.Abs(Vector2.Dot(half, along)), MathF.Abs(Vector2.Dot(half, face)));
                foreach (var aim in (float[])[-0.6f, 0f, 0.6f])
                {
                    var spot = middle - face * (depth + mover.Radius + Behind) + along * aim * width;
                    for (var offset = -width; offset <= width + 1e-3f; offset += 0.2f)
                    {
                        var start = middle + face * (depth + mover.Radius + Before) + along * offset;
                        if (!IsOpen(spot) || !IsOpen(start))
                            continue;

                        tries++;
                        if (!Reaches(start, spot))
                            stops.Add($"from {start - origin.XZ} to {spot - origin.XZ} at {mover.Node.Position.XZ - origin.XZ}");
                    }
                }
            }
        }

        Assert.True(tries > 400, $"only {tries} drags");
        Assert.True(stops.Count == 0, $"{stops.Count} of {tries} stopped: {string.Join("; ", stops.Take(8))}");

        bool IsOpen(Vector2 at) =>
            Depth(solids, at, mover.Radius) == 0f && MathF.Abs(at.X - origin.X) < RoomPlan.HalfWidth - 0.5f && at.Y < RoomPlan.Depth - 0.5f;

        bool Reaches(Vector2 from, Vector2 to)
        {
            mover.Node.Position = new Vector3(from.X, 0f, from.Y);
            var frames = (Vector2.Distance(from, to) / Speed * 1.5f + 1f) / FrameSeconds;
            for (var frame = 0; frame < frames; frame++)
            {
                var way = to - mover.Node.Position.XZ;
                if (way.Length() < 0.25f)
                    return true;

                way = way.Normalized * Speed * FrameSeconds;
                mover.Move(new Vector3(way.X, -9.8f * FrameSeconds, way.Y));
            }

            return false;
        }
    });

    /// <summary>
    /// A stick held square at a post, such as the end of the wall beside the stars board, from anywhere in front of its end, or aimed at
    /// a corner of the end, takes the avatar round it to whichever side a way is open, rather than holding it there, also in the first
    /// wing of a new game.
    /// </summary>
    [Theory]
    [InlineData(DOG, true)]
    [InlineData(CAT, true)]
    [InlineData(ALPACA, true)]
    [InlineData(DOG, false)]
    public void AStickHeldAtAPostTakesTheAvatarRoundIt(AnimalType wing, bool isFinished) => Isolated.Run(() =>
    {
        const float Before = 0.6f;
        using var stage = isFinished ? new ShopFloor(wing).Stage : new GameStage().Boot();
        var origin = Wing.All[(int)wing].Origin;
        var mover = Shop.Player.Get<CharacterMover>()!;
        var solids = SolidsOfTheWing(origin, mover);
        var posts = Posts(solids, mover.Radius).Where(post => MathF.Abs(post.End.X - origin.X) < RoomPlan.HalfWidth).ToList();
        Assert.Contains(posts, post => Vector2.Distance(post.End, origin.XZ + new Vector2(RoomPlan.FrontDoor.To, 0f)) < 1e-3f);
        var (tries, stops) = (0, new List<string>());
        foreach (var post in posts)
        {
            var across = new Vector2(-post.Outward.Y, post.Outward.X);
            if (!HasWayRound(post, across))
                continue;

            List<(Vector2 Start, Vector2 Stick, Vector2 Past)> holds = [];
            for (var offset = -post.Width / 2f; offset <= post.Width / 2f + 1e-3f; offset += 0.1f)
                holds.Add((post.End + post.Outward * (mover.Radius + Before) + across * offset, -post.Outward, post.End));

            foreach (var side in (float[])[-1f, 1f])
            {
                var corner = post.End + across * side * post.Width / 2f;
                var way = (post.Outward + across * side).Normalized;
                holds.Add((corner + way * (mover.Radius + Before), -way, corner));
            }

            foreach (var (start, stick, past) in holds.Where(hold => Depth(solids, hold.Start, mover.Radius) == 0f))
            {
                tries++;
                if (!GetsPast(start, stick, past))
                {
                    var at = mover.Node.Position.XZ - origin.XZ;
                    stops.Add($"at the post {post.End - origin.XZ} facing {post.Outward}, held {stick} from {start - origin.XZ}: {at}");
                }
            }
        }

        Assert.True(stops.Count == 0, $"{stops.Count} of {tries} held: {string.Join("; ", stops.Take(8))}");

        // Room to stand beside the post, past its end, on one side or the other.
        bool HasWayRound(Post post, Vector2 across) =>
            ((float[])[-1f, 1f]).Any(side =>
                Depth(solids, post.End - post.Outward * post.Width + across * side * (post.Width / 2f + mover.Radius + 0.05f), mover.Radius) == 0f);

        // Past the post is where the avatar's middle lies further along the stick than the end, or its corner, by the avatar's radius.
        bool GetsPast(Vector2 from, Vector2 stick, Vector2 past)
        {
            mover.Node.Position = new Vector3(from.X, 0f, from.Y);
            for (var frame = 0; frame < 2f / FrameSeconds; frame++)
            {
                if (Vector2.Dot(mover.Node.Position.XZ - past, stick) > mover.Radius)
                    return true;

                mover.Move(new Vector3(stick.X * Speed, -9.8f, stick.Y * Speed) * FrameSeconds);
            }

            return false;
        }
    });

    /// <summary>
    /// The end of a solid whose face there is no wider than the avatar and has room in front: a post, or the end of a wall. The face
    /// counts as wider where another solid carries it on, or stands too near its side for the avatar to pass between.
    /// </summary>
    private readonly record struct Post(Vector2 End, Vector2 Outward, float Width)
    {
        /// <summary>The last stretch of the solid, as long as it is wide.</summary>
        public (Vector2 Min, Vector2 Max) Square
        {
            get
            {
                var middle = End - Outward * Width / 2f;
                return (middle - new Vector2(Width / 2f), middle + new Vector2(Width / 2f));
            }
        }
    }

    private static List<Post> Posts(List<Volume> solids, float radius)
    {
        List<Post> posts = [];
        foreach (var solid in solids)
        {
            var (middle, half) = ((solid.Max + solid.Min) / 2f, (solid.Max - solid.Min) / 2f);
            foreach (var outward in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                var across = new Vector2(-outward.Y, outward.X);
                var width = 2f * MathF.Abs(Vector2.Dot(half, across));
                var end = middle + outward * MathF.Abs(Vector2.Dot(half, outward));
                if (width <= 2f * radius && Depth(solids, end + outward * (radius + 0.01f), radius) == 0f
                    && Spread(end, outward, across) + Spread(end, outward, -across) <= 2f * radius)
                    posts.Add(new Post(end, outward, width));
            }
        }

        return posts;

        // How far along the face's line, just inside it, solids reach from the middle of the end, across gaps that the avatar cannot pass.
        float Spread(Vector2 end, Vector2 outward, Vector2 side)
        {
            const float Pitch = 0.02f;
            var spread = 0f;
            for (var along = 0f; along <= spread + 2f * radius && spread <= 2f * radius; along += Pitch)
            {
                var at = end - outward * Pitch + side * along;
                if (solids.Any(solid => solid.OffsetFromCore(at).Length() <= solid.Radius))
                    spread = along;
            }

            return spread;
        }
    }

    /// <summary>The solids in and round a wing that stop the avatar.</summary>
    private static List<Volume> SolidsOfTheWing(Vector3 origin, CharacterMover mover) =>
    [
        .. Scenes.FindComponents<Collider>()
            .Where(solid => !solid.IsTrigger && solid.Body.Blocks.HasFlag(Blocking.Mover) && solid != mover)
            .Select(solid => solid.Measure())
            .Where(volume => volume.Max.X > origin.X - RoomPlan.HalfWidth - 2f && volume.Min.X < origin.X + RoomPlan.HalfWidth + 2f),
    ];

    /// <summary>How deep a mover of a radius that stands there would be in the solids, added up.</summary>
    private static float Depth(List<Volume> solids, Vector2 at, float radius) =>
        solids.Sum(solid => MathF.Max(0f, radius + solid.Radius - solid.OffsetFromCore(at).Length()));
}
