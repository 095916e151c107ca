/*
 * Adds methods to a host object that store their argument in a given dictionary, where a later
 * call replaces the earlier value.
 */
namespace Stage.Platform;

/// <summary>Shorthand for methods that only keep their arguments, under the method's name.</summary>
internal static class AdSettings
{
    public static HostObject Keeps<T>(this HostObject host, Dictionary<string, object?> settings, params string[] methods)
    {
        foreach (var method in methods)
            host.Method(method, (T value) => settings[method] = Unwrap(value));

        return host;
    }

    /// <summary>
    /// Both arguments go in as one tuple, and only the first is unwrapped.
    /// </summary>
    public static HostObject Keeps<T1, T2>(this HostObject host, Dictionary<string, object?> settings, string method) =>
        host.Method(method, (T1 first, T2 second) => settings[method] = (Unwrap(first), second));

    private static object? Unwrap(object? value) => value is HostObject host ? host.State : value;
}
