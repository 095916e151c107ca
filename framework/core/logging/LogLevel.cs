namespace Brivo;

/// <summary>How much <see cref="Log"/> writes; each level includes those before it.</summary>
public enum LogLevel
{
    None,
    Exception,
    Error,
    Warning,
    Normal,
    Max,
}
