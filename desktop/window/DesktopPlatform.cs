/*
 * Builds the platform services on SDL: a clipboard, and a browser call that logs a warning instead
 * of throwing when SDL reports that it could not open the address.
 */
using Stage.Platform;
using static SDL.SDL3;

namespace Tovrane.Desktop;

/// <summary>What the desktop supplies for real: its clipboard and its browser.</summary>
internal static class DesktopPlatform
{
    public static PlatformServices CreateServices() =>
        new() { Clipboard = new SystemClipboard(), Addresses = new AddressOpener(Browse) };

    private static void Browse(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            // A null from SDL becomes empty text, so readers need no null check.
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
