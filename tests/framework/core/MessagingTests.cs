/*
 * Checks the event bus, the task queue and its worker thread, back-key handling and the log.
 * Listeners and tasks append letters to a string or numbers to a list, so one comparison covers
 * both which of them ran and in what order. Work posted to the main thread and key input move on
 * only while the stage runs frames. The stage also gathers warnings, errors and exceptions, which
 * the tests read afterwards.
 */
using Brivo;

namespace Tovrane.Tests.Core;

public class MessagingTests
{
    [Fact]
    public void ListenersMayLeaveAndJoinDuringASend()
    {
        var bus = new EventSystem();
        var calls = "";
        // Leaves and adds another listener in the middle of a send. The newcomer goes to the end
        // of the list and already hears that same send.
        void First(int key, object[] args)
        {
            calls += "A";
            bus.UnRegister(key, First);
            bus.Register(key, (_, _) => calls += "C");
        }

        Assert.False(bus.Send(1000007));
        // OnApplicationQuit and 1000007 are the same key, so both listeners hear both sends.
        bus.Register(EngineEventID.OnApplicationQuit, First);
        bus.Register(1000007, (_, args) => calls += $"B{args.Length}");

        Assert.True(bus.Send(1000007, "x"));
        bus.Send(EngineEventID.OnApplicationQuit);

        // The first send gives A, B1 and C; the second, without arguments and without First, gives
        // B0 and C.
        Assert.Equal("AB1CB0C", calls);
    }

    [Fact]
    public void HelperRemovesOnlyTheRegistrationsThatWereItsOwn() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<int> keys = [];
        OnEvent listener = (key, _) => keys.Add(key);
        EventSystem.S.Register(SDKEventID.OnPemissionCallBack, listener);
        var helper = new EventRegisterHelper(EventSystem.S);
        // The listener is already registered directly, so this attempt only draws a warning. The
        // helper must not count it as its own, or Reset would remove the direct registration.
        helper.Register(SDKEventID.OnPemissionCallBack, listener);
        helper.Register(SDKEventID.OnAdECPM, listener);

        helper.Reset();
        EventSystem.S.Send(SDKEventID.OnPemissionCallBack);

