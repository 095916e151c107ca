/*
 * Drops events and ids and answers reads with the caller's default, or null for the version, just
 * as RangersAndroidClient does before InitConf.
 */
namespace Brivo;

/// <summary>The client of a platform without the event log service.</summary>
public sealed class RangersDummyClient : IRangersClient
{
    public void InitConf(string appId, string channel) { }

    public void SetUserId(string uuid) { }

    public void SendEvent(string label, Dictionary<string, object>? dictParams = null) { }

    public int GetABIntValue(string key, int defaultVal) => defaultVal;

    public string GetABStringValue(string key, string defaultVal) => defaultVal;

    public bool GetABBoolValue(string key, bool defaultVal) => defaultVal;

    public string? GetABVersion() => null;
}
