using System.Collections.Concurrent;

namespace Stage;

/// <summary>
/// One run of the engine, stepped by its owner: the desktop shell with the real clock and window, a test or a bot by hand. The
/// engine's static classes all speak to the newest host.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? s_Current;

    private readonly Dictionary<Type, AbstractSystem> m_SystemsByType = [];
    private readonly List<AbstractSystem> m_Systems = [];
    private readonly ConcurrentQueue<Action> m_Posted = new();

    public Host(HostOptions options)
    {
        s_Current = this;
        Options = options;
        Clock = new FrameClock(options);
        Random = new Random(options.Seed);
        (Width, Height, Dpi) = (options.Width, options.Height, options.Dpi);
        Directory.CreateDirectory(options.DataPath);
    }

    public static Host Current => s_Current ?? throw new InvalidOperationException("No host has been created.");

    public HostOptions Options { get; }
    public PointerDevice Pointer { get; } = new();
    public KeyDevice Keys { get; } = new();
    public int Width { get; private set; }
    public int Height { get; private set; }
    public float Dpi { get; set; }
    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>True once the game has called <see cref="App.Quit"/>; the owner answers with <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    public bool HasQuit { get; private set; }

    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal World World { get; } = new();
    internal HookRunner Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal int TargetFrameRate { get; set; } = 60;
    internal bool WaitsForDisplay { get; set; }
    internal bool NeverSleeps { get; set; }

    public T Get<T>() where T : AbstractSystem, new()
    {
        if (m_SystemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;

        var system = new T();
        m_SystemsByType.Add(typeof(T), system);
        m_Systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        var physicsSteps = Clock.Advance(realSeconds);
        Pointer.BeginFrame();
        Keys.BeginFrame();
        RunPosted();
        Hooks.StartNewcomers();
        Run(FramePhase.Input);
        for (var i = 0; i < physicsSteps; i++)
        {
            Hooks.Run(Hook.Step);
            Run(FramePhase.PhysicsStep);
        }

        Hooks.Run(Hook.Frame);
        Routines.Run(atEndOfFrame: false);
        Run(FramePhase.Tween);
        Run(FramePhase.Animation);
        Hooks.Run(Hook.LateFrame);
        Hooks.StartNewcomers();
        Run(FramePhase.Camera);
        Run(FramePhase.Layout);
        Run(FramePhase.Audio);
        Routines.Run(atEndOfFrame: true);
        World.DestroyDue();
    }

    /// <summary>Lets real time pass without a frame, as while the program is paused. Game time stands still.</summary>
    public void SkipTime(double realSeconds) => Clock.Skip(realSeconds);

    /// <summary>Sets the date and time forward or back, as a user might.</summary>
    public void ShiftWallClock(TimeSpan shift) => Clock.WallShift += shift;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    public void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;

        IsFocused = focused;
        Hooks.Announce(Hook.Focus, focused);
    }

    /// <summary>Announces a pause or a resume. The owner runs no frames between the two.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Hooks.Announce(Hook.Pause, paused);
        if (paused)
            Prefs.Flush();
    }

    /// <summary>Ends the run in good order: focus lost, then quit, then the preferences are written.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        SetFocus(false);
        Hooks.Announce(Hook.Quit);
        Prefs.Flush();
    }

    /// <summary>
    /// Frees what the systems hold and lets go of the scenes, so that what the run built can leave memory even where a static still
    /// names a piece of it. Without <see cref="Quit"/> first, this is a kill: nothing is told and nothing is saved.
    /// </summary>
    public void Dispose()
    {
        foreach (var system in m_Systems.ToArray())
            system.Shutdown();

        m_Systems.Clear();
        m_SystemsByType.Clear();
        World.LetGo();
    }

    internal void Post(Action action) => m_Posted.Enqueue(action);

    private void RunPosted()
    {
        for (var left = m_Posted.Count; left > 0 && m_Posted.TryDequeue(out var action); left--)
            EngineLog.Guard(action);
    }

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < m_Systems.Count; i++)
        {
            try
            {
                m_Systems[i].Run(phase);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