        // Send still returns true for a key whose last listener has left, unlike one that never
        // had any. The listener itself is not called, so keys holds just the one number.
        Assert.True(EventSystem.S.Send(2000032));
        Assert.Equal([2000028], keys);
        Assert.Equal(["Already Register Same Event:OnPemissionCallBack"], stage.Warnings);
    });

    [Fact]
    public void QueueRunsEachBatchLastPostedFirstAndDropsWhatThrows() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var loop = new TaskLoop();
        var calls = "";
        var (polls, polled) = (0, "");
        // Returns true on the third poll, so the task stays in the queue for three loops.
        loop.PostTask(new Job(() =>
        {
            polled += "1";
            return ++polls == 3;
        }));
        loop.PostTask(new Job(() =>
        {
            polled += "2";
            throw new InvalidOperationException();
        }));
        // The inner action is posted while a batch is running, so it has to wait for the next
        // loop.
        loop.PostAction(() => loop.PostAction(() => calls += "C"));
        loop.PostAction(() => calls += "A");
        loop.PostAction(() => throw new InvalidOperationException());
        loop.PostAction(() => calls += "B");

        Assert.False(new TaskLoop().OnceLoop());
        Assert.True(loop.OnceLoop());
        // Within a batch the last posted runs first: B, the one that throws, then A. The exception
        // does not stop the rest.
        Assert.Equal("BA", calls);

        Assert.Equal([true, true, false], new[] { loop.OnceLoop(), loop.OnceLoop(), loop.OnceLoop() });
        // The first loop polls "21", and the thrower is then dropped. The next two add "1" each,
        // which finishes the job, and the fourth finds nothing to do and returns false.
        Assert.Equal(("BAC", "2111", 2), (calls, polled, stage.TakeExceptions().Length));
    });

    [Fact]
    public void WorkerSendsItsResultBackToTheMainThread() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var worker = (ThreadHandler)ThreadMgr.S.workThread;
        var job = new RoundTrip(ThreadMgr.S.mainThread);

        worker.PostTask(job);
        // ResultThread is set only when the main thread processes the result. Managed thread ids
        // are never 0, so 0 safely means not yet.
        stage.UntilBackground(() => job.ResultThread != 0);
        worker.isRunning = false;
        // Once the worker is told to stop, a posted task draws a warning instead of being queued.
        worker.PostTask(job);

        Assert.NotEqual(Environment.CurrentManagedThreadId, job.WorkThread);
        Assert.Equal(Environment.CurrentManagedThreadId, job.ResultThread);
        Assert.Equal(["Work Thread Not Start."], stage.Warnings);
    });

    [Fact]
    public void EveryOtherUnhandledBackPressReachesTheFallback() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (tracker, keyboard) = (new KeyCodeTracker(), new KeyboardInputter());
        var (calls, isHandled) = ("", false);
        tracker.SetDefaultProcessListener(() => calls += "!");
        // The callbacks write "(" for the press, ")" for the release and "-" for a frame in which
        // the key is held.
        keyboard.RegisterKeyCodeMonitor(Key.Escape, () => calls += "(", () => calls += ")", () => calls += "-");
        EventSystem.S.Register(EngineEventID.BackKeyDown, (_, args) =>
        {
            if (isHandled)
                ((KeyCodeEventInfo)args[0]).Process();
        });
        // The keyboard updates before the tracker, which puts "(" ahead of "!" in the same frame.
        AppLoopMgr.S.onUpdate += keyboard.LateUpdate;
        AppLoopMgr.S.onUpdate += tracker.LateUpdate;

        foreach (var handled in new[] { false, true, false, false })
        {
            isHandled = handled;
            stage.Host.Keys.Press(Key.Escape);
            // Two frames give one for the press and one for the hold.
            stage.Frames(2);
            stage.Host.Keys.Release(Key.Escape);
            stage.Frames();
        }

        // The first unhandled press reaches the fallback. The handled one does not, the next
        // unhandled one is passed over, and the last reaches it again.
        Assert.Equal("(!-)(-)(-)(!-)", calls);
    });

    [Fact]
    public void LogFiltersByLevelAndSurvivesBraces() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Doubled braces become single here, while text that is no valid format string passes
        // unchanged. Log.e without arguments leaves doubled braces as they are.
        LogHelper.LogArray(["{\"a\":1}", "{{b}}"]);
        Log.Level = LogLevel.Warning;
        Log.i("hidden");
        Log.w("{\"json\":1}");
        Log.w("{0} of {1}", 1.5f, "x");
        Log.e("{{as is}}");

        Assert.Equal(["{\"a\":1}", "{b}"], stage.Infos);
        Assert.Equal(["{\"json\":1}", "1.5 of x"], stage.Warnings);
        Assert.Equal(["{{as is}}"], stage.Errors);
    });

    [Fact]
    public void DebugLoggerShowsTheLatestProblemsAndFilesOnlyWhatCameWhileTheFileWasOn() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var file = Path.Combine(App.DataPath, "outLog.txt");
        File.WriteAllText(file, "last run");
        DebugLogger.S.InitDebuggerLog("", dump2File: false, dump2Screen: true);
        for (var i = 1; i <= 25; i++)
            Log.e($"error {i}");

        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        Log.i("info");
        stage.Frames();

        var lines = Scenes.FindComponent<Label>()!.Text.Split('\n');
        // Ten errors of two lines each and a last line after the final break make 21. With 25
        // logged, the first one still shown is error 16.
        Assert.Equal((21, "error 16", "error 25"), (lines.Length, lines[1], lines[^2]));
        // Turning the file on replaces what the last run left in it. The 25 earlier errors are
        // missing too, as they were logged while it was off.
        Assert.Equal(stage.Infos[^2..], File.ReadAllLines(file));
    });

    private sealed class Job(Func<bool> poll) : AbstractTask
    {
        /// <summary>
        /// True means that the task is done; false keeps it queued for another loop.
        /// </summary>
        public override bool Execute() => poll();
    }

    /// <summary>
    /// The source is the handler that SendResult posts the task back to, so Execute and
    /// ProcessResult run on different threads.
    /// </summary>
    private sealed class RoundTrip(IThreadHandler source) : CalculateResultTask(source)
    {
        public int WorkThread { get; private set; }
        public int ResultThread { get; private set; }

        public override bool Execute()
        {
            WorkThread = Environment.CurrentManagedThreadId;
            SendResult();
            return true;
        }

        public override void ProcessResult() => ResultThread = Environment.CurrentManagedThreadId;
    }
}
