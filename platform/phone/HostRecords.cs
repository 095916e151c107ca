namespace Stage.Platform;

/// <summary>Shorthand for host objects that only keep or record what they are given.</summary>
internal static class HostRecords
{
    public static HostObject Create(string className) => new(className) { State = new Dictionary<string, object?>() };

    extension(HostObject host)
    {
        public Dictionary<string, object?> Values => (Dictionary<string, object?>)host.State!;

        public HostObject With(string key, object? value)
        {
            host.Values[key] = value;
            return host;
        }

        /// <summary>Adds chainable methods that each keep their one argument under their own name.</summary>
        public HostObject Setters<T>(params string[] methods)
        {
            foreach (var method in methods)
                host.Method(method, (T value) => host.With(method, value));

            return host;
        }

        /// <summary>Adds a method that takes a context object and one text for each key, and records the texts.</summary>
        public HostObject Recorded(string journal, string method, params string[] keys)
        {
            void Record(params object?[] texts) => ServiceJournal.Record(journal, method, [.. keys.Zip(texts)]);

            return host.Method(method, keys.Length switch
            {
                0 => (Delegate)((HostObject _) => Record()),
                1 => (HostObject _, string? a) => Record(a),
                2 => (HostObject _, string? a, string? b) => Record(a, b),
                3 => (HostObject _, string? a, string? b, string? c) => Record(a, b, c),
                4 => (HostObject _, string? a, string? b, string? c, string? d) => Record(a, b, c, d),
                _ => throw new ArgumentOutOfRangeException(nameof(keys)),
            });
        }
    }
}
