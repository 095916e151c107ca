/*
 * Takes the attribution service's conversion answer, stores the status it holds and tells the rest
 * of the program. A successful answer runs through ReadStatus, StoreStatus, the event system and
 * SendReturnTime. Failed and unreadable answers also send OnSDKConfFetched, with false, so
 * listeners hear of either outcome. WhenCreated records the time from which the delay of the
 * answer is measured.
 */
using System.Text.Json;
using Stage.Platform;

namespace Brivo;

/// <summary>Receives the attribution service's answers. An installation keeps the first status that was ever reported for it.</summary>
public sealed class AppsFlyerInstance : TSceneSingleton<AppsFlyerInstance>, IAttributionReceiver
{
    /// <summary>
    /// The status is saved under this key, so a changed key would make known installations look
    /// new.
    /// </summary>
    public const string StatusKey = "AppsFlyerAttr";
    public const string Organic = "organic";
    public const string NonOrganic = "non-organic";

    private string m_AfAwakeTimeString = "0";
    /// <summary>
    /// Held in memory only, so the delay can be reported again after a restart.
    /// </summary>
    private bool m_CheckedAfCallbackTime;

    /// <summary>The installation's status in lower case; empty until it is known.</summary>
    public static string StoredStatus => Normalize(Prefs.GetString(StatusKey));

    private static IAttribution Service => PlatformServices.Current.Attribution;

    public bool IsNonOrganicUser() => CustomExtensions.IsAfNonOrganic();

    public void onConversionDataSuccess(string conversionData)
    {
        Service.Log("didReceiveConversionData", conversionData);
        // Null stands for text that is not JSON, a root that is not an object, or a missing
        // "af_status".
        if (ReadStatus(conversionData) is not { } status)
        {
            EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
            return;
        }

        try
        {
            // Storing comes before the events, so a listener that reads StoredStatus finds it
            // filled.
            StoreStatus(status);
            EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
            EventSystem.S.Send(SDKEventID.OnSDKConfFetched, true);
            SendReturnTime();
        }
        catch (Exception exception)
        {
            // An exception from the steps above is logged and does not reach the attribution
            // service.
            Log.e("AppsFlyerTrackerCallbacks:" + exception.Message + exception.StackTrace);
            EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
        }
    }

    public void onConversionDataFail(string error)
    {
        Service.Log("didReceiveConversionDataWithError", error);
        EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
    }

    public void onAppOpenAttribution(string attributionData) => Service.Log(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Service.Log(nameof(onAppOpenAttributionFailure), error);

    public void onInviteLinkGenerated(string link) { }

    public void onInviteLinkGeneratedFailure(string error) { }

    public void onOpenStoreLinkGenerated(string link) => PlatformServices.Current.Addresses.Open(link);

    protected override void WhenCreated()
    {
        Node.MakePersistent();
        m_AfAwakeTimeString = CustomExtensions.GetTimeStamp();
    }

    /// <summary>
    /// Makes " Non-Organic" equal to the constant "non-organic", whatever the device's language.
    /// </summary>
    private static string Normalize(string status) => status.Trim().ToLowerInvariant();

    private static string? ReadStatus(string json)
    {
        try
        {
            using var data = JsonDocument.Parse(json);
            var root = data.RootElement;
            // The kind is tested first because TryGetProperty throws on anything but an object.
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty("af_status", out var status)
                ? Normalize(status.ToString())
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void StoreStatus(string status)
    {
        // With "organic" stored, a later "non-organic" is logged and reported but not saved. An
        // equal status does nothing.
        var stored = Prefs.GetString(StatusKey);
        if (stored.Length == 0)
        {
            Prefs.SetString(StatusKey, status);
            DataAnalysisMgr.S.CustomEvent("AppsFlyerAttribute", status);
        }
        else if (stored != status)
        {
            Log.e($"AppsFlyerTrackerCallbacks SaveAttr:{stored}   CurrentAttr:{status}");
            DataAnalysisMgr.S.CustomEvent("AppsFlyerTrackerExpection", status);
        }
    }

    private void SendReturnTime()
    {
        if (m_CheckedAfCallbackTime)
            return;

        // Set before the work, so a failure below does not lead to a second try.
        m_CheckedAfCallbackTime = true;
        // The cast cuts the fraction: 3.9 seconds give 3, reported as "organic_3" if the stored
        // status is organic. Any other status gets the prefix "nonOrganic_".
        var seconds = (int)(Time.LocalNow - CustomExtensions.GetTimeFromTimestamp(m_AfAwakeTimeString)).TotalSeconds;
        var kind = StoredStatus == Organic ? "organic_" : "nonOrganic_";
        DataAnalysisMgr.S.CustomEventLifeCircleSingle("c_appflyer_return_time", kind + seconds);
    }
}
