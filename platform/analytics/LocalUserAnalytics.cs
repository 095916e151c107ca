/*
 * Writes user analytics to the journal and works out two things itself: foreground events and
 * stopwatch durations. Both meet in Track, so a stopwatch also applies to an automatic event of
 * its name.
 */
namespace Stage.Platform;

/// <summary>Records what it is given.</summary>
public sealed class LocalUserAnalytics : IUserAnalytics
{
    public const string JournalName = "users";

    private readonly Dictionary<string, double> m_StartTimes = [];
    private AutoTrackedEvents m_AutoTracked;

    public string DeviceId => PlatformServices.Current.Device.UniqueId;
    public string DistinctId => "guest-" + DeviceId;

    public void Start(string appId, string serverUrl) => ServiceJournal.Record(JournalName, nameof(Start), ("appId", appId));

    public void EnableAutoTrack(AutoTrackedEvents events)
    {
        m_AutoTracked = events;
        // Enabling counts as coming to the front, so AppStart is tracked at once if chosen; the
        // field must be set before this call.
        SetInForeground(true);
    }

    public void SetInForeground(bool inForeground)
    {
        var happening = inForeground ? AutoTrackedEvents.AppStart : AutoTrackedEvents.AppEnd;
        if (m_AutoTracked.HasFlag(happening))
            Track("#" + happening);
    }

    public void Track(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        var values = properties ?? Enumerable.Empty<KeyValuePair<string, object>>();
        // Remove takes the stopwatch away, so one event gets the duration: started at 10.0 and
        // tracked at 12.5 it carries 2.5, and the next Track carries none.
        if (m_StartTimes.Remove(name, out var start))
            values = values.Append(new("#duration", Time.ExactRealNow - start));

        ServiceJournal.Record(JournalName, name, values);
    }

    /// <summary>
    /// A second call before the event restarts the stopwatch.
    /// </summary>
    public void TimeEvent(string name) => m_StartTimes[name] = Time.ExactRealNow;

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) =>
        ServiceJournal.Record(JournalName, nameof(SetUserProperties), properties);

    public void SetUserPropertiesOnce(IReadOnlyDictionary<string, object> properties) =>
        ServiceJournal.Record(JournalName, nameof(SetUserPropertiesOnce), properties);
}
