/*
 * Checks the widgets that change over time or follow something else: number rolls, countdowns, the
 * fan-out menu, tween helpers, tags bound to a world node, and meshes swapped by name. Each test
 * builds its nodes on a PanelStage, mostly under Root, runs a set number of frames or seconds,
 * then reads back the visible state. The expected numbers rest on the stage's 60 frames a second,
 * so 30 frames are half a second.
 */
using Brivo;
using Tovrane.Content;
using Tovrane.Tests.Engine;

namespace Tovrane.Tests.Framework;

public class AnimatedWidgetTests
{
    private static UiNode Root => UIMgr.S.uiRoot.panelRoot;

    [Fact]
    public void ANumberRollEndsOnItsLastTargetWhateverTheFrames() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var label = Root.Text();
        var roll = label.Node.Add<NumberUpdateAnim>();
        roll.InitLabel(0, "$");
        roll.SetTargetValue(6000, 1f);
        stage.Frames(30);
        var shown = int.Parse(label.Text[1..]);
        // Half of the one-second roll to 6000 is about 3000, and the range allows for a frame or
        // two either way.
        Assert.InRange(shown, 2900, 3100);

        Time.Scale = 0f;
        stage.Frames(2);
        roll.SetTargetValue(shown, 1f); // the value on show is a target too, or the roll would run on to 6000
        Time.Scale = 1f;
        // After 0.6 more seconds the first roll would have finished on 6000, so a target that was
        // ignored would show.
        stage.Seconds(0.6f);
        Assert.Equal($"${shown}", label.Text);

        // The roll is shorter than one frame and must land on 7, not run past it.
        roll.SetTargetValue(7, 0.001f);
        stage.Frames();
        Assert.Equal("$7", label.Text);
    });

    [Fact]
    public void ACountDownShowsOneLessAtOnceAndReportsItsEndOnce() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var seen = new List<string>();
        var clock = Root.Text().Node.Add(new TimeLabel { zeroPretect = true, OnTimeReach = () => seen.Add("end") });
        clock.CustomFormater = seconds =>
        {
            seen.Add($"{seconds}");
            return "";
        };
        clock.SetTime(2);
        stage.Seconds(3.5f);
        clock.Node.Destroy();
        stage.Seconds(2f);
        // Setting 2 shows 1 at once, then 0 after one second. The next tick would be below zero,
        // so zeroPretect keeps it at 0, and the end is reported. The third tick shows 0 again
        // without a second end. Destroying the node stops the ticks, so the last 2 seconds add
        // nothing.
        Assert.Equal(["1", "0", "0", "end", "0"], seen);
    });

    [Fact]
    public void AMenuFansOutOnlyTheButtonsInUseAndFoldsAgain() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var items = Root.Group("Items");
        for (var i = 0; i < 3; i++)
            items.Group("Item", 80f, 50f).Add<Button>();

        var controller = Root.Button(null).At(0f, -300f);
        var menu = Root.Add(new PopupMenu { m_ContextRoot = items, m_ControllerButton = controller });
        menu.AddCustomSubButton(null);
        menu.AddCustomSubButton(null);
        stage.Tap(controller);
        stage.Seconds(1f);
        // Two buttons were added for three items, so the first item stays hidden and unmoved. The
        // others stand 50 apart, which is the item height, with the last one nearest at 55.
        Assert.Equal([(false, 0f), (true, 105f), (true, 55f)], items.Children.Select(item => (item.Active, item.LocalPosition.Y)));
        stage.Tap(controller);
        stage.Seconds(1f);
        Assert.DoesNotContain(items.Children, item => item.Active);
    });

    [Fact]
    public void TimedHelpersKeepTheirTimes() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var ends = new List<double>();
        var start = Time.Now;
        var label = Root.Text();
        var bubble = Root.Group("Bubble");
        TweenHelper.DoText(label, "Paws & Suds!", 0.1f);
        TweenHelper.DoSpriteScale(Root.Icon("paw"), _ => ends.Add(Time.Now - start), true);
        BubbleAnim.PlayBubbleAction(bubble, 1.2f, 1f, 1);
        Root.Add(new CircleRotateAnim { m_Target = Root.Group("Sign"), OnFinish = () => ends.Add(Time.Now - start) }).StartAction();

        stage.Frames(37);
        // 37 frames are a little over 0.6 seconds, and at 0.1 seconds a letter that is the six
        // characters of "Paws &".
        Assert.Equal("Paws &", label.Text);
        Assert.Equal(0f, Vector3.Distance(new Vector3(1.05f, 0.95f, 1f), bubble.LocalScale), 0.005f);
        stage.Seconds(5f);
        // Both callbacks add to one list in the order they finish. Rounding to a tenth hides the
        // frame on which each one fell.
        Assert.Equal([3.6, 4.5], ends.Select(seconds => Math.Round(seconds, 1)));
    });

    [Fact]
    public void AnElementStaysOverItsNodeUntilThatIsFarOffScreen() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var camera = TestShapes.CreateCamera();
        var pet = new Node("Pet");
        var tag = Root.Group("Tag", 10f, 10f);
        var binding = tag.Add(new WorldUIBindTransform { m_TargetUI = tag, m_UIOffset = new Vector3(0f, 40f, 0f) });
        binding.followTransform = pet;
        var near = new Vector3(1f, 0f, 2f);
        // The second position is far off screen, where the tag must stay put. That is why both
        // rounds compare with the screen point of near.
        foreach (var position in new[] { near, Vector3.Right * 50f })
        {
            pet.Position = position;
            stage.Frames(3);
            // The tag hangs 40 above the pet, so the point 40 below its own origin must fall on
            // the pet.
            Assert.Equal(0f, Vector2.Distance(camera.WorldToScreen(near).XY, tag.LocalToScreen(new Vector2(0f, -40f))), 0.1f);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshIsSwappedByNameAndAuthoredEntriesSurviveAnAddition(bool isAsync) => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Catalogue.Add("Hats", () =>
        {
            var holder = new MeshHolder { m_MeshList = [Named("cap")] };
            // Adding a mesh must not hide the authored "cap", which is looked up afterwards.
            holder.AddMesh(Named("bow"));
            return holder;
        });
        var view = new Node("Hat").Add<MeshView>();
        var updater = view.Node.Add(new MeshUpdater { m_AsyncLoad = isAsync });
        updater.SetMesh("Resources/Hats", "bow");
        // Follows at once, so in the asynchronous case the load for "bow" may still be under way.
        // The wait below ends at the first mesh to appear, so even a brief "bow" would fail.
        updater.SetMesh("Resources/Hats", "cap");
        stage.Until(() => view.Mesh is not null);
        Assert.Equal("cap", view.Mesh!.Name);

        var sprites = new SpritesData { m_SpriteList = [new Sprite(new Texture(1, 1)) { Name = "paw" }] };
        sprites.AddSprite(new Sprite(new Texture(1, 1)) { Name = "bone" });
        Assert.NotNull(sprites.Find("paw"));

        static Mesh Named(string name)
        {
            var mesh = TestShapes.CreateCube();
            mesh.Name = name;
            return mesh;
        }
    });
}
