using System.CommandLine;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Lets the monkey loose early, midway and late in one campaign, which the bot must be able to go on with each time.</summary>
internal static class MonkeyRun
{
    private const float LongestTaskSeconds = 1200f;

    /// <summary>The shares of the campaign after which the monkey plays.</summary>
    private static readonly float[] s_Stages = [0f, 0.2f, 0.5f, 0.85f];

    public static Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "The monkey's time in all.", DefaultValueFactory = _ => 30f };
        var command = new Command("monkey", "Sends random input to an early, a middle and a late game.") { seed, minutes };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes)));
        return command;
    }

    /// <returns>0 when nothing was logged, no balance went below zero, and the bot could always go on.</returns>
    private static int Run(int seed, float minutes)
    {
        using var data = new TempFolder();
        using var game = new HeadlessGame(new HostOptions { DataPath = data.Path, Seed = seed });
        var monkey = new Monkey(game, seed);
        var couldGoOn = s_Stages.All(share => PlayStage(game, monkey, share, minutes * 60f / s_Stages.Length));
        if (!couldGoOn)
            Console.WriteLine($"stalled in task {TaskMgr.S.GetLevelNum() + 1}; {game.Bot.Describe()}");

        game.PrintErrors();
        Console.WriteLine($"{game.Errors.Count} errors, {(monkey.LowestBalance < 0 ? "a" : "no")} negative balance");
        return couldGoOn && game.Errors.Count == 0 && monkey.LowestBalance >= 0 ? 0 : 1;
    }

    private static bool PlayStage(HeadlessGame game, Monkey monkey, float share, float seconds)
    {
        if (!PlayTo(game, (int)(share * TDTaskInfoTable.count)))
            return false;

        var first = TaskMgr.S.GetLevelNum() + 1;
        monkey.Play(seconds);
        Console.WriteLine($"monkey from task {first} to {TaskMgr.S.GetLevelNum() + 1}");
        return PlayTo(game, Math.Min(TaskMgr.S.GetLevelNum() + 2, TDTaskInfoTable.count));
    }

    private static bool PlayTo(HeadlessGame game, int lastTask)
    {
        while (TaskMgr.S.GetLevelNum() is var done && done < lastTask)
        {
            if (!game.PlayUntil(() => TaskMgr.S.GetLevelNum() > done, LongestTaskSeconds))
                return false;
        }

        return true;
    }
}
