using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tovrane.Playtest;

/// <summary>Lets the bot play the campaign from a new save, in one go or across restarts.</summary>
internal static class Campaign
{
    private const string LegCommand = "campaign-leg";

    /// <summary>Of this many guests, a newcomer may let one leave unserved, and no more.</summary>
    private const int MostUnservedOf = 6;

    public static Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var tasks = new Option<int?>("--tasks") { Description = "Stop after this task, not after the last." };
        var restarts = new Option<int>("--restarts") { Description = "Quit or kill the game at this many random moments." };
        var keep = new Option<DirectoryInfo>("--keep") { Description = "Leave the save in this folder, going on from one that is there." };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = "Play with a newcomer's hands: late, inexact, one errand at a time. More than one guest in six left unserved fails.",
        };
        var maxMinutes = new Option<int?>("--max-minutes") { Description = "Fail when the tasks take more minutes of game time than this." };
        var command = new Command("campaign", "Plays the tasks and prints their times.") { seed, tasks, restarts, keep, newcomer, maxMinutes };
        command.SetAction(result => Run(
            new Leg(result.GetValue(keep)?.FullName ?? "", result.GetValue(seed), result.GetValue(tasks), null, default, result.GetValue(newcomer)),
            result.GetValue(restarts),
            result.GetValue(maxMinutes)));
        return command;
    }

    /// <summary>
    /// Gives one run of a campaign a process of its own. It replaces the leg in a file by its result.
    /// </summary>
    public static Command CreateLegCommand()
    {
        var file = new Argument<string>("file");
        var command = new Command(LegCommand) { file };
        command.Hidden = true;
        command.SetAction(result =>
        {
            var path = result.GetRequiredValue(file);
            File.WriteAllText(path, JsonSerializer.Serialize(JsonSerializer.Deserialize<Leg>(File.ReadAllText(path))!.Play()));
        });
        return command;
    }

    /// <returns>
    /// 0 when every task was completed without an error, within the time allowed, and by a newcomer with few guests left unserved.
    /// </returns>
    /// <param name="leg">The whole campaign; without a data folder it plays in a temporary one.</param>
    /// <param name="restarts">How many times it is interrupted.</param>
    /// <param name="maxMinutes">The most minutes of game time that the tasks may take; null for no limit.</param>
    private static int Run(Leg leg, int restarts, int? maxMinutes)
    {
        using var data = new TempFolder();
        leg = leg.DataPath == "" ? leg with { DataPath = data.Path } : leg;
        var end = restarts == 0 ? leg.Play() : PlayWithRestarts(leg, restarts);
        var minutes = (int)MathF.Round(end.Seconds / 60f);
        Console.WriteLine(
            $"completed {end.Done} of {end.Goal} tasks in {minutes} min, {end.Unserved} of {end.Came} guests left unserved, {end.Errors} errors");
        var isKind = !leg.IsNewcomer || end.Unserved * MostUnservedOf <= end.Came;
        var isInTime = maxMinutes is not { } most || end.Seconds <= most * 60f;
        if (!isInTime)
            Console.WriteLine($"took longer than the {maxMinutes} min allowed");

        return end.Done >= end.Goal && end.Errors == 0 && isKind && isInTime ? 0 : 1;
    }

    private static Standing PlayWithRestarts(Leg first, int restarts)
    {
        var random = new Random(first.Seed);

        // The first run ends at once, and tells how many tasks there are.
        var standing = PlayInChild(first with { Interruption = new Interruption(1, 0f, WaitsForPopup: false, IsKill: true) });
        foreach (var interruption in Interruption.Draw(restarts, standing.Goal, random))
        {
            standing = PlayInChild(first with { Seed = random.Next(), Interruption = interruption, Before = standing });
            if (standing.IsOver)
                return standing;

            Console.WriteLine($"{(interruption.IsKill ? "killed" : "quit")} in task {standing.Done + 1}");
        }

        return PlayInChild(first with { Seed = random.Next(), Before = standing });
    }

    private static Standing PlayInChild(Leg leg)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, JsonSerializer.Serialize(leg));
            using var child = Process.Start("dotnet", [typeof(Campaign).Assembly.Location, LegCommand, file]);
            child.WaitForExit();
            return child.ExitCode == 0
                ? JsonSerializer.Deserialize<Standing>(File.ReadAllText(file))
                : leg.Before with { Errors = leg.Before.Errors + 1, IsOver = true };
        }
        finally
        {
            File.Delete(file);
        }
    }
}
