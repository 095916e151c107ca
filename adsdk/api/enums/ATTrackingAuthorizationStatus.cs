namespace PellamAdSdk.Api;

/// <summary>The user's answer to the request for tracking.</summary>
public enum ATTrackingAuthorizationStatus
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
