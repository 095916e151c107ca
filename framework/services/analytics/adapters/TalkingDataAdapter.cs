/*
 * Opens an analytics session under an app id and a fixed channel, then tracks events in it. A
 * single label travels as text beside the event id, while a map travels as parameters under the
 * constant label "label".
 */
using Stage.Platform;

namespace Brivo;

/// <summary>Feeds the session analytics.</summary>
public sealed class TalkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private const string ChannelId = "GP";

    public string Platform => "talkingData";

    private static ISessionAnalytics Service => PlatformServices.Current.SessionAnalytics;

    public override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // The record must be a TalkingDataConfig, or the cast or the read of appId throws before a
        // session starts.
        Service.StartSession(((TalkingDataConfig)adapterConfig!).appId, ChannelId);
        Service.EnableExceptionReports();
        return true;
    }

    public void CustomEvent(string eventID, object? label = null) =>
        Service.Track(eventID, label is null ? null : AnalyticsValues.TextOf(label));

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic) => CustomEventDic(eventId, AnalyticsValues.ToObjects(dic));

    /// <summary>
    /// A null map is handed on as it is.
    /// </summary>
    public void CustomEventDic(string eventId, Dictionary<string, object>? dic) => Service.Track(eventId, "label", dic);
}

/// <summary>The settings of <see cref="TalkingDataAdapter"/>.</summary>
public sealed class TalkingDataConfig : SDKAdapterConfig
{
    public string appId = "";

    public override string adapterClassName => "Brivo.TalkingDataAdapter";
}
