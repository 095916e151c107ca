using Brivo;
using Tovrane.Game;
using Tovrane.Playtest;
using static Tovrane.Game.AllAnimalPositionType;

namespace Tovrane.Tests.Game;

public class PlayerOverheadTests
{
    /// <summary>
    /// The speech bubble over the avatar's head grows faint while it hides the place that the arrow points at, and is whole again once
    /// the avatar stands aside.
    /// </summary>
    [Fact]
    public void TheSpeechBubbleGrowsFaintWhileItHidesWhereTheArrowPoints() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var player = Shop.Player;
        var stay = Scenes.FindComponents<AreaStay>().First(stay => stay.m_AnimalType == AnimalType.DOG);
        player.SetArrow(stay.Node);
        player.SetBubble("Off to the bin with this!", true);
        foreach (var (aside, alpha) in (ReadOnlySpan<(float, float)>)[(0f, AnimalBubble.SeeThroughAlpha), (5f, 1f)])
        {
            player.Node.Position = Navigation.Snap(stay.Node.Position + new Vector3(aside, 0f, -5.5f));
            floor.Stage.Seconds(2f);

            var target = Camera.Main!.WorldToScreen(stay.Node.Position).XY;
            Assert.Equal(aside == 0f, player.m_Bubble.GetScreenRect().Contains(target));
            Assert.Equal(alpha, player.m_BubbleFade.Alpha);
        }
    });

    /// <summary>
    /// Walking past the line with a guest in the arms and a full stack: the count and the full mark keep off the wish of a guest in
    /// line, rising beside the head where the bubble lies on both sides of the hips, unless that bubble is faint already because the
    /// avatar stands behind its guest; they stay whole.
    /// </summary>
    [Fact]
    public void TheCountKeepsOffTheWishOfAGuestInLine() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var player = Shop.Player;
        floor.Walk(Shop.Root.GetTransform(AnimalType.DOG, WATER_POINT)!, player.IsHandItemMax);
        var (first, second) = (floor.Call(AnimalType.DOG, AnimalDemandType.STAY), floor.Call(AnimalType.DOG, AnimalDemandType.STAY));
        floor.Walk(first.Node, () => player.IsHaveDog);
        var queued = player.m_HandAnimalCtr == first ? second : first;
        var bubble = queued.AnimalFsm.m_Bubble;
        var cases = (ReadOnlySpan<(float X, float Z, bool Meets, float BubbleAlpha, bool IsRaised)>)
        [
            (1.3f, 0.8f, false, 1f, true),
            (0.8f, 0.8f, true, AnimalBubble.SeeThroughAlpha, false),
            (-1.6f, 0f, false, 1f, false),
        ];
        foreach (var (x, z, meets, bubbleAlpha, isRaised) in cases)
        {
            player.Node.Position = Navigation.Snap(queued.Node.Position + new Vector3(x, 0f, z));
            floor.Stage.Seconds(0.5f);

            var at = $"at ({x}, {z})";
            Assert.True(queued.AnimalFsm.IsWaiting, at);
            Assert.True(meets == player.HandsWidgetsRect().Overlaps(((UiNode)bubble.m_Bubble).GetScreenRect()), at);
            Assert.Equal(bubbleAlpha, bubble.m_Fade!.Alpha);
            Assert.True(isRaised == player.m_IsHandsRaised, at);
            Assert.All(player.m_HandsFades, fade => Assert.Equal(1f, fade.Alpha));
        }
    });

    /// <summary>
    /// Passing in front of a supply pad, the count moves aside while it would lie over the pad's icon: to the avatar's other side, or
    /// where that reaches past the window's edge, up beside the head; on the pad, where the avatar hides the icon and the player watches
    /// the count, it stays where it is, whole.
    /// </summary>
    [Fact]
    public void TheCountMovesAsideFromTheIconOfAPadThatTheAvatarPasses() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var player = Shop.Player;
        floor.Walk(Shop.Root.GetTransform(AnimalType.DOG, WATER_POINT)!, player.IsHandItemMax);
        var food = Shop.Root.GetTransform(AnimalType.DOG, FOOD_POINT)!.Get<AbstractSupplyPoint>()!;
        ReadOnlySpan<(float X, float Z, bool Meets, bool IsAside)> cases = [(0.5f, 0f, true, false), (1f, -1.4f, false, true)];
        foreach (var (x, z, meets, isAside) in cases)
        {
            player.Node.Position = Navigation.Snap(food.Node.Position + new Vector3(x, 0f, z));
            floor.Stage.Seconds(0.5f);

            var (at, rect) = ($"at ({x}, {z})", player.HandsWidgetsRect());
            Assert.True(meets == rect.Overlaps(food.m_PadIcon!.GetScreenRect()), at);
            Assert.True(isAside == IsAside(player, rect), at);
            Assert.True(rect.X >= 0f && rect.XMax <= Screen.Width, at);
            Assert.All(player.m_HandsFades, fade => Assert.Equal(1f, fade.Alpha));
        }
    });

    /// <summary>
    /// Along the front wall the count keeps off the stars' board: it moves to the avatar's other side or up beside the head, and grows
    /// faint only while the board lies beside the hips and the head on both sides of the avatar.
    /// </summary>
    [Fact]
    public void TheCountKeepsOffTheStarsBoard() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var player = Shop.Player;
        floor.Walk(Shop.Root.GetTransform(AnimalType.DOG, WATER_POINT)!, () => player.Stack.Count >= 3);
        var board = Shop.Root.starBuildAnimals[(int)AnimalType.DOG].Node.Parent!;
        var mesh = board.Get<MeshView>()!.Mesh!;
        var moved = 0;
        foreach (var z in (ReadOnlySpan<float>)[-1.4f, 0.8f, 1.4f])
        {
            for (var x = -3f; x <= 3f; x += 0.5f)
            {
                player.Node.Position = Navigation.Snap(board.Position.WithY(0f) + new Vector3(x, 0f, z));
                floor.Stage.Seconds(0.5f);

                var overBoard = player.HandsWidgetsRect().Overlaps(PlayerCtr.ScreenRectOf(board, mesh.Bounds, Camera.Main!));
                var isFaint = player.m_HandsFades[0].Alpha == PlayerCtr.CountSeeThroughAlpha;
                Assert.True(!overBoard || isFaint, $"whole over the board at ({x}, {z})");
                moved += IsAside(player, player.HandsWidgetsRect()) ? 1 : 0;
            }
        }

        Assert.NotEqual(0, moved);
    });

    /// <summary>
    /// In a new shop the hall is full of locks. Walked across it with water in hand, the count never lies over a lock's level or price,
    /// not even faint: it moves to the avatar's other side, or where both sides of the hips would, up beside the head.
    /// </summary>
    [Fact]
    public void TheCountKeepsOffTheLevelsAndPricesOfTheLocks() => Isolated.Run(() =>
    {
        using var stage = Career.At(3);
        var player = Shop.Player;
        var water = Navigation.Snap(Shop.Root.GetTransform(AnimalType.DOG, WATER_POINT)!.Position.WithY(0f));
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        var (checkedSpots, overLocks, moved, raised) = (0, 0, 0, 0);
        for (var z = 2f; z <= 10f; z += 0.5f)
        {
            for (var x = -8f; x <= 8f; x += 0.5f)
            {
                // The guests in the kennels drink what the avatar carries past them.
                if (player.Stack.Count < 3)
                {
                    player.Node.Position = water;
                    stage.Until(() => player.Stack.Count >= 3, 10f);
                }

                player.Node.Position = Navigation.Snap(door + new Vector3(x, 0f, z));
                // The count answers where the camera and the pads' faces left the labels in the frame before.
                stage.Until(CameraWatch.IsSettled);
                stage.Frames(1);
                if (!player._pickUpCount.Node.IsActiveInScene)
                    continue;

                checkedSpots++;
                var rect = player.HandsWidgetsRect();
                Assert.False(AbstractLockPoint.All.Any(point => point.ShowsALabelOver(rect)), $"over a lock's label at ({x}, {z})");
                Assert.All(player.m_HandsFades, fade => Assert.Equal(1f, fade.Alpha));
                overLocks += MirroredOverALock(player, rect) ? 1 : 0;
                moved += rect.Center.X > Camera.Main!.WorldToScreen(player.Node.Position).X ? 1 : 0;
                raised += player.m_IsHandsRaised ? 1 : 0;
            }
        }

        Assert.True(checkedSpots > 400, $"the count showed at only {checkedSpots} spots");
        Assert.NotEqual(0, overLocks);
        Assert.NotEqual(0, moved);
        Assert.NotEqual(0, raised);
    });

    /// <summary>The count lies elsewhere than beside the avatar's left hip, where it belongs.</summary>
    private static bool IsAside(PlayerCtr player, Rect rect) =>
        player.m_IsHandsRaised || rect.Center.X > Camera.Main!.WorldToScreen(player.Node.Position).X;

    private static bool MirroredOverALock(PlayerCtr player, Rect rect)
    {
        var middle = Camera.Main!.WorldToScreen(player.Node.Position).X;
        var other = rect with { X = 2f * middle - rect.XMax };
        return AbstractLockPoint.All.Any(point => point.ShowsALabelOver(other));
    }

    /// <summary>Beside the count an icon shows each kind that the hands hold, so that the player sees whether food is in hand.</summary>
    [Fact]
    public void TheCountShowsTheKindsThatTheHandsHold() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var player = Shop.Player;
        bool[] Shown() => [.. player.m_KindIcons.Select(icon => icon.Node.Active)];
        floor.Walk(Shop.Root.GetTransform(AnimalType.DOG, WATER_POINT)!, () => player.Stack.Count >= 3);
        floor.Stage.Seconds(0.5f);
        Assert.Equal([true, false, false, false], Shown());

        floor.Walk(Shop.Root.GetTransform(AnimalType.DOG, FOOD_POINT)!, () => player.Stack.Count >= 6);
        floor.Stage.Seconds(0.5f);
        player.Node.Position = Navigation.Snap(Shop.Scene.ActiveArea.playerPos.Position);
        floor.Stage.Seconds(0.5f);
        Assert.Equal([true, true, false, false], Shown());
        Assert.Equal($"x{player.Stack.Count}", player._pickUpCount.Text);

        player.Stack.Recycle();
        floor.Stage.Seconds(0.5f);
        Assert.False(player._pickUpCount.Node.Active);
        Assert.DoesNotContain(true, Shown());
    });

    /// <summary>
    /// Starting work at an area hides the ring over the avatar's head, also when a pad had left it open, and nothing opens it again
    /// until the work is done.
    /// </summary>
    [Theory]
    [InlineData(AnimalType.DOG, AnimalDemandType.SHOWER)]
    [InlineData(AnimalType.DOG, AnimalDemandType.HAIRCUT)]
    [InlineData(AnimalType.CAT, AnimalDemandType.PLAY)]
    [InlineData(AnimalType.DOG, AnimalDemandType.ILL)]
    public void TheRingStaysHiddenWhileTheAvatarWorks(AnimalType wing, AnimalDemandType service) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(wing);
        var player = Shop.Player;
        var area = floor.Carry(floor.Call(wing, service));
        Assert.False(player.IsBusy);
        player.SetPrograss(true, 0.5f, null);
        var (wasOpen, isOpen) = (false, true);
        floor.Stage.Until(() =>
        {
            (wasOpen, isOpen) = (isOpen, player.m_ProgressGo.Active);
            return player.IsBusy;
        });
        Assert.True(wasOpen, "the ring closed before the work began");
        var frames = 0;
        for (; player.IsBusy; frames++)
        {
            Assert.False(player.m_ProgressGo.Active, $"the ring is open {frames} frames into the work");
            floor.Stage.Frames();
        }

        Assert.InRange(frames * TestStage.FrameSeconds, 2.5f, 5.5f);
    });

    [Fact]
    public void AnUpgradeBoughtWhileNoticesFloatGetsANoticeOfItsOwn() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (pending, effects) = (PublicData.S.NpcLvUpData, Shop.Player.vfxs);
        (pending[101], pending[102]) = (2, 2);
        EventSystem.S.Send(EventID.NpcLvUpShow);
        floor.Stage.Seconds(0.5f);
        Assert.Equal([false, true, false], effects.Select(effect => effect.Active));

        pending[103] = 2;
        floor.Stage.Seconds(1f);
        Assert.Equal([false, true, true], effects.Select(effect => effect.Active));
        floor.Stage.Seconds(1f);
        Assert.DoesNotContain(effects, effect => effect.Active);

        EventSystem.S.Send(EventID.NpcLvUpShow);
        floor.Stage.Seconds(0.5f);
        Assert.Equal([true, false, false], effects.Select(effect => effect.Active));
    });
}
