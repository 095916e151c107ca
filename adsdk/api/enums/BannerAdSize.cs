namespace PellamAdSdk.Api;

/// <summary>A banner's width and height in dp.</summary>
public enum BannerAdSize
{
    BANNER_320_50,
    BANNER_300_250,
    BANNER_320_100,
    BANNER_468_60,
    BANNER_728_90,
    SMART_BANNER,
}
