/*
 * Checks what the host does as time passes and when it ends: routines, physics steps, pointer
 * input, stored preferences and the release of its scenes. Time moves only when a test advances
 * the stage by seconds or frames or calls Host.Step, which makes the expected counts exact. The
 * preference tests start a host on a folder that the test owns, so that what one run or the test
 * itself wrote can be read by the next. Counter and Hooked are small components that count the
 * hooks called on them.
 */
using System.Runtime.CompilerServices;

namespace Tovrane.Tests.Engine;

public class HostTests
{
    [Fact]
    public void RoutinesWaitOnTheirOwnClockAndStopWithTheirNode() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var owner = new Node("owner").Add<Counter>();
        List<string> steps = [];
        // Game time stands still from here on while real time runs, which separates the "real"
        // routine from the "game" one.
        Time.Scale = 0f;
        var inner = owner.StartRoutine(Pass("real", Wait.RealSeconds(1f)));
        owner.StartRoutine(Pass("game", Wait.Seconds(1f)));
        owner.StartRoutine(Pass("outer", Wait.For(inner)));
        owner.StartRoutine(Pass("end", Wait.EndOfFrame));
        owner.StartRoutine(Pass("frame", Wait.Frame));
        owner.StopRoutine(owner.StartRoutine(Pass("stopped", Wait.Frame)));
        // StartRoutine runs a routine up to its first wait before it returns, so all six have
        // begun, the stopped one included. Removing these entries leaves the list to the steps
        // after a wait.
        Assert.Equal(6, steps.RemoveAll(step => step == "begun"));

        stage.Seconds(2f);
        // "outer" waits for the inner routine and so follows "real". "game" is still pending
        // because its clock has not moved.
        Assert.Equal(["frame", "end", "real", "outer"], steps);
        Assert.True(owner.IsRunningRoutines);
        Time.Scale = 2f;
        // At double speed 0.55 real seconds are 1.1 game seconds, just past the wait of one.
        stage.Seconds(0.55f);
        Assert.Equal(("game", false), (steps[^1], owner.IsRunningRoutines));

        owner.StartRoutine(Pass("hidden", Wait.Frame));
        owner.Node.Active = false;
        Assert.False(owner.IsRunningRoutines);
        // Deactivation ends the routines for good: the node coming back must not resume them.
        owner.Node.Active = true;
        stage.Frames(2);
        Assert.DoesNotContain("hidden", steps);

