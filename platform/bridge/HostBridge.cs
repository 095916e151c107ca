namespace Stage.Platform;

/// <summary>
/// Reaches the classes of the phone's side by name. It is strict: an unknown class, member or argument list throws a
/// <see cref="HostCallException"/>, so that a wrong call fails here as it would on a device.
/// </summary>
public sealed class HostBridge
{
    /// <summary>The class whose static field "currentActivity" holds the running activity.</summary>
    public const string PlayerClassName = "stage.player.Player";

    private readonly Dictionary<string, HostClass> m_Classes = [];

    public static HostBridge Current => PlatformServices.Current.Bridge;

    public HostObject Activity => GetClass(PlayerClassName).Get<HostObject>("currentActivity");

    /// <summary>The activity's application object.</summary>
    public HostObject Application => Activity.Call<HostObject>("getApplication");

    /// <summary>Adds an empty class, in place of any earlier one of that name.</summary>
    public HostClass Define(string name) => m_Classes[name] = new HostClass(name);

    public void Remove(string name) => m_Classes.Remove(name);

    /// <summary>The class of that name, or null when the host lacks it.</summary>
    public HostClass? FindClass(string name) => m_Classes.GetValueOrDefault(name);

    public HostClass GetClass(string name) => FindClass(name) ?? throw new HostCallException($"The host has no class {name}.");

    public HostObject New(string className, params object?[] arguments) => GetClass(className).New(arguments);
}
