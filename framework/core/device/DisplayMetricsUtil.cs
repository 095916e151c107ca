using Stage.Platform;

namespace Brivo;

/// <summary>Measures and classifies the screen. A dp is a pixel of a screen with 160 dots per inch.</summary>
public static class DisplayMetricsUtil
{
    public const float DEFAULT_DPI = 160f;

    private const float CentimetersPerInch = 2.54f;
    private const int LargestSmartphoneDp = 500;
    private const int SmallestSmartphoneDp = 300;

    private static ScreenSize? s_ScreenSize;

    /// <summary>The classes of pixel density, ascending.</summary>
    public enum ResolutionType
    {
        ldpi,
        mdpi,
        hdpi,
        xhdpi,
    }

    /// <summary>The classes of the short side's length, ascending.</summary>
    public enum ScreenSize
    {
        smartphoneSmall,
        smartphone,
        tablet,
    }

    /// <summary>The screen's dots per inch, or 160 when it reports none; on Android the device's density class when it has one.</summary>
    public static float GetDPI()
    {
        var dpi = Screen.Dpi > 0f ? Screen.Dpi : DEFAULT_DPI;
        var metrics = PlatformServices.Current.DisplayMetrics;
        return metrics.IsAndroid && metrics.DensityDpi > 0 ? metrics.DensityDpi : dpi;
    }

    /// <summary>Pixels per dp.</summary>
    public static float GetScale() => GetDPI() / DEFAULT_DPI;

    public static int DpToPixel(float dp) => (int)(GetScale() * dp + 0.5f);

    /// <summary>Errs on the small side: half a dp is taken off before the fraction is cut.</summary>
    public static int PixelToDp(float px) => (int)(px / GetScale() - 0.5f);

    public static ResolutionType GetResolutionType() => GetScale() switch
    {
        > 1.5f => ResolutionType.xhdpi,
        > 1f => ResolutionType.hdpi,
        > 0.75f => ResolutionType.mdpi,
        _ => ResolutionType.ldpi,
    };

    public static int GetShortSide() => Math.Min(Screen.Width, Screen.Height);

    public static int GetLongSide() => Math.Max(Screen.Width, Screen.Height);

    public static bool isScreenPortrait() => Screen.Width < Screen.Height;

    /// <summary>The size class; the first answer holds for the whole run.</summary>
    public static ScreenSize GetScreenSize() => s_ScreenSize ??= GetShortSideInDP() switch
    {
        > LargestSmartphoneDp => ScreenSize.tablet,
        >= SmallestSmartphoneDp => ScreenSize.smartphone,
        _ => ScreenSize.smartphoneSmall,
    };

    public static bool IsScreenSizeSmartphoneSmall() => GetScreenSize() == ScreenSize.smartphoneSmall;

    public static bool IsScreenSizeSmartphone() => GetScreenSize() == ScreenSize.smartphone;

    public static bool IsScreenSizeTablet() => GetScreenSize() == ScreenSize.tablet;

    public static float GetShortSideInInch() => Measure(GetShortSide(), 1f);

    public static float GetLongSideInInch() => Measure(GetLongSide(), 1f);

    public static float GetShortSideInCentimeters() => Measure(GetShortSide(), CentimetersPerInch);

    public static float GetLongSideInCentimeters() => Measure(GetLongSide(), CentimetersPerInch);

    public static int GetShortSideInDP() => PixelToDp(GetShortSide());

    public static int GetLongSideInDP() => PixelToDp(GetLongSide());

    public static float GetDPI_Debug() => GetDPI();

    public static float GetScale_DEBUG() => GetScale();

    /// <summary>The stored size class, without working it out.</summary>
    public static ScreenSize GetScreenSize_DEBUG() => s_ScreenSize.GetValueOrDefault();

    private static float Measure(int pixels, float unitsPerInch) => MathF.Round(pixels / GetDPI() * unitsPerInch, 1);
}
