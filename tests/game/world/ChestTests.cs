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
        var door = Shop.Root.allSceneDict[Shop.Scene.curActiveSceneId].playerPos.Position;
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
}
