namespace Stage.Platform;

/// <summary>The service that tells which campaign, if any, brought the installation, and is told what the player is worth.</summary>
public interface IAttribution
{
    void Initialize(AttributionSettings settings, IAttributionReceiver receiver);

    /// <summary>Asks for the conversion data, which the receiver gets once the service has been started.</summary>
    void RequestConversionData();

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void SetCustomerUserId(string id);

    /// <summary>Attaches values to all later reports.</summary>
    void SetAdditionalData(IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the service's own log, which is silent unless it runs in debug mode.</summary>
    void Log(string topic, string text);
}

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionSettings(string DevKey, string AppId)
{
    public bool IsDebug { get; init; }
    public bool CollectsImei { get; init; }
    public bool CollectsOaid { get; init; }
    public bool CollectsAndroidId { get; init; }
    public int MinSecondsBetweenSessions { get; init; }
}

/// <summary>Takes the attribution service's answers, on the main thread. Data comes as JSON text.</summary>
public interface IAttributionReceiver
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void onInviteLinkGenerated(string link);

    void onInviteLinkGeneratedFailure(string error);

    void onOpenStoreLinkGenerated(string link);
}
