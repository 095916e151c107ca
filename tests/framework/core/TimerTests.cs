/*
 * Pins when timers, countdowns and delayed calls fire, on game time and on real time, and how they
 * behave around failures, cancellation and the change of day. Each test builds a TestStage, posts
 * callbacks that log a name or frame, then steps the host by exact amounts and compares the log.
 * Setting Time.Scale to 0 stops game time and so separates the two clocks.
 */
using System.Globalization;
using Brivo;

namespace Tovrane.Tests.Core;

public class TimerTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(-1, 4)]
    public void RepeatsAreCountedFromTheFrameOfTheLastCall(int repeat, int expectedCalls) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<(int Tick, int Frame)> calls = [];
        var id = Timer.S.Post2Scale(tick => calls.Add((tick, Time.Frame)), 0.25f, repeat);

        // Twelve steps of 0.125 make 1.5 seconds. Calls fall on frames 3, 6, 9 and 12, each
        // counted from the one before, which leaves room for four. The step is exact in binary, so
        // no rounding moves a call.
        for (var i = 0; i < 12; i++)
            stage.Host.Step(0.125f);

        Assert.Equal(Enumerable.Range(1, expectedCalls).Select(tick => (tick, tick * 3)), calls);
        // Cancel reports true for the endless timer alone; the others have used up their calls and
        // are gone.
        Assert.Equal(repeat < 0, Timer.S.Cancel(id));
    });

    [Fact]
    public void OnlyRealTimeRunsWhileTheGameIsPaused() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<string> calls = [];
        Time.Scale = 0f;
        Timer.S.Post2Scale(_ => calls.Add("game"), 0f);
        // The wait is not exact to the fraction: a moment 2.7 seconds ahead has fired after 2.1
        // seconds.
        Timer.S.Post2Really(_ => calls.Add("ahead"), Time.LocalNow.AddSeconds(2.7));
        // A moment already past fires at once and leaves the warning checked below.
        Timer.S.Post2Really(_ => calls.Add("past"), Time.LocalNow.AddSeconds(-5));

        stage.Seconds(2.1f);

        Assert.Equal(["past", "ahead"], calls);
        Assert.Equal(["Timer Set Pass Time..."], stage.Warnings);
    });

    // Negative delays make the items due at once; "early" repeats with one and still fires only once a frame.
    [Theory]
    [InlineData(false, "early 1, throw 1, early 2, late 2, cancel 2, bystander 2, early 3")]
    [InlineData(true, "bystander 1, early 1, throw 1, early 2, late 2, cancel 2, early 3")]
    public void ACallbackThatThrowsEndsTheFramesPassAndIsDropped(bool onGameTime, string expected) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<string> calls = [];
        var frames = 0;
        // This counter shows that the frame loop goes on after a callback has thrown.
        AppLoopMgr.S.onUpdate += () => frames++;
        var timer = Timer.S;
        // The same scenario runs on either clock, with one bystander posted on the other.
        Func<Run<int>, float, int, int> post = onGameTime ? timer.Post2Scale : timer.Post2Really;
        Func<Run<int>, float, int, int> other = onGameTime ? timer.Post2Really : timer.Post2Scale;
        Run<int> Record(string name) => _ => calls.Add($"{name} {Time.Frame}");

        post(Record("early"), -3f, -1);
        var thrower = post(tick =>
        {
            calls.Add($"throw {Time.Frame}");
            throw new InvalidOperationException($"thrown at call {tick}");
        }, -2f, -1);
        post(Record("late"), -1f, 1);
        // Declared before it is assigned so that the callback can capture the variable and cancel
        // its own id.
        var canceller = 0;
        canceller = post(tick => calls.Add($"cancel {Time.Frame}{(timer.Cancel(canceller) ? "" : " missed")}"), 0f, -1);
        other(Record("bystander"), 0f, 1);

        stage.Frames(3);

        // In frame 1 the throw ends the pass, so "late" and "cancel" wait for frame 2, where the
        // thrower no longer appears. Real time is served before game time: a throw there also
        // holds the bystander back to frame 2, while a throw on game time comes after the
        // bystander has run.
        Assert.Equal(expected, string.Join(", ", calls));
        Assert.Equal(["InvalidOperationException: thrown at call 1"], stage.TakeExceptions());
        Assert.Equal(3, frames);
        Assert.False(timer.Cancel(canceller));
        Assert.False(Timer.TimeItem.GetTimeItemByID(thrower)!.cacheFlag);
    });

    [Fact]
    public void NewDayIsAnnouncedOnceWithinAMinute() => Isolated.Run(() =>
    {
        using var stage = new TestStage(configure: options => options with { StartUtc = new DateTime(2026, 12, 31, 23, 59, 30) });
        var notices = 0;
        EventSystem.S.Register(EngineEventID.OnDateUpdate, (_, _) => notices++);
        var newYearsEve = Time.LocalNow;
        // The first question about a key has no earlier day to count from and gives 999999; asking
        // again on the same day gives 0.
        Assert.Equal((999999, 0), (CustomExtensions.CheckIsNewDay("day"), CustomExtensions.CheckIsNewDay("day")));
        _ = Timer.S;

        // Midnight comes after 30 seconds and the run goes on for 100 more, enough to show a
        // second, unwanted notice.
        stage.Seconds(130f);

        Assert.Equal(1, notices);
        Assert.Equal((1, 0), (CustomExtensions.CheckIsNewDay("day"), CustomExtensions.CheckIsNewDay("day")));
        Assert.True(TimeHelper.IsYesterday(newYearsEve)); // across the turn of the year as well
        Assert.False(TimeHelper.IsToday(Time.LocalNow.AddMonths(-1)));
    });

    // The dates are compared whole: a day of the month alone would call a month ago today and miss the turn of a month.
    [Theory]
    [InlineData("2026-03-15 10:00", "2026-03-15 00:00", true, false)]
    [InlineData("2026-03-15 10:00", "2026-02-15 10:00", false, false)]
    [InlineData("2026-03-15 10:00", "2026-03-14 23:59", false, true)]
    [InlineData("2026-03-01 00:30", "2026-02-28 12:00", false, true)]
    [InlineData("2026-03-01 00:30", "2026-01-31 12:00", false, false)]
    [InlineData("2026-03-16 10:00", "2026-04-15 10:00", false, false)]
    public void TodayAndYesterdayAreWholeDates(string now, string moment, bool isToday, bool isYesterday) => Isolated.Run(() =>
    {
        var start = DateTime.Parse(now, CultureInfo.InvariantCulture);
        using var stage = new TestStage(configure: options => options with { StartUtc = start });
        var seen = DateTime.Parse(moment, CultureInfo.InvariantCulture);

        // Guards the rows themselves: if the stage's zone moved the start to another date, they
        // would test the wrong day.
        Assert.Equal(start.Date, Time.LocalNow.Date);
        Assert.Equal((isToday, isYesterday), (TimeHelper.IsToday(seen), TimeHelper.IsYesterday(seen)));
    });

    [Fact]
    public void CountdownsEndWithTheirTargetsAndSurviveEachOthersFailures() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<string> calls = [];
        var (hidden, doomed) = (new Node("hidden"), new Node("doomed"));
        var timer = CountdownTimer.S;
        // One exception in six frames shows that a countdown that throws is dropped although it
        // repeats, and that those after it still run.
        timer.DoWait(0f).OnComplete(() => throw new InvalidOperationException()).SetIsRepeat(true);
        // The inner countdown is added while the outer one completes, and still finishes in the
        // same frame.
        timer.DoWait(0f).OnComplete(() => timer.DoWait(0f).OnComplete(() => calls.Add($"chained {Time.Frame}")));
        timer.DoWait(0.1f).OnComplete(() => calls.Add("needs active")).BindTarget(hidden, true);
        timer.DoWait(0.1f).OnComplete(() => calls.Add("destroyed")).BindTarget(doomed);
        // Bound without the active flag, it runs on while its node is hidden. It passes 0.25 at
        // 0.3 seconds, in frame 3, and restarts from zero: carrying over the extra 0.05 would
        // bring the second call to frame 5, not 6.
        timer.DoWait(0.25f).OnComplete(() => calls.Add($"repeat {Time.Frame}")).BindTarget(hidden).SetIsRepeat(true);
        timer.Stop(timer.DoWait(0f).OnComplete(() => calls.Add("stopped")));
        hidden.Active = false;
        doomed.DestroyNow();

        for (var i = 0; i < 6; i++)
            stage.Host.Step(0.1f);

        Assert.Equal(["chained 1", "repeat 3", "repeat 6"], calls);
        Assert.Single(stage.TakeExceptions());
    });

    [Fact]
    public void DelayedCallRunsOnRealTimeAndDiesWithItsNode() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<string> calls = [];
        Time.Scale = 0f;
        var host = AppLoopMgr.S;
        host.CallWithDelay(() => calls.Add("next frame"), 0f);
        // The inner call returns a handle; passing it to the outer call cancels "replaced" and
        // puts "later" in its place.
        host.CallWithDelay(host.CallWithDelay(() => calls.Add("replaced"), 0.5f), () => calls.Add("later"), 0.5f);
        host.CallWithDelay(() => calls.Add("too late"), 2f);
        // Even a delay of 0 waits for a frame and does not run inside the call.
        Assert.Empty(calls);

        stage.Seconds(1f);
        // At this point one second of the 2-second delay is left, and switching the node off ends
        // it.
        host.Node.Active = false;
        stage.Seconds(2f);

        Assert.Equal(["next frame", "later"], calls);
    });
}
