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
        var solids = Scenes.FindComponents<Collider>()
            .Where(solid => !solid.IsTrigger && solid.Body.Blocks.HasFlag(Blocking.Mover) && solid != mover)
            .Select(solid => solid.Measure())
            .Where(volume => volume.Max.X > origin.X - RoomPlan.HalfWidth - 2f && volume.Min.X < origin.X + RoomPlan.HalfWidth + 2f)
            .ToList();
        List<string> notches = [];
        for (var x = -RoomPlan.HalfWidth + 0.5f; x < RoomPlan.HalfWidth; x += 0.7f)
        {
            for (var z = -RoomPlan.PavementDepth + 0.4f; z < RoomPlan.Depth; z += 0.7f)
            {
                var start = new Vector2(origin.X + x, z);
                if (Depth(start) > 0f)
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
                if (Depth(rest + way * Beyond) <= 1e-3f)
                    return true;
            }

            return false;
        }

        float Depth(Vector2 at) => solids.Sum(solid => MathF.Max(0f, mover.Radius + solid.Radius - solid.OffsetFromCore(at).Length()));
    });
}
