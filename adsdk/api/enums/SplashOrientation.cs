namespace PellamAdSdk.Api;

/// <summary>How a splash ad is turned.</summary>
public enum SplashOrientation
{
    Unspecified,
    Portrait,
    Landscape,
}
