namespace Brivo;

/// <summary>Hands events to <see cref="TTEventSender"/>. The hub's settings hold no record for it, so it is never registered.</summary>
public sealed class TTEvtAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "tea";

    public void CustomEvent(string eventID, object? label = null) =>
        CustomEventDic(eventID, new Dictionary<string, object> { ["label"] = label ?? "null" });

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic) => TTEventSender.TTEventSendV3(eventId, dic);

    public void CustomEventDic(string eventId, Dictionary<string, object>? dic)
    {
        if (dic is not null)
            CustomEventDic(eventId, AnalyticsValues.ToTexts(dic));
    }
}

/// <summary>The settings of <see cref="TTEvtAdapter"/>.</summary>
public sealed class TTEvtConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Brivo.TTEvtAdapter";
}
