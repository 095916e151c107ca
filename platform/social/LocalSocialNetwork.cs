namespace Stage.Platform;

/// <summary>A social network that records its events; an event's value to sum is its first value, "#sum".</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public const string JournalName = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action? done = null) => App.Post(() =>
    {
        IsInitialized = true;
        done?.Invoke();
    });

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        ServiceJournal.Record(JournalName, name, parameters.Prepend(new("#sum", valueToSum)));
}
