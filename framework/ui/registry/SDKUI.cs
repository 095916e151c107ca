namespace Brivo;

/// <summary>The ids of the ad and social panels.</summary>
public enum SDKUI
{
    MIN = 200000,
    AdTestPanel,
    FBTestPanel,
    NativeBannerTestPanel,
    AdDisplayer,
    NativeAdPanel,
    FBLoginPanel,
    FBLogoutPanel,
    FBPlayerInfoPanel,
    FBRankPanel,
    CrossExtensionPanel,
    NativeAdHandlerPanel,
    OfficialVersionAdPanel,
    PromotePanel,
    VideoADPanel,
}
