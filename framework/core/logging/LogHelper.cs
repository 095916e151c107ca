namespace Brivo;

/// <summary>Logs collections.</summary>
public static class LogHelper
{
    /// <summary>Writes each element as an info line, read as a format without arguments.</summary>
    public static void LogArray(string[]? lines)
    {
        foreach (var line in lines ?? [])
            Log.i(line, []);
    }
}
