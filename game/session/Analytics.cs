using Brivo;

namespace Tovrane.Game;

/// <summary>Sends the game's analytics events through the hub.</summary>
public static class Analytics
{
    /// <summary>The parameter that names the lock last paid off on the level being played.</summary>
    public static (string, object) LastBuild => ("item_build", $"{Shop.Data.levelDatas[Shop.Data.levelIndex].LastUnlockId}");

    public static void Send(string eventName) => DataAnalysisMgr.S.CustomEvent(eventName);

    public static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        DataAnalysisMgr.S.CustomEventDic(eventName, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));

    /// <summary>The parameter that tells how something was had: "0" by a video, "1" for coins or for free.</summary>
    public static (string, object) PaidBy(bool video) => ("item_ads", video ? "0" : "1");
}
