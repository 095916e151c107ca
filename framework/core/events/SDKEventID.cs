namespace Brivo;

/// <summary>The notices of the service and ad layer on the global bus.</summary>
public enum SDKEventID
{
    SDKEventIDMin = 2000000,
    OnNoAdModeChange,
    OnFBRefreshPlayerInfoEvent,
    OnFBLoginEvent,
    OnFBLogoutEvent,
    OnFBRefreshSelfScoreEvent,
    OnFBRefreshRankScoreEvent,
    OnFBRefreshFriendEvent,
    OnFBPostScoreEvent,
    OnFBRetrievePhoto,
    OnShareImageFinish,
    OnFBRequestFinsh = 2000019,
    OnAppWallClosed,
    OnInstanceIDGet,
    OnCountryCodeGet,

    /// <summary>Attribution data arrived and its status was stored.</summary>
    OnSDKConfSuccFetched,

    /// <summary>The attribution request ended. Argument: whether it succeeded.</summary>
    OnSDKConfFetched,

    OnLibraABAllFetch,
    OnMixViewViewClicked,
    OnMixViewViewShowed,

    /// <summary>The services have finished starting.</summary>
    OnPemissionCallBack,

    OnWithDrawTaskSuccess,
    OnWithDrawTaskfail,
    OnGetMorvastUid,

    /// <summary>Argument: a rewarded ad's revenue times 1000.</summary>
    OnAdECPM,

    OnInterAdECPM,
    OnAdECPM_R,
    OnAFStatusFetched,
    OnFirebaseRemoteFinish,
    OnReceiveMVXShareEvent,
    OnRefreshMorvastData,
}
