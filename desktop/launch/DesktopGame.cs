using System.Threading.Tasks;
using Tovrane.Content;

namespace Tovrane.Desktop;

/// <summary>One run of the game in a window, from the first frame to the orderly end.</summary>
internal static class DesktopGame
{
    /// <summary>How often a minimised window looks for events.</summary>
    private const int PausedPollRate = 10;

    private const int IconSize = 128;

    /// <exception cref="LaunchException">The game cannot start here.</exception>
    public static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataPath);
        EngineLog.Written += static entry => Console.WriteLine(entry);
        using var host = new Host(new HostOptions
        {
            DataPath = folder.FullPath,
            Catalogue = GameSetup.CreateCatalogue(),
            Seed = Random.Shared.Next(),
            WallClock = TimeProvider.System,
            IsDebug = options.IsDebug,
            IsOffline = options.IsOffline,
        });

        // Reading the first drawing takes about as long as opening the window, so the two are done side by side.
        var icon = VectorSprite.FromFile("icons/app-icon.svg");
        var reading = Task.Run(() => icon.Size);
        using var window = new GameWindow(options.Size);
        using var sound = new SoundOutput(host.Get<SoundMixer>());
        window.Attach(host);
        reading.GetAwaiter().GetResult();
        window.SetIcon(icon.ToTexture(IconSize, IconSize));
        GameSetup.Start(host, DesktopPlatform.CreateServices());
        try
        {
            RunFrames(host, window, sound, signals);
        }
        finally
        {
            host.Quit();
        }
    }

    private static void RunFrames(Host host, GameWindow window, SoundOutput sound, QuitSignals signals)
    {
        var events = new WindowEvents(window, host);
        var driver = new FrameDriver(host, TimeProvider.System);
        var pacer = new FramePacer();
        while (!events.WasClosed && !signals.HasArrived && !host.WantsToQuit)
        {
            events.Pump();
            if (events.IsMinimized != host.IsPaused)
                sound.SetPaused(events.IsMinimized);

            driver.Advance(events.IsMinimized);
            if (!host.IsPaused)
                window.Present();

            pacer.Wait(host.IsPaused ? PausedPollRate : App.TargetFrameRate);
        }
    }
}
