namespace PellamAdSdk.Api;

/// <summary>The permission to track. Only iOS has one, so here it is never determined.</summary>
public static class ATTrackingManager
{
    /// <summary>Receives the answer to a request.</summary>
    public interface ATTrackingAuthorizationListener
    {
        void OnCompletion(ATTrackingAuthorizationStatus status);
    }

    public static ATTrackingAuthorizationStatus TrackingAuthorizationStatus() => ATTrackingAuthorizationStatus.NotDetermined;

    /// <summary>Answers before it returns.</summary>
    public static void RequestTrackingAuthorization(ATTrackingAuthorizationListener? listener) =>
        listener?.OnCompletion(TrackingAuthorizationStatus());
}
