/*
 * Checks how scene singletons are created and placed, how an actor drives its parts, and how a
 * start process runs its steps. Parts, steps and listeners write to the one static list s_Calls,
 * and the tests compare its order. Nothing here clears that list, so each test has to run inside
 * Isolated.Run and begin with it empty. The actor wakes a part when it is added, and starts and
 * ticks it as the stage runs frames.
 */
using Brivo;

namespace Tovrane.Tests.Core;

public class ApplicationTests
{
    private static readonly List<string> s_Calls = [];

    [Fact]
    public void SceneSingletonsAreFoundPlacedAndNoLongerCreatedAfterQuit() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        stage.Catalogue.AddScene("Next", () => { });
        // Placed before the first use of Counter.S, which has to find this component instead of
        // creating its own.
        var authored = new Node("Authored").Add<Counter>();
        Assert.Same(authored, Counter.S);
        Assert.Same(AppLoopMgr.S.Node, MainThreadHandler.S.Node);
        var loop = AppLoopMgr.S;

        Scenes.Load("Next");
        // The loop manager outlives the scene change. The authored counter does not, so the next
        // Counter.S makes a new one, initialised once.
        Assert.Same(loop, AppLoopMgr.S);
        Assert.Equal("[App]/AppLoopMgr", loop.Node.Path);
        Assert.Equal(("Singleton of Counter", 1), (Counter.S.Node.Name, Counter.S.Inits));
        Assert.Equal(("[Tools]/ResolutionHelper", "[Tools]/ZipMgr"), (ResolutionHelper.S.Node.Path, ZipMgr.S.Node.Path));
        Assert.Same(ResolutionHelper.S.Node.Parent, ZipMgr.S.Node.Parent);
        Assert.Equal("[Tools]/HttpDownloader", HttpDownloaderMgr.S.Node.Path);
        Assert.Same(HttpDownloaderMgr.S.Node, WWWDownloader.S.Node);

        // Reading S creates the manager, which has to exist before the host pauses and quits for
        // the events to be sent.
        _ = Application.S;
        // Timer.S is first read here, while quitting, and must give null instead of creating a
        // timer that late.
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, (_, _) => s_Calls.Add($"timer: {Timer.S is not null}"));
        // Covers the ids 1000003 to 1000006.
        foreach (var id in Enumerable.Range(1000003, 4))
            EventSystem.S.Register(id, (key, args) => s_Calls.Add($"{key} {args[0]}"));

        stage.Host.SetPaused(true);
        stage.Host.Quit();
        Assert.Equal(["1000004 True", "1000005 True", "1000003 False", "1000006 False", "timer: False"], s_Calls);
    });

    /// <summary>
    /// Wakes follow the order of adding and starts run from the lowest comOrder, but ticks and the
    /// name of the test go from the highest. With First at 0 and Last at 9999, the starts are 0
    /// then 9999 and the ticks 9999 then 0.
    /// </summary>
    [Fact]
    public void ActorTicksItsPartsFromTheHighestOrderAndRefusesTwins() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var actor = new Node("Actor").Add<Actor>();
        actor.AddCom<Last>();
        actor.AddCom<First>();
        // The second First is refused with a warning and never wakes, so the log has a single
        // "wake 0".
        actor.AddCom<First>();
        stage.Frames();
        // Added after the others have started, this part wakes, starts and ticks between them with
        // its order of 100.
        var late = actor.AddCom<Part>();
        stage.Frames();
        // First and Last derive from Part, yet only the plain Part is removed. Removing it again
        // through its reference does nothing, so "end 100" is logged once.
        actor.RemoveCom<Part>();
        actor.RemoveCom(late);
        actor.Node.DestroyNow();

        Assert.Equal(
            "wake 9999, wake 0, start 0, start 9999, tick 9999, tick 0, " +
            "wake 100, start 100, tick 9999, tick 100, tick 0, end 100, end 0, end 9999",
            string.Join(", ", s_Calls));
        Assert.Equal(["Already Add Component:Actor"], stage.Warnings);
        Assert.IsType<First>(actor.GetModule(nameof(First)));
    });

    [Fact]
    public void APartThatAnotherAddsWhileTheActorStartsIsStartedToo() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        new Node("Actor").Add<Actor>().AddCom<Adder>();
        stage.Frames();

        // The log goes on with ticks, which Take(4) leaves out.
        Assert.Equal(["wake 100", "start 100", "wake 0", "start 0"], s_Calls.Take(4));
    });

    [Fact]
    public void StartChainRunsOneStepAFrameAndThenRemovesItself() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var actor = new Node("Actor").Add<Actor>();
        var process = actor.AddSceneCom<Process>();
        process.SetFinishListener(() => s_Calls.Add($"finished {Time.Frame}"));
        // The container is there as soon as AddSceneCom returns, so the listener can be attached
        // before the first frame runs a step.
        process.executeContainer!.On_ExecuteScheduleEvent += progress => s_Calls.Add($"{progress}");

        // More frames than the two steps need, to show that nothing is logged once the process has
        // finished.
        stage.Frames(5);

        // Progress is the finished steps plus the current step's own 0.5, divided by two steps: (0
        // + 0.5) / 2 = 0.25, then (1 + 0.5) / 2 = 0.75.
        Assert.Equal(["begin", "0.25", "end", "begin", "0.75", "end", "finished 2"], s_Calls);
        Assert.Null(actor.GetCom<Process>());
        Assert.True(process.IsDestroyed);
    });

    private sealed class Application : AbstractApplicationMgr<Application>;

    private sealed class Counter : TSceneSingleton<Counter>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }

    private sealed class Actor : AbstractModuleMgr;

    private class Part : AbstractModule
    {
        public override void OnComStart() => s_Calls.Add($"start {comOrder}");

        public override void OnComUpdate(float dt) => s_Calls.Add($"tick {comOrder}");

        protected override void OnComAwake() => s_Calls.Add($"wake {comOrder}");

        protected override void OnComDestroy() => s_Calls.Add($"end {comOrder}");
    }

    private sealed class Adder : Part
    {
        /// <summary>
        /// Adds another part while the actor is going through its parts to start them.
        /// </summary>
        public override void OnComStart()
        {
            base.OnComStart();
            actor!.AddCom<First>();
        }
    }

    private sealed class First : Part
    {
        public override int comOrder => ComOrderDefine.FIRST;
    }

    private sealed class Last : Part
    {
        public override int comOrder => ComOrderDefine.LAST;
    }

    private sealed class Process : AbstractStartProcess
    {
        protected override void InitExechuteContainer()
        {
            // A step that is finished from the outset lasts one frame, which still runs its begin,
            // progress and end.
            Append(new Step { progress = 0.5f, isFinish = true });
            Append(new Step { progress = 0.5f, isFinish = true });
        }
    }

    private sealed class Step : ExecuteNode
    {
        public override void OnBegin() => s_Calls.Add("begin");

        public override void OnEnd() => s_Calls.Add("end");
    }
}
