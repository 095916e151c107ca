namespace PellamAdSdk.Api;

/// <summary>Where a mixed in-view ad stands on the screen.</summary>
public enum AdPosition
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
