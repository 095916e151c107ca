/*
 * Reads the tracking permission and asks for it through the native library, which answers through
 * a static callback.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Asks iOS for the permission to track. Only the latest listener is answered.</summary>
public sealed class ATTrackingManagerClient
{
    private ATTrackingManager.ATTrackingAuthorizationListener? mAuthorizationListener;

    private ATTrackingManagerClient()
    {
    }

    public static ATTrackingManagerClient Instance { get; } = new();

    public ATTrackingAuthorizationStatus TrackingAuthorizationStatus() =>
        (ATTrackingAuthorizationStatus)Externs.PLADTrackingAuthorizationStatus();

    public void RequestTrackingAuthorization(ATTrackingManager.ATTrackingAuthorizationListener? listener)
    {
        // Stored before the request, so that an answer arriving at once finds it. A second request
        // replaces the listener even if the first is still open.
        mAuthorizationListener = listener;
        Externs.PLADRequestTrackingAuthorization(ATTrackingAuthorizationCallback);
    }

    /// <summary>
    /// With a null listener the answer is dropped.
    /// </summary>
    private static void ATTrackingAuthorizationCallback(int status) =>
        Instance.mAuthorizationListener?.OnCompletion((ATTrackingAuthorizationStatus)status);
}
