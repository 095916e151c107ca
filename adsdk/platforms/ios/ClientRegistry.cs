using System.Collections.Concurrent;
using System.Threading;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Keeps clients alive under handles that the library hands back in its callbacks. A handle is never used twice.</summary>
internal static class ClientRegistry
{
    private static readonly ConcurrentDictionary<nint, object> s_Clients = new();
    private static int s_LastHandle;

    public static nint Add(object client)
    {
        nint handle = Interlocked.Increment(ref s_LastHandle);
        s_Clients[handle] = client;
        return handle;
    }

    public static void Remove(nint handle) => s_Clients.TryRemove(handle, out _);

    /// <summary>Null when the handle was freed or names a client of another kind.</summary>
    public static T? Find<T>(nint handle) where T : class => s_Clients.GetValueOrDefault(handle) as T;
}
