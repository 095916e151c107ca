using System.Globalization;

namespace Stage.Platform;

/// <summary>The latest calls that the stand-ins were given, oldest first. A debug run also writes each to the log.</summary>
public sealed class ServiceJournal : AbstractSystem
{
    public const int Capacity = 1000;

    private readonly Queue<JournalEntry> m_Entries = new();

    public static IReadOnlyCollection<JournalEntry> Entries => Host.Current.Get<ServiceJournal>().m_Entries;

    /// <summary>Records a call with a copy of its values, as callers reuse their maps.</summary>
    public static void Record<T>(string service, string name, IEnumerable<KeyValuePair<string, T>>? values) =>
        Add(new JournalEntry(service, name, [.. (values ?? []).Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value))]));

    public static void Record(string service, string name, params (string Key, object? Value)[] values) =>
        Record(service, name, values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    private static void Add(JournalEntry entry)
    {
        var entries = Host.Current.Get<ServiceJournal>().m_Entries;
        if (entries.Count == Capacity)
            entries.Dequeue();

        entries.Enqueue(entry);
        if (App.IsDebug)
            EngineLog.Info($"[{entry.Service}] {entry}");
    }
}

/// <summary>One call to a stand-in: an event or an operation, with its values in the order given.</summary>
public sealed record JournalEntry(string Service, string Name, IReadOnlyList<KeyValuePair<string, object?>> Values)
{
    /// <summary>The value of a key, or null.</summary>
    public object? this[string key] => Values.FirstOrDefault(pair => pair.Key == key).Value;

    /// <summary>The name and the values, as in "w_task item_id=3 result=success".</summary>
    public override string ToString() =>
        Name + string.Concat(Values.Select(pair => string.Create(CultureInfo.InvariantCulture, $" {pair.Key}={pair.Value}")));
}
