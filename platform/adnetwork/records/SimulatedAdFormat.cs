namespace Stage.Platform;

/// <summary>The formats of ad units, numbered as the bridges expect.</summary>
public enum SimulatedAdFormat
{
    Unknown,
    Banner,
    Interstitial,
    Native,
    RewardedVideo,
    MixView,
    MixFullScreen,
    Splash,
}
