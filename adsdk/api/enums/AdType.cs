namespace PellamAdSdk.Api;

/// <summary>The format of an ad unit or line item.</summary>
public enum AdType
{
    Unknown,
    Banner,
    Interstitial,
    Native,
    RewardedVideo,
    MixView,
    MixFullScreen,
    Splash,
    FeedList,
}
