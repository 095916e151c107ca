/*
 * Boots the game on a headless stage and checks where the player can get to and what a tap on the
 * map does. Two tests ask the pathfinder, through CanWalk, whether a path leads from a wing's
 * player start to a given place: one on a new save, one with everything opened. The third goes
 * through the map and compares the decoys of two levels. Each body runs inside Isolated.Run and
 * boots the stage first, because the checks read the static Shop state.
 */
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Content;

public sealed class GamingSceneTests
{
    [Fact]
    public void OnlyTheDogsHallAndYardCanBeReachedInANewGame() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();

        Assert.True(CanWalk(Wing.Dogs, RoomPlan.Line[0]));
        Assert.True(CanWalk(Wing.Dogs, RoomPlan.Yard));
        Assert.True(CanWalk(Wing.Dogs, RoomPlan.ClinicLock));
        Assert.True(CanWalk(Wing.Dogs, RoomPlan.NextWingLock));
        Assert.False(CanWalk(Wing.Dogs, RoomPlan.NurseIdle[0]));
        // CanWalk adds the origin of its own wing, so a place in another wing is first turned into
        // an offset from the Dogs' origin.
        Assert.False(CanWalk(Wing.Dogs, Wing.Cats.Origin - Wing.Dogs.Origin + RoomPlan.PlayerStart));
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void EveryPadAndAnchorOfAFullyBuiltWingCanBeReachedButNoOtherLevel() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot(GameStage.OpenEverything);

        foreach (var wing in Wing.All)
        {
            var root = Shop.Root.GetTransform(wing.Type, AllAnimalPositionType.ANIMAL_ROOT)!.Parent!.Parent!;
            // An interaction point is reached at its pad where it has one, otherwise at its own
            // node. An area counts by the point where the player stands.
            Node[] goals =
            [
                .. root.GetAllInChildren<PointBase>().Select(point => point.Node.Find("Pad") ?? point.Node),
                .. root.GetAllInChildren<AreaBase>().Where(area => area.IsCanOption).Select(area => area.PlayerStandPoint),
                .. root.Find("Anchors")!.Children,
                .. root.Find("Anchors/StaffIdle")!.Children,
                .. root.Find("Anchors/NurseIdle")!.Children,
                .. root.Find("Line")!.Children,
            ];
            // Proves that the wing is fully built. With areas still locked, the path check below
            // would say less than it seems to.
            Assert.Equal(11, root.GetAllInChildren<AreaBase>().Count(area => !area.IsLock()));
            // Unreachable goals are gathered as names, so a failure lists them all at once.
            Assert.Empty(goals.Where(goal => !CanWalk(wing, goal.Position - wing.Origin)).Select(goal => $"{wing.Type} {goal.Name}"));
        }

        Assert.True(CanWalk(Wing.Dogs, Wing.Cats.Origin - Wing.Dogs.Origin + RoomPlan.PlayerStart));
        Assert.False(CanWalk(Wing.Dogs, Wing.Alpacas.Origin - Wing.Dogs.Origin + RoomPlan.PlayerStart));
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void TappingTheFarmOnTheMapGoesThereAndLeavesDecoysInTheShop() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot(GameStage.OpenEverything);
        Shop.Scene.MapSceneGuide(LevelIds.Farm, null);
        stage.Seconds(3f);

        // The tap lands wherever the map's camera draws the first stay, so the map must be showing
        // by now.
        stage.Tap(Camera.Main!.WorldToScreen(Wing.Alpacas.Origin + RoomPlan.Stays[0]).XY);
        stage.Seconds(1f);

        Assert.Equal(AnimalType.ALPACA, Shop.Scene.curPlaySceneArea);
        Assert.All(Shop.Root.allSceneDict[LevelIds.Shop].fakeAnimList, decoys => Assert.True(decoys.IsActiveInScene));
        Assert.All(Shop.Root.allSceneDict[LevelIds.Farm].fakeAnimList, decoys => Assert.False(decoys.IsActiveInScene));
    });

    /// <summary>
    /// Both ends are offsets from the wing's origin. The goal's height is set to zero, so a raised
    /// anchor is judged by the floor below it. The path itself goes into a throwaway list.
    /// </summary>
    private static bool CanWalk(Wing wing, Vector3 place) =>
        Navigation.FindPath(wing.Origin + RoomPlan.PlayerStart, wing.Origin + place.WithY(0f), []);
}
