namespace Stage.Platform;

/// <summary>An analytics service that groups labelled events by session.</summary>
public interface ISessionAnalytics
{
    void StartSession(string appKey, string channelId);

    void EnableExceptionReports();

    void Track(string name, string? label = null, IReadOnlyDictionary<string, object>? parameters = null);
}

/// <summary>Records what it is given; an event's label is its first value, "#label".</summary>
public sealed class LocalSessionAnalytics : ISessionAnalytics
{
    public const string JournalName = "sessions";

    public void StartSession(string appKey, string channelId) =>
        ServiceJournal.Record(JournalName, nameof(StartSession), ("channel", channelId));

    public void EnableExceptionReports() => ServiceJournal.Record(JournalName, nameof(EnableExceptionReports));

    public void Track(string name, string? label = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var values = parameters ?? Enumerable.Empty<KeyValuePair<string, object>>();
        ServiceJournal.Record(JournalName, name, label is null ? values : values.Prepend(new("#label", label)));
    }
}
