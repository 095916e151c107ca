namespace Stage;

/// <summary>The log. It writes nowhere by itself: the shell, the debug screen and tests listen. Safe from any thread.</summary>
public static class EngineLog
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Calls each listener of a callback; one that throws is logged and the others still run.</summary>
    public static void Guard(Action? callback) => Guard(callback, 0, static (listener, _) => listener());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? callback, T argument) => Guard(callback, argument, static (listener, value) => listener(value));

    private static void Guard<TCallback, T>(TCallback? callback, T argument, Action<TCallback, T> call) where TCallback : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }
}

/// <summary>One line of the log; only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public override string ToString() => StackTrace.Length == 0 ? $"[{Kind}] {Message}" : $"[{Kind}] {Message}\n{StackTrace}";
}

/// <summary>How serious a log entry is, in ascending order.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
