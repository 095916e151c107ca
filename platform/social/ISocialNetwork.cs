namespace Stage.Platform;

/// <summary>A social network. Each request is answered once, on the main thread, in a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize(Action? done = null);

    /// <summary>Logs an analytics event; the network adds up the values of the events of one name.</summary>
    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);
}
