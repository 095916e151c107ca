namespace Tovrane.Desktop;

/// <summary>What the command line asks for. No size means the default, fitted to the display.</summary>
internal sealed record LaunchOptions(string DataPath, WindowSize? Size, bool IsOffline, bool IsDebug);
