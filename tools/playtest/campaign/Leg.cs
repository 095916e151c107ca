using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>One run of the game within a campaign, from its start to an interruption, a stall or the last task.</summary>
/// <param name="DataPath">The folder of the save.</param>
/// <param name="Seed">The seed of this run.</param>
/// <param name="LastTask">The task after which the campaign ends; null for all of them.</param>
/// <param name="Interruption">When and how the run is cut short; null to play on.</param>
/// <param name="Before">How the earlier runs ended.</param>
/// <param name="IsNewcomer">The bot has a newcomer's hands rather than a steady player's.</param>
internal sealed record Leg(string DataPath, int Seed, int? LastTask, Interruption? Interruption, Standing Before, bool IsNewcomer = false)
{
    /// <summary>A task that takes longer than this counts as a stall.</summary>
    private const float LongestTaskSeconds = 900f;

    /// <summary>What a kill may cost: the minute between two saves, and the frame in which the timer fires.</summary>
    private const int LosableSeconds = 61;

    /// <summary>Time for the last reward, letter and outfit.</summary>
    private const float EndingSeconds = 20f;

    public Standing Play()
    {
        var options = new HostOptions { DataPath = DataPath, Seed = Seed };
        using var game = new HeadlessGame(
            options with { StartUtc = options.StartUtc.AddSeconds(Before.Seconds) }, IsNewcomer ? Hands.Newcomer : Hands.Steady);
        using var footfall = new Footfall();
        var proofreader = new Proofreader();
        var faults = Progress.Now().Covers(Before.Safe) ? 0 : Report($"progress was lost: had {Before.Safe}, has {Progress.Now()}");
        var goal = LastTask ?? TDTaskInfoTable.count;
        var history = new List<Progress> { Progress.Now() };
        var (done, taskStart, isStalled) = (TaskMgr.S.GetLevelNum(), Time.RealNow, false);
        while (done < goal && !isStalled && Interruption?.IsDue(done + 1, Time.RealNow - taskStart, game.Bot.IsOnPopup) != true)
        {
            game.Step();
            footfall.Count();
            proofreader.Look();
            if (Time.RealNow >= history.Count)
                history.Add(Progress.Now());
            isStalled = Time.RealNow - taskStart > LongestTaskSeconds;
            if (TaskMgr.S.GetLevelNum() == done)
                continue;

            PrintTask(++done, Time.RealNow - taskStart, Before.Seconds + Time.RealNow);
            taskStart = Time.RealNow;
        }

        if (isStalled)
            Console.WriteLine($"stalled in task {done + 1} with {Shop.Data.playerMoney} coins; {game.Bot.Describe()}");
        if (done >= goal)
        {
            for (var end = Time.RealNow + EndingSeconds; Time.RealNow < end;)
            {
                game.Step();
                proofreader.Look();
            }

            if (goal == TDTaskInfoTable.count)
                proofreader.ReadEnding();
        }

        var isKill = Interruption is { IsKill: true } && done < goal;
        var safe = isKill ? history[Math.Max(0, history.Count - 1 - LosableSeconds)] : Progress.Now();
        if (!isKill)
            game.Host.Quit();

        game.PrintErrors();
        var errors = Before.Errors + faults + proofreader.Faults.Count + game.Errors.Count;
        var (came, unserved) = (Before.Came + footfall.Came, Before.Unserved + footfall.Unserved);
        return new Standing(done, goal, Before.Seconds + Time.RealNow, errors, IsOver: isStalled || done >= goal, safe, came, unserved);
    }

    private static int Report(string fault)
    {
        Console.WriteLine(fault);
        return 1;
    }

    private static void PrintTask(int id, float seconds, float total)
    {
        var goal = TaskMgr.S.GetTaskDes(TDTaskInfoTable.GetData(id)!);
        Console.WriteLine(FormattableString.Invariant(
            $"task {id,2}  {seconds,4:0} s  at {total / 60f,5:0.0} min  {Shop.Data.playerMoney,6} coins  {goal}"));
    }
}
