/*
 * Drives the application's life through the hooks of its scene singleton base. The start hook runs
 * StartApp, whose virtual steps a subclass fills in; the frame hook calls one delegate, and the
 * others send events on the global bus.
 */
namespace Brivo;

/// <summary>The application's root: it runs the start sequence, and turns focus, pause and quit into events on the global bus.</summary>
[TSceneSingleton("[App]/ApplicationMgr")]
public abstract class AbstractApplicationMgr<T> : TSceneSingleton<T> where T : AbstractApplicationMgr<T>
{
    /// <summary>Called once a frame when set.</summary>
    public Run? onApplicationUpdate { get; set; }

    protected void StartApp()
    {
        I18Mgr.S.Init();
        InitThirdLibConfig();
        InitAppEnvironment();
        StartGame();
    }

    protected virtual void InitThirdLibConfig() { }

    protected virtual void InitAppEnvironment() { }

    protected virtual void StartGame() { }

    protected override void WhenStarted() => StartApp();

    protected override void EachFrame() => onApplicationUpdate?.Invoke();

    protected override void WhenAppFocused(bool focused)
    {
        // Send calls its listeners before it returns, so those of the second event can rely on
        // those of the first having run.
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationFocusChange, focused);
    }

    protected override void WhenAppPaused(bool paused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, paused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, paused);
    }

    protected override void WhenAppQuits()
    {
        // Set before the event goes out, so that a listener reading the flag finds it true.
        isApplicationQuit = true;
        EventSystem.S.Send(EngineEventID.OnApplicationQuit);
    }
}
