using Brivo;
using Tovrane.Game;
using Tovrane.Playtest;
using Tovrane.Tests.Game;

namespace Tovrane.Tests.Playtest;

/// <summary>
/// A task that sends the player to a pad or a counter shows it when it starts, from wherever the player finished the task before:
/// in sight in a tall window and in a wide one, or through the task card, whose go button turns the camera to it.
/// </summary>
public sealed class TaskSightTests
{
    private static readonly (int Width, int Height)[] s_Windows = [(720, 1280), (900, 500)];

    /// <summary>The panels in which a task's purchase is made, which the go button opens once their counter stands.</summary>
    private static readonly UIID[] s_CounterPanels = [UIID.NpcPanel, UIID.UnlockBuildSkinPanel, UIID.UnlockAnimalPanel, UIID.UnlockScenePanel];

    /// <summary>A card takes no taps until it has popped in.</summary>
    private const float PopInSeconds = 0.5f;

    /// <summary>How long the go button shows a place.</summary>
    private const float GuideSeconds = 2f;

    /// <summary>The longest a task may take the bot before the test gives up on it.</summary>
    private const float LongestTaskSeconds = 900f;

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void EveryTaskShowsTheBuildingThatItAsksFor(int seed, bool newcomer) => Isolated.Run(() =>
    {
        using var data = new TempFolder();
        using var game = new HeadlessGame(new HostOptions { DataPath = data.Path, Seed = seed }, newcomer ? Hands.Newcomer : null);
        var shopping = new Shopping();
        var (seen, unseen) = (0, new List<string>());
        for (var last = 0; TaskMgr.S.GetLevelNum() < TDTaskInfoTable.count;)
        {
            Assert.True(
                game.PlayUntil(() => IsStartedAfter(last) || TaskMgr.S.GetCurTask() is null, LongestTaskSeconds),
                $"stalled after task {last}: {game.Bot.Describe()}{Environment.NewLine}{string.Join(Environment.NewLine, unseen)}");
            if (TaskMgr.S.GetCurTask() is not { } task)
                break;

            last = task.iD;
            if (shopping.WantedBy(task)?.Place is not { } place)
                continue;

            seen++;
            var missed = task.isShowTask ? ThroughTheCard(game, place) : Missed(game, place, FromWhereThePlayerStands);
            if (missed.Count > 0)
                unseen.Add($"task {task.iD} ({TaskMgr.S.GetTaskDes(task)}), {place.Name} at {place.Position}, "
                    + $"from {Shop.Player.Node.Position}: out of sight in {string.Join(", ", missed)}");
        }

        Assert.True(seen > 20, $"only {seen} tasks asked for a place");
        Assert.True(unseen.Count == 0, string.Join(Environment.NewLine, unseen));
    });

    /// <summary>A later task has begun. One whose condition was met before it started is done at once, and never seen.</summary>
    private static bool IsStartedAfter(int id) => TaskMgr.S is { isTasking: true } tasks && tasks.GetCurTask()?.iD > id;

    /// <summary>The windows in which a place is not in clear view.</summary>
    /// <param name="project">Where a point of the world shows on the screen.</param>
    private static List<string> Missed(HeadlessGame game, Node place, Func<Vector3, Vector2> project)
    {
        List<string> missed = [];
        game.Bot.Rest();
        foreach (var (width, height) in s_Windows)
        {
            game.Host.Resize(width, height);
            game.Host.Step(0f);
            if (!FramingTests.IsInClearView(Career.Hud, project(place.Position)))
                missed.Add($"{width}x{height}");
        }

        // The bot plays on in its own window, as its drags are measured in pixels.
        game.Host.Resize(game.Host.Options.Width, game.Host.Options.Height);
        game.Host.Step(0f);

        return missed;
    }

    private static Vector2 AsShown(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Where a point shows once the camera has caught up with the player, as it soon does when they stand.</summary>
    private static Vector2 FromWhereThePlayerStands(Vector3 point)
    {
        var camera = Camera.Main!;
        var (position, rotation, fieldOfView) = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = CameraMgr.S.followCamera.GetSettledPose(camera.Aspect);
        var screen = camera.WorldToScreen(point).XY;
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = (position, rotation, fieldOfView);
        return screen;
    }

    /// <summary>
    /// Waits for the task card and presses its go button, which opens the counter's panel or turns the camera to the place; looks
    /// while it does.
    /// </summary>
    private static List<string> ThroughTheCard(HeadlessGame game, Node place)
    {
        game.Bot.Rest();
        var card = WaitFor(game, () => UIMgr.S.FindPanel(UIID.TaskPanel) as TaskPanel);
        WaitFor(game, () => Finger.CanTap(card.m_BtnGo) && !card.IsLeaving ? card : null);
        for (var seconds = 0f; seconds < PopInSeconds; seconds += HeadlessGame.FrameSeconds)
            game.Host.Step(HeadlessGame.FrameSeconds);

        var go = card.m_BtnGo.UiNode.GetScreenRect().Center;
        game.Host.Pointer.Press(go);
        game.Host.Pointer.Release(go);
        List<string> missed = [];

        // A tap is a press in one frame and a release in the next.
        game.Host.Step(HeadlessGame.FrameSeconds);
        for (var seconds = 0f; seconds < GuideSeconds; seconds += HeadlessGame.FrameSeconds)
        {
            game.Host.Step(HeadlessGame.FrameSeconds);
            if (s_CounterPanels.Any(GameStage.IsOpen))
                return [];

            missed = Missed(game, place, AsShown);
            if (missed.Count == 0)
                break;
        }

        return missed;
    }

    private static T WaitFor<T>(HeadlessGame game, Func<T?> find) where T : class
    {
        for (var frames = 0; frames < 300; frames++)
        {
            if (find() is { } found)
                return found;
            game.Host.Step(HeadlessGame.FrameSeconds);
        }

        throw new TimeoutException("the task card");
    }
}
