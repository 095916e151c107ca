/*
 * Writes attribution events to the service journal and hands the receiver a settable conversion
 * text. Initialize stores the receiver, RequestConversionData sets a flag, and Start posts the
 * delivery. Flag and receiver are read when the posted action runs, so a request made after Start
 * but before that moment still counts.
 */
namespace Stage.Platform;

/// <summary>An attribution service that records its events and collects no identifier, whatever the settings allow.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string JournalName = "attribution";

    private IAttributionReceiver? m_Receiver;
    private bool m_IsDebug;
    private bool m_WantsConversionData;

    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    public void Initialize(AttributionSettings settings, IAttributionReceiver receiver) =>
        (m_Receiver, m_IsDebug) = (receiver, settings.IsDebug);

    public void RequestConversionData() => m_WantsConversionData = true;

    /// <summary>
    /// Without a request nothing is delivered. The flag is not cleared, so a further Start delivers
    /// the data again.
    /// </summary>
    public void Start() => App.Post(() =>
    {
        if (m_WantsConversionData)
            m_Receiver?.onConversionDataSuccess(ConversionData);
    });

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => ServiceJournal.Record(JournalName, name, values);

    public void SetCustomerUserId(string id) => ServiceJournal.Record(JournalName, nameof(SetCustomerUserId), ("id", id));

    public void SetAdditionalData(IReadOnlyDictionary<string, string> values) =>
        ServiceJournal.Record(JournalName, nameof(SetAdditionalData), values);

    public void Log(string topic, string text)
    {
        if (m_IsDebug)
            EngineLog.Info($"[{JournalName}] {topic}: {text}");
    }
}
