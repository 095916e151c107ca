using PellamAdSdk.Api;

namespace Brivo;

/// <summary>Feeds the event log service.</summary>
public sealed class RangersAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "rangers";

    private static IRangersClient Client => RangersClientMgr.S.GetInstance();

    public override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (adapterConfig is not RangersConfig { appId.Length: > 0 } record)
            return false;

        Client.InitConf(record.appId, string.IsNullOrEmpty(record.channel) ? PellamConfigUtil.GetChannel() : record.channel);
        return true;
    }

    public void CustomEvent(string eventID, object? label = null) =>
        Client.SendEvent(eventID, label is null ? new() { ["null"] = "null" } : new() { ["label"] = label });

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic) =>
        Client.SendEvent(eventId, AnalyticsValues.ToObjects(dic));

    public void CustomEventDic(string eventId, Dictionary<string, object>? dic) => Client.SendEvent(eventId, dic);
}

/// <summary>The settings of <see cref="RangersAdapter"/>; without an app id it does not start.</summary>
public sealed class RangersConfig : SDKAdapterConfig
{
    public string appId = "";

    /// <summary>The distribution channel; when empty, that of the publisher's ad SDK.</summary>
    public string channel = "";

    public override string adapterClassName => "Brivo.RangersAdapter";
}
