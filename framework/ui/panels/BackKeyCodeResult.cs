namespace Brivo;

/// <summary>A panel's answer to the back key.</summary>
[Flags]
public enum BackKeyCodeResult
{
    NONE = 0,

    /// <summary>The key is not offered to the panels below.</summary>
    BLOCK = 1,

    /// <summary>The key was handled, so its default action does not run.</summary>
    PROCESS = 2,
    PROCESS_AND_BLOCK = BLOCK | PROCESS,
}
