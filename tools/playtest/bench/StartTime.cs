using System.CommandLine;
using System.Diagnostics;
using Tovrane.Desktop;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>The time from launching a process to the first playable frame of a new game, in the desktop program's own loop.</summary>
internal static class StartTime
{
    private const string CommandName = "bench-start";
    private const string Signal = "playable, peak bytes: ";
    private const int Launches = 3;

    /// <summary>The logo, the cover's wait and the cover's pacing, which no speed of the computer shortens.</summary>
    private const double FixedSeconds =
        LogoPanel.UsualShowTime + SceneLogicMgr.CoverSeconds + 100.0 / SceneLogicMgr.PacingStep / BusyShop.FramesPerSecond;

    /// <summary>The command that the launched process runs.</summary>
    public static Command CreateCommand()
    {
        var folder = new Argument<string>("data");
        var command = new Command(CommandName) { folder };
        command.Hidden = true;
        command.SetAction(result => PlayUntilPlayable(result.GetRequiredValue(folder)));
        return command;
    }

    public static void Measure()
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).ToList();
        var seconds = launches.ConvertAll(launch => launch.Seconds).Median();
        Figures.Print("start_s", seconds);
        Figures.Print("start_beyond_waits_s", seconds - FixedSeconds);
        Figures.PrintMegabytes("start_memory_mb", launches.Max(launch => launch.PeakBytes));
    }

    private static (double Seconds, long PeakBytes) Launch()
    {
        using var data = new TempFolder();
        var clock = Stopwatch.StartNew();
        var launch = new ProcessStartInfo("dotnet", [typeof(StartTime).Assembly.Location, CommandName, data.Path]);
        launch.RedirectStandardOutput = true;
        using var process = Process.Start(launch)!;
        (double, long)? result = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Signal, StringComparison.Ordinal))
                result = (clock.Elapsed.TotalSeconds, long.Parse(line[Signal.Length..]));
        }

        process.WaitForExit();
        return result ?? throw new InvalidOperationException("The game ended before it was playable.");
    }

    private static void PlayUntilPlayable(string folder)
    {
        // The first line of the log is the first sign that there is a host.
        EngineLog.Written += BeginWatching;
        DesktopGame.Play(new LaunchOptions(folder, WindowSize.Default, IsDebug: false, IsOffline: false));
    }

    private static void BeginWatching(LogEntry entry)
    {
        EngineLog.Written -= BeginWatching;
        App.Post(Watch);
    }

    private static void Watch()
    {
        if (!HeadlessGame.HasStarted)
        {
            App.Post(Watch);
            return;
        }

        Console.WriteLine(Signal + Figures.PeakBytes);
        App.Quit();
    }
}
