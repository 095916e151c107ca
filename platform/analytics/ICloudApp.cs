namespace Stage.Platform;

/// <summary>The app's cloud back end: events, remote values and push messages. Answers come on the main thread, in a later frame.</summary>
public interface ICloudApp
{
    /// <summary>Raised with the token by which this installation receives messages.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of a message.</summary>
    event Action<string>? MessageReceived;

    FetchStatus LastFetchStatus { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, params (string Key, object? Value)[] parameters);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Downloads the remote values without putting them into effect.</summary>
    void Fetch(TimeSpan cacheExpiry, Action done);

    /// <summary>Downloads the remote values and puts them into effect, some time after the call.</summary>
    void FetchAndActivate();

    /// <summary>The remote value in effect, else the default, else the empty text.</summary>
    string GetValue(string key);
}

/// <summary>Whether the device has what the cloud back end needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>How the latest download of the remote values ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
