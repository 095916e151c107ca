/*
 * Drains SDL's event queue and turns each event into a call on the host or into a flag that the
 * owner of the loop can read. Pump takes the events in order and Handle picks the case; events
 * without one are dropped. Pointer positions go through the window to become engine pixels, and
 * key codes go through Translate, where null means the key is ignored.
 */
using SDL;
using static SDL.SDL3;

namespace Tovrane.Desktop;

/// <summary>Hands what happens to the window on to a host.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Host host)
{
    /// <summary>
    /// Nothing here sets it back to false, so a request to close is still seen after later events.
    /// </summary>
    public bool WasClosed { get; private set; }
    public bool IsMinimized { get; private set; }

    /// <summary>Takes all waiting events.</summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                // Attaching again passes on size and density together, since either may have
                // changed.
                window.Attach(host);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimized = true;
                break;
            // A minimized window can come back maximized, so both events clear the flag.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimized = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // At density 2 in a window 1920 pixels high, a y of 100 becomes 1920 - 200 = 1720.
                host.Pointer.Move(window.ToScreenPoint(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Pointer.Press(window.ToScreenPoint(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Pointer.Release(window.ToScreenPoint(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                host.Pointer.Scroll(next.wheel.y);
                break;
            // Repeats are dropped, so holding a key presses it once. Translate lets Escape through
            // before it checks for debug mode; there, C becomes Key.A + 2.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && Translate(next.key.key) is { } key:
                host.Keys.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Translate(next.key.key) is { } key:
                host.Keys.Release(key);
                break;
        }
    }

    // The game is made for a phone, whose only key is the back key; all others are the developers'.
    private Key? Translate(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ when !host.Options.IsDebug => null,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        _ => null,
    };
}
