/*
 * Answers orientation and tablet questions by asking the native library afresh on each call,
 * through one shared instance that stores nothing.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Asks the iOS library about the screen.</summary>
public sealed class ScreenUtilClient : IScreenUtilClient
{
    private ScreenUtilClient()
    {
    }

    public static ScreenUtilClient Instance { get; } = new();

    public bool IsPortrait() => Externs.PLADScreen_IsPortrait();
    public bool IsTablet() => Externs.PLADScreen_IsTablet();
}
