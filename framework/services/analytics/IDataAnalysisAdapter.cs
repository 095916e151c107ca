namespace Brivo;

/// <summary>
/// The way to one analytics service. An adapter implements what its service understands; every other operation does nothing. A map is
/// valid only during the call.
/// </summary>
public interface IDataAnalysisAdapter : ISDKAdapter
{
    /// <summary>The service's name.</summary>
    string Platform { get; }

    void OnAppQuit() { }

    /// <summary>The app has regained the focus.</summary>
    void OnAppFocus() { }

    void SetUserData(Dictionary<string, object> dic) { }

    void LevelBegin(string levelID) { }

    void LevelComplate(string levelID) { }

    void LevelFailed(string levelID, string reason) { }

    void CustomEvent(string eventID, object? label = null) { }

    void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null) { }

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) { }

    void CustomEventDurationStart(string eventID) { }

    void CustomEventDuration(string eventID, long duration) { }

    void CustomEventMapValue(string key, string value) { }

    void CustomEventMapSend(string eventID) { }

    void SetUserLevel(int level) { }

    void CustomEventDic(string eventId, Dictionary<string, string>? dic) { }

    void CustomEventDic(string eventId, Dictionary<string, object>? dic) { }

    /// <summary>The remote settings may have changed.</summary>
    void CheckRemoteConfig() { }

    void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) { }

    void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) { }
}
