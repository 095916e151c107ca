namespace PellamAdSdk.Common;

/// <summary>What the native SDK can report of an ad.</summary>
internal enum AdNotice
{
    AdRequest,
    AdLoaded,
    AdFailedToLoad,
    AdCallShow,
    AdShown,
    AdClicked,
    AdSkipped,
    AdClosed,
    VideoStarted,
    VideoCompleted,
    Rewarded,
    RewardFailed,
}
