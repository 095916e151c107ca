using System.Globalization;

namespace Brivo;

/// <summary>
/// The door to the engine's log, filtered by one global level. A text that does not work as a format is written as it stands.
/// Safe from any thread.
/// </summary>
public static class Log
{
    private static LogLevel s_LogLevel = LogLevel.Normal;

    public static LogLevel Level
    {
        set => s_LogLevel = value;
    }

    /// <summary>Writes an info line unchanged.</summary>
    public static void i(string? message)
    {
        if (s_LogLevel >= LogLevel.Normal)
            EngineLog.Info(message ?? "");
    }

    public static void i(object? message) => i("{0}", message);

    public static void i(string format, params object?[] args)
    {
        if (s_LogLevel >= LogLevel.Normal)
            EngineLog.Info(Format(format, args));
    }

    public static void w(object? message) => w("{0}", message);

    public static void w(string format, params object?[] args)
    {
        if (s_LogLevel >= LogLevel.Warning)
            EngineLog.Warning(Format(format, args));
    }

    /// <summary>Writes an error line unchanged.</summary>
    public static void e(string? message)
    {
        if (s_LogLevel >= LogLevel.Error)
            EngineLog.Error(message ?? "");
    }

    public static void e(object? message) => e("{0}", message);

    public static void e(string format, params object?[] args)
    {
        if (s_LogLevel >= LogLevel.Error)
            EngineLog.Error(Format(format, args));
    }

    public static void e(Exception exception)
    {
        if (s_LogLevel >= LogLevel.Exception)
            EngineLog.Exception(exception);
    }

    /// <summary>The format filled with the arguments, or the format as it stands when they do not fit it.</summary>
    internal static string Format(string? format, object?[]? args)
    {
        try
        {
            // A lone null argument arrives as a null array.
            return string.Format(CultureInfo.InvariantCulture, format ?? "", args ?? [null]);
        }
        catch (FormatException)
        {
            return format!;
        }
    }
}
