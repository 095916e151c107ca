namespace Brivo;

/// <summary>The framework's notices on the global bus.</summary>
public enum EngineEventID
{
    EngineEventIDMin = 1000000,

    /// <summary>The panel manager sorted its panels anew.</summary>
    OnPanelUpdate,

    OnGuideIdChange,

    /// <summary>Argument: whether the focus was gained.</summary>
    OnApplicationFocusChange,

    /// <summary>Argument: whether the application is paused.</summary>
    OnApplicationPauseChange,

    /// <summary>Follows <see cref="OnApplicationPauseChange"/>, with the same argument.</summary>
    OnAfterApplicationPauseChange,

    /// <summary>Follows <see cref="OnApplicationFocusChange"/>, with the same argument.</summary>
    OnAfterApplicationFocusChange,

    OnApplicationQuit,

    /// <summary>Argument: a <see cref="KeyCodeEventInfo"/>.</summary>
    BackKeyDown,

    OnShare2Social,
    OnAchievementComplate,
    OnAchievementFinish,

    /// <summary>The local calendar day changed, up to a minute ago.</summary>
    OnDateUpdate,

    OnSignStateChange,
    OnShareCaptureBegin,
    OnShareCaptureEnd,
    OnLanguageChange,
    OnLanguageTableSwitchFinish,
    OnNeedShowBanner,
    OnNeedHideBanner,
    OnWorldHandBeClick,
    OnWebSocketClose,
    OnWebSocketOpen,
    OnWebSocketHeart,
    OnWebSocketReConnect,
    OnWebsocketBinaryRecv,
    OnWebsocketStringMsg,
    OnWebsocketError,
    OnRewardAdsSuccess,
}
