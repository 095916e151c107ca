/*
 * Simulates the cloud back end with the journal, the preferences and posted callbacks. A fetch
 * sets just the status; FetchAndActivate then copies RemoteValues into the preferences, where
 * GetValue looks before it turns to the defaults.
 */
namespace Stage.Platform;

/// <summary>
/// A cloud back end that records its events and serves <see cref="RemoteValues"/> while the device is reachable. Values that were put
/// into effect stay so in later runs.
/// </summary>
public sealed class LocalCloudApp : ICloudApp
{
    public const string JournalName = "cloud";

    private const string ActivePrefix = "cloud_value_";

    private Dictionary<string, string> m_Defaults = [];

    public event Action<string>? TokenReceived;
    public event Action<string>? MessageReceived;

    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;
    public Dictionary<string, string> RemoteValues { get; } = [];
    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    public void CheckDependencies(Action<DependencyStatus> done)
    {
        App.Post(() => done(Dependencies));
        // The event is read when this action runs, so a handler added after the call but before
        // then still gets the token.
        App.Post(() => TokenReceived?.Invoke("local-token"));
    }

    public void LogEvent(string name, params (string Key, object? Value)[] parameters) =>
        ServiceJournal.Record(JournalName, name, parameters);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => m_Defaults = new Dictionary<string, string>(defaults);

    public void Fetch(TimeSpan cacheExpiry, Action done) => App.Post(() =>
    {
        // Reachability is judged when the action runs, not at the call, and cacheExpiry has no
        // effect.
        LastFetchStatus = PlatformServices.Current.Device.IsReachable ? FetchStatus.Success : FetchStatus.Failure;
        done();
    });

    public void FetchAndActivate() => Fetch(TimeSpan.Zero, () =>
    {
        if (LastFetchStatus != FetchStatus.Success)
            return;

        // Keys are written but not deleted: one taken out of RemoteValues keeps its last activated
        // value.
        foreach (var (key, value) in RemoteValues)
            Prefs.SetString(ActivePrefix + key, value);
    });

    /// <summary>
    /// With default "5" and remote "7" this gives "5" until an activation succeeds, then "7", even
    /// after a later failed fetch.
    /// </summary>
    public string GetValue(string key) => Prefs.GetString(ActivePrefix + key, m_Defaults.GetValueOrDefault(key, ""));

    /// <summary>Lets a push message arrive.</summary>
    public void Push(string sender) => App.Post(() => MessageReceived?.Invoke(sender));
}