        IEnumerator<Wait> Pass(string name, Wait wait)
        {
            steps.Add("begun");
            yield return wait;
            steps.Add(name);
        }
    });

    [Fact]
    public void PhysicsStepsFollowGameTimeAndCatchUpOnlySoFar() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var counter = new Node("counter").Add<Counter>();
        stage.Seconds(1f);
        Assert.Equal(50, counter.Steps);
        // Steps are 0.02 long, so ten seconds would need 500. The host runs 16 and drops the rest:
        // the empty step that follows adds none, and the count ends at 50 + 16.
        stage.Host.Step(10f);
        stage.Host.Step(0f);
        Assert.Equal(66, counter.Steps);
    });

    [Fact]
    public void AClickWithinOneFrameIsAPressAndThenARelease() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Both events arrive before a frame has run. They must be spread over two frames, each
        // with its own position, or the press would go unseen.
        stage.Host.Pointer.Press(new(1, 2));
        stage.Host.Pointer.Release(new(3, 4));
        stage.Frames();
        Assert.Equal((true, true, false, new Vector2(1, 2)), State());
        stage.Frames();
        Assert.Equal((false, false, true, new Vector2(3, 4)), State());

        static (bool, bool, bool, Vector2) State() =>
            (Input.PointerWentDown, Input.PointerIsHeld, Input.PointerWentUp, Input.PointerPosition);
    });

    [Fact]
    public void PreferencesSurviveAQuitAndADamagedFileIsKeptAside()
    {
        // The folder outlives the separate runs below, which share nothing else that this test
        // sets up.
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var stage = new TestStage(path);
            // A stored zero differs from a missing entry: reading it back with a default of 9 must
            // still give 0.
            Prefs.SetInt("int", 0);
            Prefs.SetFloat("float", 0.1f);
            Prefs.SetString("text", "a\n\"b\"");
            stage.Host.Quit();
        });
        Isolated.Run(() =>
        {
            using var stage = new TestStage(path);
            Assert.Equal((0, 0.1f, "a\n\"b\""), (Prefs.GetInt("int", 9), Prefs.GetFloat("float"), Prefs.GetString("text")));
            // Asking for a number where a text is stored gives the default.
            Assert.Equal(9, Prefs.GetInt("text", 9));
        });

        var file = Path.Combine(path, Prefs.FileName);
        // Cut off in the middle of an entry, so the file as a whole cannot be parsed.
        File.WriteAllText(file, "{\"int\":");
        Isolated.Run(() =>
        {
            using var stage = new TestStage(path);
            Assert.False(Prefs.Has("int"));
            Assert.Single(stage.Errors);
        });
        Assert.Equal("{\"int\":", File.ReadAllText(file + ".damaged-1"));
    }

    [Fact]
    public void AnEntryOfThePreferencesThatHoldsNoValueCostsOnlyItself()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        File.WriteAllText(
            Path.Combine(path, Prefs.FileName),
            """
            {"a":{"int":5},"b":{"int":1099511627776},"c":{"int":"7"},"d":null,"e":[],"f":{"float":"NaN"},"g":{"text":7},
             "h":{},"i":{"int":-2.5},"j":{"text":"t","int":1},"k":{"float":1e300},"a":{"int":6}}
            """);
        Isolated.Run(() =>
        {
            using var stage = new TestStage(path);

            // "a" occurs twice and the later entry wins. 1099511627776 is 2 to the power of 40 and
            // is held to the largest int. -2.5 ends as -2, and "j" offers two kinds of value, of
            // which the text is there to read.
            Assert.Equal((6, int.MaxValue, -2, "t"), (Prefs.GetInt("a"), Prefs.GetInt("b"), Prefs.GetInt("i"), Prefs.GetString("j")));
            // The tuples compare with Equals, under which NaN equals itself; the == operator would
            // say otherwise.
            Assert.Equal((float.NaN, float.MaxValue), (Prefs.GetFloat("f"), Prefs.GetFloat("k")));
            // Collects the keys without a usable value: a number given as text, null, an array, a
            // text given as a number, and an empty object.
            Assert.Equal("cdegh", string.Concat("abcdefghijk".Where(key => !Prefs.Has($"{key}"))));
            Assert.Equal(7, stage.Warnings.Count(line => line.StartsWith("Repaired the preference ", StringComparison.Ordinal)));
            Assert.Empty(stage.Errors);
        });
        Assert.False(File.Exists(Path.Combine(path, Prefs.FileName + ".damaged-1")));
    }

    [Fact]
    public void ADisposedHostLetsItsScenesGoWithoutTellingThem() => Isolated.Run(() =>
    {
        // Not in a using statement, because the disposal is itself the step under test and has to
        // come before the collection.
        var stage = new TestStage();
        var (kept, mesh) = BuildShop();
        stage.Frames(1);

        stage.Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // A static that still names a node, as a manager's may after its run, holds that node alone.
        Assert.False(mesh.IsAlive);
        Assert.Equal((0, 0), (kept.ChildCount, kept.Components.Count));
        Assert.Equal(0, Hooked.Destroyed);
    });

    /// <summary>
    /// Kept out of line so that no local of this method lingers in the caller's frame and keeps the
    /// mesh alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Node Kept, WeakReference Mesh) BuildShop()
    {
        var root = new Node("shop");
        var kept = new Node("till", root);
        kept.Add<Hooked>();
        var mesh = new Mesh(new MeshVertex[10_000], new int[30_000]);
        new Node("counter", kept).Add(new MeshView { Mesh = mesh });
        // The mesh hangs below the kept node and also beside it. It can be collected only if the
        // kept node loses its link down to "counter" as well as its link up through "shop" to
        // "kennel".
        new Node("kennel", root).Add(new MeshView { Mesh = mesh });
        return (kept, new WeakReference(mesh));
    }

    /// <summary>
    /// Counts destruction hooks in a static, which can be read after the component itself has been
    /// let go.
    /// </summary>
    private sealed class Hooked : Component
    {
        public static int Destroyed { get; private set; }

        protected override void WhenDestroyed() => Destroyed++;
    }

    /// <summary>
    /// Counts physics steps, and serves as the owner of the routines.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Steps { get; private set; }

        protected override void EachStep() => Steps++;
    }
}
