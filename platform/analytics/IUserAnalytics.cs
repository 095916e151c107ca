namespace Stage.Platform;

/// <summary>An analytics service that keeps a profile of each user beside the events.</summary>
public interface IUserAnalytics
{
    string DeviceId { get; }

    /// <summary>The id of a user who has no account.</summary>
    string DistinctId { get; }

    void Start(string appId, string serverUrl);

    void EnableAutoTrack(AutoTrackedEvents events);

    /// <summary>Tells that the app came to the front or left it, for the automatic events.</summary>
    void SetInForeground(bool inForeground);

    void Track(string name, IReadOnlyDictionary<string, object>? properties = null);

    /// <summary>Starts a stopwatch; the next event of that name carries the elapsed seconds.</summary>
    void TimeEvent(string name);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);

    /// <summary>Sets the properties that the user does not have yet.</summary>
    void SetUserPropertiesOnce(IReadOnlyDictionary<string, object> properties);
}

/// <summary>Passes the app's pauses on to the user analytics. It belongs on a persistent node.</summary>
public sealed class UserAnalyticsAgent : Component
{
    protected override void WhenAppPaused(bool paused) => PlatformServices.Current.UserAnalytics.SetInForeground(!paused);
}

/// <summary>The events that the service can send by itself.</summary>
[Flags]
public enum AutoTrackedEvents
{
    None = 0,
    AppStart = 1,
    AppEnd = 2,
    Crash = 16,
    Install = 32,
    All = AppStart | AppEnd | Crash | Install,
}
