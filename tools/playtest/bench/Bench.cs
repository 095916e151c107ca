/*
 * Defines the bench command and runs its measurements in a fixed order. Idle cost and starting
 * time come first, before the busy shop exists. That one shop then goes through simulation, growth
 * and drawing, each starting from the state the one before left. Without a window, starting and
 * drawing are skipped and the rest still runs.
 */
using System.CommandLine;
using Tovrane.Desktop;

namespace Tovrane.Playtest;

/// <summary>Measures speed and memory in a fully built shop with all its staff and full queues. It is meant for a Release build.</summary>
internal static class Bench
{
    private const float UsualHours = 4f;
    private const int UsualFrames = 1800;

    public static Command CreateCommand()
    {
        var hours = new Option<float>("--hours")
        {
            Description = "The hours of play whose end is compared with the end of their first quarter; 0 leaves that out.",
            DefaultValueFactory = _ => UsualHours,
        };
        var frames = new Option<int>("--frames") { Description = "The frames to draw.", DefaultValueFactory = _ => UsualFrames };
        // With no default factory the value is 0, so the idle measurement runs only on request.
        var idle = new Option<float>("--idle")
        {
            Description = "The hours that a half-built shop is left alone, whose end is compared with its start; 0 leaves that out.",
        };
        var command = new Command("bench", "Prints figures of speed and memory. Some need a display.") { hours, frames, idle };
        // At least one frame is drawn: --frames 0 or -5 becomes 1.
        command.SetAction(result => Run(result.GetValue(hours), Math.Max(1, result.GetValue(frames)), result.GetValue(idle)));
        return command;
    }

    /// <returns>0 unless the game logged an error. A missed target is no failure, since the figures depend on the computer.</returns>
    private static int Run(float hours, int frames, float idleHours)
    {
        // Counts as passed when it is skipped, so that it cannot affect the exit code.
        var isIdleWell = idleHours <= 0f || IdleCost.Measure(idleHours);
        // The using variables are disposed in reverse order, so the game ends before its data
        // folder is deleted.
        using var data = new TempFolder();
        using var window = TryOpenWindow();
        if (window is not null)
            StartTime.Measure();

        using var game = new HeadlessGame(new HostOptions { DataPath = data.Path, Seed = 1 });
        var shop = new BusyShop(game);
        SimulationCost.Measure(shop);
        if (hours > 0f)
            Growth.Measure(shop, hours);
        if (window is not null)
            DrawingCost.Measure(shop, window, frames);

        // An error that repeats, say in every frame, is printed once per message; the exit code
        // looks at the full list.
        foreach (var error in game.Errors.DistinctBy(entry => entry.Message))
            Console.Error.WriteLine(error);

        return game.Errors.Count == 0 && isIdleWell ? 0 : 1;
    }

    /// <summary>
    /// Gives null when the window cannot be launched, which lets a computer without a display still
    /// run the other measurements.
    /// </summary>
    public static GameWindow? TryOpenWindow()
    {
        try
        {
            return new GameWindow(WindowSize.Default);
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"{failure.Message} The figures of drawing, starting and memory are left out.");
            return null;
        }
    }
}
