namespace Stage.Platform;

/// <summary>Why an ad did not load or show, in the words of the mediation and of the network behind it.</summary>
public sealed record MediationError(MediationErrorCode Code, string Message = "")
{
    public int NetworkErrorCode { get; init; } = -1;
    public string NetworkErrorMessage { get; init; } = "";
    public string LoadFailureInfo { get; init; } = "";
}

/// <summary>The mediation's error codes; their names go into analytics events.</summary>
public enum MediationErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    AdLoadFailed = -5001,
    AdDisplayFailed = -4205,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    NoNetwork = -1009,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
    NoActivity = -5601,
    DontKeepActivitiesEnabled = -5602,
}
