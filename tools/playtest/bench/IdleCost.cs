/*
 * Compares a settled shop with the same shop after hours of running undrawn. Measure launches this
 * assembly again with a hidden command, and CreateCommand leads that second process to Run. Run
 * builds an IdleShop, takes a Look, waits out the hours and takes another Look, so differences
 * between the two samples come from the time between them. The figures go straight to the console
 * that both processes share; only the exit code travels back to Measure.
 */
using System.CommandLine;
using System.Diagnostics;
using Tovrane.Desktop;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>
/// Whether a shop that is left alone for hours stays as fast and keeps every coin's value: its frame and its heap at the end against
/// at the start. The managers allow one game to a process, so it runs in a process of its own.
/// </summary>
internal static class IdleCost
{
    private const string CommandName = "bench-idle";
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    /// <summary>The command that the launched process runs.</summary>
    public static Command CreateCommand()
    {
        var hours = new Argument<float>("hours");
        var command = new Command(CommandName) { hours };
        command.Hidden = true;
        // Run's result becomes the exit code of the process, which is what Measure reads.
        command.SetAction(result => Run(result.GetValue(hours)));
        return command;
    }

    /// <returns>Whether the launched process ended well.</returns>
    public static bool Measure(float hours)
    {
        var hoursText = hours.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var launch = new ProcessStartInfo("dotnet", [typeof(IdleCost).Assembly.Location, CommandName, hoursText]);
        using var process = Process.Start(launch)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static int Run(float hours)
    {
        // Disposal runs in reverse order, so the game ends before its window closes and before its
        // data folder goes.
        using var data = new TempFolder();
        using var window = Bench.TryOpenWindow();
        using var game = new HeadlessGame(new HostOptions { DataPath = data.Path, Seed = 1 });
        var shop = new IdleShop(game);
        window?.Attach(shop.Host);

        // Money is read before the first look, because looking also runs the game and coins may
        // fall meanwhile.
        var (purse, floor) = (IdleShop.Purse, IdleShop.Floor);
        var dropped = PoolMgr.S.Coins.DroppedMoney;
        var first = Look(shop, window);
        // Waiting takes steps of 0.1 s, so one hour is 36,000 steps, none of them drawn.
        shop.Wait(TimeSpan.FromHours(hours).TotalSeconds);
        var last = Look(shop, window);
        var earned = PoolMgr.S.Coins.DroppedMoney - dropped;
        // Picking up a coin moves its worth from floor to purse and leaves the sum alone. With 500
        // in the purse, 40 on the floor and 60 dropped since, the end must show exactly 600. A
        // mismatch is printed as 0 but does not change the exit code.
        var isKept = IdleShop.Purse + IdleShop.Floor == purse + floor + earned;

        first.Print("first");
        last.Print("last");
        Figures.Print("idle_earned", earned);
        Figures.Print("idle_floor_share", (double)IdleShop.Floor / Math.Max(1L, IdleShop.Purse + IdleShop.Floor));
        if (window is not null)
            Figures.Print("idle_frame_ratio", last.FrameMs / first.FrameMs);

        Figures.Print("idle_simulation_ratio", last.SimulationMs / first.SimulationMs);
        Figures.Print("idle_heap_ratio", last.Heap / first.Heap);
        Figures.Print("idle_value_kept", isKept ? 1 : 0);

        foreach (var error in game.Errors.DistinctBy(entry => entry.Message))
            Console.Error.WriteLine(error);

        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs the game on by 600 frames, and by 720 more if there is a window. Coins and nodes are
    /// counted before those frames, the heap after them.
    /// </summary>
    private static Sample Look(IdleShop shop, GameWindow? window)
    {
        var (coins, nodes) = (IdleShop.Coins, Scenes.Roots.Sum(Growth.CountNodes));
        List<double> simulation = new(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            shop.Step();
            simulation.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        if (window is null)
            return new Sample(coins, nodes, GC.GetTotalMemory(forceFullCollection: true), simulation.Median(), 0.0, 0, 0);

        List<double> drawn = new(Frames);
        // The first 120 frames are played but not timed, which leaves 600 samples. Each covers the
        // step and the drawing together.
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            shop.Step();
            window.Present();
            if (frame >= WarmUpFrames)
                drawn.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // After drawing, so that both looks count what the renderer keeps.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var renderer = window.Renderer;
        return new Sample(coins, nodes, heap, simulation.Median(), drawn.Median(), renderer.TriangleCount, renderer.DrawCount);
    }

    /// <summary>What the shop is like at one moment.</summary>
    private sealed record Sample(int Coins, int Nodes, double Heap, double SimulationMs, double FrameMs, int Triangles, int Draws)
    {
        public void Print(string when)
        {
            Figures.Print($"idle_coins_{when}", Coins);
            Figures.Print($"idle_nodes_{when}", Nodes);
            Figures.PrintMegabytes($"idle_heap_{when}_mb", Heap);
            Figures.Print($"idle_simulation_ms_{when}", SimulationMs);
            // A time of zero marks a look without a window, which has no drawing figures to print.
            if (FrameMs > 0.0)
            {
                Figures.Print($"idle_frame_ms_{when}", FrameMs);
                Figures.Print($"idle_triangles_{when}", Triangles);
                Figures.Print($"idle_draw_calls_{when}", Draws);
            }
        }
    }
}
