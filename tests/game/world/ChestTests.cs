using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>Where the reward chests drop, in windows of every shape.</summary>
public class ChestTests
{
    /// <summary>Where the player may stand when a chest drops: the door, among the kennels, by the food, at the back of the hall.</summary>
    private static readonly Vector3[] s_Stands = [new(0f, 0f, 2.4f), new(-4.9f, 0f, 5.2f), new(4.4f, 0f, 3.4f), new(0f, 0f, 11f)];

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
    /// Wherever the player stands, a chest drops at any of the wing's spots that they see whole, can walk to and that lie off the pads,
    /// each as often as the next, and at no other spot.
    /// </summary>
    [Fact]
    public void AChestDropsAtEverySpotInSightAndReachAlike() => Isolated.Run(() =>
    {
        const int DrawsPerSpot = 60;
        using var floor = new ShopFloor();
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        var hud = (GamingPanel)UIMgr.S.FindPanel(UIID.GamingPanel)!;
        var group = Shop.Scene.gamePlayRoot.boxPosGroup[(int)Shop.Scene.curPlaySceneArea];
        Vector3[] spots = [.. Enumerable.Range(0, group.ChildCount).Select(i => group.Child(i).Position)];
        List<Vector3> corners = [];
        foreach (var stand in s_Stands)
        {
            Shop.Player.Node.Position = Navigation.Snap(door + stand - s_Stands[0]);
            floor.Stage.Seconds(1.5f);
            var player = Shop.Player.Node.Position;
            var drawn = spots.ToDictionary(spot => spot, _ => 0);
            Draw();
            // The pads are those that the draw found where they stand now.
            var allowed = spots.Where(spot => ChestLanding.IsInSight(spot, player, Camera.Main!, hud.OpenFloor)
                && ChestLanding.IsFree(spot) && Navigation.FindPath(player, spot, corners)).ToHashSet();
            Assert.InRange(allowed.Count, 2, spots.Length - 1);
            var draws = DrawsPerSpot * allowed.Count;
            for (var i = 1; i < draws; i++)
                Draw();

            foreach (var (spot, count) in drawn)
            {
                var (least, most) = allowed.Contains(spot) ? (DrawsPerSpot / 2, DrawsPerSpot * 2) : (0, 0);
                Assert.True(count >= least && count <= most, $"by {stand}, {spot} drawn {count} times of {draws}");
            }

            void Draw()
            {
                var spot = SceneLogicMgr.S.sceneGame.GetChestPos();
                Assert.NotNull(spot);
                drawn[spot.Value]++;
            }
        }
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
