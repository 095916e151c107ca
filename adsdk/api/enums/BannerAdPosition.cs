namespace PellamAdSdk.Api;

/// <summary>Where a banner stands on the screen.</summary>
public enum BannerAdPosition
{
    Custom = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
