namespace Stage.Platform;

/// <summary>What can happen to an ad, in the order in which the iOS tracker takes its callbacks.</summary>
public enum SimulatedAdStep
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
