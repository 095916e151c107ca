using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tovrane.Desktop;

/// <summary>The native window with its OpenGL context and renderer. Use it from the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = App.ProductName;

    private const float DpiAtUnitScale = 160f;

    /// <summary>Leaves room for the title bar, which is not part of a window's size.</summary>
    private const float UsableShareOfDisplay = 0.94f;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private bool? m_WaitsForDisplay;
    private bool? m_NeverSleeps;

    /// <param name="size">The size to open with; by default that of the game's design, or as much of it as fits the display.</param>
    /// <param name="isHidden">True for a window that only serves to take pictures.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size = null, bool isHidden = false)
    {
        try
        {
            StartVideo();
            var (width, height) = size ?? FitDisplay(WindowSize.Default);
            var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
            m_Window = SDL_CreateWindow(Title, width, height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
            m_Context = m_Window is null ? null : SDL_GL_CreateContext(m_Window);
            if (m_Context is null)
                throw new LaunchException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

            SDL_SetWindowMinimumSize(m_Window, WindowSize.SmallestSide, WindowSize.SmallestSide);
            Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Renderer Renderer { get; }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Lends the renderer to a host, and gives the host the window's size and density.</summary>
    public void Attach(Host host)
    {
        var (width, height) = PixelSize;
        host.Resize(width, height);
        host.Dpi = DpiAtUnitScale * SDL_GetWindowDisplayScale(m_Window);
        host.Get<GraphicsSystem>().Renderer = Renderer;
    }

    /// <summary>Draws the current host's frame and shows it.</summary>
    public void Present()
    {
        FollowSettings();
        Renderer.DrawFrame();
        SDL_GL_SwapWindow(m_Window);
    }

    public void Dispose()
    {
        if (m_Context is not null)
            SDL_GL_DestroyContext(m_Context);
        if (m_Window is not null)
            SDL_DestroyWindow(m_Window);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Turns a point of a mouse event into the engine's: pixels, y up.</summary>
    internal Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(m_Window);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    internal void SetIcon(Stage.Texture icon)
    {
        fixed (byte* pixels = icon.Pixels.ToArray())
        {
            var stride = icon.Width * Stage.Texture.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, stride);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(m_Window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(Title, App.Version, App.Identifier);

        // Without a display, SDL falls back on drivers whose windows nobody can see.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
    }

    private static WindowSize FitDisplay(WindowSize size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1f, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, UsableShareOfDisplay * MathF.Min((float)room.w / size.Width, (float)room.h / size.Height));

        return new WindowSize((int)(size.Width * scale), (int)(size.Height * scale));
    }

    private void FollowSettings()
    {
        if (m_WaitsForDisplay != App.WaitsForDisplay)
            SDL_GL_SetSwapInterval(App.WaitsForDisplay ? 1 : 0);
        if (m_NeverSleeps != Screen.NeverSleeps)
            _ = Screen.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        (m_WaitsForDisplay, m_NeverSleeps) = (App.WaitsForDisplay, Screen.NeverSleeps);
    }
}
