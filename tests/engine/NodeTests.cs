/*
 * Checks the life of nodes and components: the order of their hooks, changes of parent, copying,
 * scene loading and the layout of rectangles. The hook tests use Probe, which writes the node's
 * name and the hook into one static list, so the order across several nodes can be compared. Take
 * returns that list and empties it, which lets a test check one stage of a life at a time. Holder
 * carries the various kinds of member that a copy has to repoint, keep or leave behind.
 */
namespace Tovrane.Tests.Engine;

public class NodeTests
{
    [Fact]
    public void HooksRunInOrderFromFirstActivationToTheEndOfTheFrameOfDestruction() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var node = new Node("a") { Active = false };
        var probe = node.Add<Probe>();
        var neverActive = new Node("b", node) { Active = false };
        neverActive.Add<Probe>();
        // Adding a component to an inactive node calls no hook yet, not even the one for creation.
        Assert.Empty(Probe.Calls);

        node.Active = true;
        Assert.Equal(["a created", "a enabled"], Probe.Take());
        // Long enough for two physics steps of 0.02. The start hook waits for this first frame and
        // comes before the steps.
        stage.Host.Step(0.04f);
        Assert.Equal(["a started", "a step", "a step", "a frame", "a late"], Probe.Take());

        var rescued = new Node("c", node);
        node.Destroy();
        // A second call must not make the hooks run twice.
        node.Destroy();
        // Destruction takes effect at the end of the frame, so a child moved out before then
        // survives.
        rescued.SetParent(null);
        Assert.True(probe.IsAlive());
        // Too short for a physics step, so the node's last frame shows no "a step".
        stage.Host.Step(0.001f);
        // The child "b" was destroyed too but leaves no entry, since it was never active and so
        // never created.
        Assert.Equal(["a frame", "a late", "a disabled", "a destroyed"], Probe.Take());
        Assert.Equal([false, false, true], new[] { probe.IsAlive(), neverActive.IsAlive(), rescued.IsAlive() });
    });

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheOthersStillRun() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        new Node("a").Add<Probe>().InFrame = () => throw new InvalidOperationException("oops");
        new Node("b").Add<Probe>();
        stage.Frames();
        Assert.Contains("b frame", Probe.Calls);
        Assert.Equal(["InvalidOperationException: oops"], stage.TakeExceptions());
    });

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorldUnlessAskedOtherwise() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var parent = new Node("parent") { Position = new(1, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) };
        var kept = new Node("kept") { Position = new(5, 0, 0) };
        var moved = new Node("moved") { Position = new(0, 0, 1) };
        kept.SetParent(parent);
        moved.SetParent(parent, keepWorld: false);

        // The parent is turned so that its forward is the world's X. The node lies 4 from it along
        // X, which the scale of 2 halves to 2 forward.
        AssertNear(new(0, 0, 2), kept.LocalPosition);
        AssertNear(new(0.5f), kept.LocalScale);
        // Undoing the parent's 90 degrees gives -90, reported as 270.
        AssertNear(new(0, 270, 0), kept.LocalEuler);
        // Without keepWorld the old position is taken as local: 1 forward becomes 2 along X, added
        // to the parent's 1.
        AssertNear(new(3, 0, 0), moved.Position);
        parent.Position = Vector3.Zero;
        AssertNear(new(4, 0, 0), kept.Position);
    });

    /// <summary>
    /// The angles come back in the range from 0 to 360, hence 310 and not -50. At a pitch of 90 yaw
    /// and roll turn about the same axis, and the last case expects the whole turn as yaw.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(20, 200, 310)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesSurviveARoundTrip(float x, float y, float z)
    {
        var rotation = Quaternion.FromEuler(x, y, z);
        AssertNear(new(x, y, z), rotation.Euler);
        // A direction holds no roll, so the forward vectors are compared and not the rotations.
        AssertNear(rotation.Rotate(Vector3.Forward), Quaternion.LookAlong(rotation.Rotate(Vector3.Forward)).Rotate(Vector3.Forward));
    }

    [Fact]
    public void ACopyRepointsInnerReferencesAndLeavesRunTimeStateBehind() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var outside = new Node("outside");
        var source = new Node("source");
        var child = new Node("child", source) { Active = false };
        var holder = source.Add(new Holder { Nodes = [child, outside], Nested = new() { Probe = child.Add<Probe>() }, Pair = (child, 7) });
        holder.Changed += () => { };
        // Raises the source's private count to 1. The copy's own first count must then give 1 and
        // not 2.
        holder.Count();

        var copy = source.Instantiate().Get<Holder>()!;
        var copiedChild = copy.Node.Find("child")!;
        // A reference into the copied tree points to the copy's node, and one to a node outside it
        // stays as it is.
        Assert.Equal([copiedChild, outside], copy.Nodes);
        Assert.Same(copiedChild.Get<Probe>(), copy.Nested.Probe);
        Assert.Equal((copiedChild, 7), copy.Pair);
        Assert.False(copiedChild.Active);
        Assert.False(copy.HasListeners);
        Assert.Equal(1, copy.Count());
    });

    [Fact]
    public void ACopyOfARunningNodeGetsItsOwnFrames() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // The name is read when a hook runs, so hooks that ran before this renaming were logged
        // under another name. The frame hook comes later and shows the new one.
        new Node("source").Add<Probe>().Node.Instantiate().Name = "copy";
        stage.Frames();
        Assert.Contains("copy frame", Probe.Take());
    });

    [Fact]
    public void AHeldSceneWakesWholeAndReplacesAllButPersistentNodes() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (old, persistent) = (new Node("old"), new Node("persistent"));
        persistent.MakePersistent();
        var seenByFirstHook = 0;
        stage.Catalogue.Add("Template", () => new Node("template").Add<Probe>().Node);
        stage.Catalogue.AddScene("Next", () =>
        {
            var first = new Node("first").Add<Probe>();
            var hidden = Assets.Load<Node>("Template")!.Instantiate();
            // Runs while the scene wakes. It counts the probes present at that moment and switches
            // the other node off before its turn.
            first.InCreation = () =>
            {
                seenByFirstHook = Scenes.FindComponents<Probe>().Count;
                hidden.Active = false;
            };
        });

        var load = Scenes.LoadAsync("Next")!;
        load.AllowActivation = false;
        stage.Frames(5);
        // While activation is held the load stays unfinished, the old scene lives on and no hook
        // of the new one runs.
        Assert.True(load.Progress > 0.85f && !load.IsDone && old.IsAlive());
        Assert.Empty(Probe.Calls);

        load.AllowActivation = true;
        stage.Frames();
        // The copy of the template was switched off by the first node's hook, so it is created but
        // not enabled.
        Assert.Equal(["first created", "first enabled", "template created", "first started"], Probe.Calls[..4]);
        // Both nodes were in place before the first hook ran, and the loaded template itself is
        // not counted.
        Assert.Equal(2, seenByFirstHook);
        Assert.True(load.IsDone && persistent.IsAlive() && !old.IsAlive());
    });

    [Fact]
    public void ARectangleFollowsItsAnchorsWhenTheParentIsResized() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var parent = new UiNode("parent");
        var bar =
            new UiNode("bar", parent) { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-20, 30) };
        parent.Size = new(400, 200);
        // The bar spans the parent's width less 20, which is 380. Its pivot is the middle of its
        // top edge, so the rectangle runs from -190 across and from -30 up to 0.
        Assert.Equal(new Rect(-190, -30, 380, 30), bar.Rect);
        Assert.Equal(new Vector3(0, 100, 0), bar.LocalPosition);

        bar.LocalPosition = new(5, 90, 0);
        // The anchor lies at the parent's top edge, 100 above its centre, so a local height of 90
        // is 10 below it.
        Assert.Equal(new Vector2(5, -10), bar.AnchoredPosition);
    });

    /// <summary>
    /// Angles are compared as plain numbers, so 0 and 360 would count as far apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");

    /// <summary>
    /// The copy needs Settings of its own: a shared one would still name the source's probe.
    /// </summary>
    [Copied]
    private sealed class Settings
    {
        public Probe? Probe;
    }

    private sealed class Holder : Component
    {
        internal List<Node> Nodes = [];
        internal Settings Nested = new();
        private int m_Count;

        public event Action? Changed;

        public (Node? Node, int Number) Pair { get; set; }
        public bool HasListeners => Changed is not null;

        public int Count() => ++m_Count;
    }

    private sealed class Probe : Component
    {
        public static List<string> Calls { get; } = [];
        public Action? InCreation { get; set; }
        public Action? InFrame { get; set; }

        public static string[] Take()
        {
            var calls = Calls.ToArray();
            Calls.Clear();
            return calls;
        }

        protected override void WhenCreated() => Note("created", InCreation);
        protected override void WhenEnabled() => Note("enabled");
        protected override void WhenStarted() => Note("started");
        protected override void EachStep() => Note("step");
        protected override void EachFrame() => Note("frame", InFrame);
        protected override void EachFrameLate() => Note("late");
        protected override void WhenDisabled() => Note("disabled");
        protected override void WhenDestroyed() => Note("destroyed");

        private void Note(string hook, Action? then = null)
        {
            // Logged before the action runs, so a hook whose action throws still leaves its entry.
            Calls.Add($"{Node.Name} {hook}");
            then?.Invoke();
        }
    }
}
