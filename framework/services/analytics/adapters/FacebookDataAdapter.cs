/*
 * Turns events into app events that carry a number and a map of parameters. Text maps are
 * converted and join the object overloads, which look at IsInitialized on each call. Plain events
 * and level events meet in Count, but the level methods call it directly, without that check.
 * Nothing is queued here for a later send.
 */
using Stage.Platform;

namespace Brivo;

/// <summary>Logs events with the social network. Those that come while it is still starting are dropped, the level events aside.</summary>
public sealed class FacebookDataAdapter : IDataAnalysisAdapter
{
    private const string DescriptionKey = "fb_description";
    private const string LevelKey = "fb_level";

    public string Platform => "facebook";

    private static ISocialNetwork Service => PlatformServices.Current.SocialNetwork;

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // The result is true even while IsInitialized is still false, since the start is not
        // awaited.
        if (!Service.IsInitialized)
            Service.Initialize();

        return true;
    }

    /// <summary>
    /// The empty map matters: a null one would make CustomEventDic drop the event.
    /// </summary>
    public void CustomEvent(string eventID, object? label = null) =>
        CustomEventDic(eventID, label is null ? [] : new Dictionary<string, object> { [DescriptionKey] = label });

    public void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null) =>
        CustomValueEvent(eventID, value, label, AnalyticsValues.ToObjects(dic));

    /// <summary>Adds the label to the caller's own map, where that has none.</summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
        // This check precedes the change to the map, so a dropped event leaves the caller's map as
        // it was.
        if (!Service.IsInitialized)
            return;

        dic ??= [];
        if (!string.IsNullOrEmpty(label))
            dic.TryAdd(DescriptionKey, label);

        Service.LogAppEvent(eventID, value, dic);
    }

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic) => CustomEventDic(eventId, AnalyticsValues.ToObjects(dic));

    public void CustomEventDic(string eventId, Dictionary<string, object>? dic)
    {
        // Only null is refused here; an empty map still logs the event.
        if (Service.IsInitialized && dic is not null)
            Count(eventId, dic);
    }

    /// <summary>
    /// For level "12" this logs EVENTID_STARTLEVEL with the number 1 and "fb_level" set to "12".
    /// </summary>
    public void LevelBegin(string levelID) => Count(DataAnalysisDefine.EVENTID_STARTLEVEL, new() { [LevelKey] = levelID });

    public void LevelComplate(string levelID) => Count(DataAnalysisDefine.EVENTID_OVERLEVEL, new() { [LevelKey] = levelID });

    public void LevelFailed(string levelID, string reason) =>
        Count(DataAnalysisDefine.EVENTID_DYING, new() { [LevelKey] = levelID, [DescriptionKey] = reason });

    /// <summary>
    /// Each event counts as 1, so their sum is the number of events.
    /// </summary>
    private static void Count(string eventId, Dictionary<string, object> parameters) => Service.LogAppEvent(eventId, 1f, parameters);
}

/// <summary>The settings of <see cref="FacebookDataAdapter"/>.</summary>
public sealed class FacebookDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Brivo.FacebookDataAdapter";
}
