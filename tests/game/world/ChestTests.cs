using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>Where the reward chests drop, in windows of every shape.</summary>
public class ChestTests
{
    /// <summary>A newcomer's gentle drag.</summary>
    private const float SlowWalk = 1.5f;

    /// <summary>The ways walked pass within a few steps of the chest: their ends lie this far from it, together.</summary>
    private const float LaneReach = 12f;

    /// <summary>Where the player may stand when a chest drops: the door, among the kennels, by the food, at the back of the hall.</summary>
    private static readonly Vector3[] s_Stands = [new(0f, 0f, 2.4f), new(-4.9f, 0f, 5.2f), new(4.4f, 0f, 3.4f), new(0f, 0f, 11f)];

    /// <summary>
    /// Between the kennels, on the way to the back, where the view shows floor beside the ways. From the front of the hall a tall window
    /// shows little of a finished hall that does not lie on the ways, and a chest drops as far beside them as it can.
    /// </summary>
    private static readonly Vector3 s_BesideTheWays = new(-3f, 0f, 9.5f);

    /// <summary>The corners of the chest's box, from its middle on the ground.</summary>
    private static readonly Vector3[] s_Outline =
        [new(-0.6f, 0f, -0.6f), new(0.6f, 0f, -0.6f), new(-0.6f, 1.1f, 0.6f), new(0.6f, 1.1f, 0.6f)];

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    [InlineData(900, 500)]
    [InlineData(300, 900)]
    public void AChestDropsInSightClearOfTheHudAndOpensWhenReached(int width, int height) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        floor.Stage.Host.Resize(width, height);
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        var hud = (GamingPanel)UIMgr.S.FindPanel(UIID.GamingPanel)!;
        foreach (var stand in s_Stands)
        {
            Shop.Player.Node.Position = Navigation.Snap(door + stand - s_Stands[0]);
            floor.Stage.Seconds(1.5f);
            BoxItem.isHaveBox = false;
            floor.Stage.Until(() => Scenes.FindComponent<BoxItem>() is { isOnGround: true }, 120f, $"a chest to drop by {stand}");
            var chest = Scenes.FindComponent<BoxItem>()!;

            foreach (var corner in s_Outline)
            {
                var screen = Camera.Main!.WorldToScreen(chest.Node.Position + corner).XY;
                Assert.True(FramingTests.IsInClearView(hud, screen), $"{chest.Node.Position} shows at {screen}");
            }

            floor.Walk(chest.Node, () => GameStage.IsOpen(UIID.BoxPanel));
            floor.Stage.DoubleClick(floor.Stage.Panel<BoxPanel>(UIID.BoxPanel).m_BtnThanks);
            floor.Stage.Until(() => !chest.IsRunning && !GameStage.IsOpen(UIID.BoxPanel));
        }
    });

    /// <summary>
    /// A chest lands beside the ways that the player walks between the line, the stays and the supplies, so that a player who walks
    /// every one of them, slowly, never stands by it long enough to open it; one who goes up to it does.
    /// </summary>
    [Fact]
    public void AChestStaysShutForAPlayerWhoWalksTheWaysPastIt() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        var player = Shop.Player;
        player.Node.Position = Navigation.Snap(door + s_BesideTheWays - s_Stands[0]);
        floor.Stage.Seconds(1.5f);
        BoxItem.isHaveBox = false;
        floor.Stage.Until(() => Scenes.FindComponent<BoxItem>() is { isOnGround: true }, 120f, "a chest to drop");
        var chest = Scenes.FindComponent<BoxItem>()!;
        // A chest goes away after a minute, so only the ways that pass near it are walked.
        var near = chest.Node.Position.XZ;
        List<(Vector3 From, Vector3 To)> lanes =
            [.. ChestLanding.Lanes.Where(lane => Vector2.Distance(near, lane.From.XZ) + Vector2.Distance(near, lane.To.XZ) < LaneReach)];
        Assert.NotEmpty(lanes);

        foreach (var (from, to) in lanes)
        {
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / (SlowWalk * TestStage.FrameSeconds));
            for (var step = 0; step <= steps; step++)
            {
                player.Node.Position = Navigation.Snap(Vector3.Lerp(from, to, (float)step / Math.Max(1, steps)));
                floor.Stage.Frames(1);
                Assert.False(GameStage.IsOpen(UIID.BoxPanel), $"opened on the way from {from} to {to}");
            }
        }

        Assert.True(chest.IsRunning);
        floor.Walk(chest.Node, () => GameStage.IsOpen(UIID.BoxPanel));
    });

    /// <summary>
    /// The camera draws the avatar's body over the floor just behind its feet, so one that stops a little short of a chest, coming from
    /// the front, is seen beside it and opens it; one as far to its side does not.
    /// </summary>
    [Theory]
    [InlineData(0f, -1.6f, true)]
    [InlineData(-1.6f, 0f, false)]
    public void AChestOpensForAnAvatarThatTheCameraShowsBesideIt(float x, float z, bool opens) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        PoolMgr.S.boxPool.Spawn(door + new Vector3(0f, 0f, 6f), Quaternion.Identity);
        floor.Stage.Until(() => Scenes.FindComponent<BoxItem>() is { isOnGround: true });
        var chest = Scenes.FindComponent<BoxItem>()!.Node.Position.WithY(0f);

        Shop.Player.Node.Position = chest + new Vector3(x, 0f, z);
        floor.Stage.Seconds(1.5f);

        Assert.Equal(opens, GameStage.IsOpen(UIID.BoxPanel));
    });
}
