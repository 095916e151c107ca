namespace Brivo;

/// <summary>
/// One platform's way to the event log service. Until <see cref="InitConf"/>, events are dropped and reads give the default.
/// </summary>
public interface IRangersClient
{
    void InitConf(string appId, string channel);

    void SetUserId(string uuid);

    void SendEvent(string label, Dictionary<string, object>? dictParams = null);

    int GetABIntValue(string key, int defaultVal);

    string GetABStringValue(string key, string defaultVal);

    bool GetABBoolValue(string key, bool defaultVal);

    string? GetABVersion();
}

/// <summary>Holds the platform's client, which is made on first use.</summary>
public sealed class RangersClientMgr : TSingleton<RangersClientMgr>
{
    private IRangersClient? m_RangersInstance;

    public IRangersClient GetInstance() => m_RangersInstance ??= new RangersAndroidClient();
}
