namespace Brivo;

/// <summary>One ad platform. Each factory gives a new handler, or null for a kind of ad that the platform does not serve.</summary>
public interface IAdAdapter : ISDKAdapter
{
    /// <summary>The id by which the rows of the ad table name the platform, in lower case.</summary>
    string? adPlatform { get; }

    /// <summary>Added to the eCPM of each of the platform's units when handlers are ordered.</summary>
    int adPlatformScore { get; }

    /// <summary>The place in the order of registration.</summary>
    int platformIndex { get; set; }

    AdHandler? CreateBannerHandler();

    AdHandler? CreateInterstitialHandler();

    AdHandler? CreateRewardVideoHandler();

    AdHandler? CreateNativeAdHandler();

    AdHandler? CreateAppWallHandler();

    AdHandler? CreateSplashAdHandler();

    AdHandler? CreateMixViewHandler();

    AdHandler? CreateMixFullScreenHandler();

    void InitWithData();
}
