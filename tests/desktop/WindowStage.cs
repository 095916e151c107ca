using SDL;
using Tovrane.Desktop;

namespace Tovrane.Tests.Desktop;

/// <summary>A test stage with a real window on a display of its own.</summary>
public sealed class WindowStage : TestStage, IDisposable
{
    public WindowStage()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", Display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        Window = new GameWindow(WindowSize.Default);
        Window.Attach(Host);
    }

    public VirtualDisplay Display { get; } = new();
    public GameWindow Window { get; }

    void IDisposable.Dispose()
    {
        Window.Dispose();
        Display.Dispose();
        Dispose();
    }
}
