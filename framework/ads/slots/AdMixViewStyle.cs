namespace Brivo;

/// <summary>The names of the native layouts in which a mixed ad can be drawn.</summary>
public static class AdMixViewStyle
{
    public const string SMALL = "pellam_ads_nativead_small";
    public const string MEDIUM = "pellam_ads_nativead_medium";
    public const string LARGE_1 = "pellam_ads_nativead_large_1";
    public const string LARGE_2 = "pellam_ads_nativead_large_2";
    public const string LARGE_3 = "pellam_ads_nativead_large_3";
    public const string LARGE_4 = "pellam_ads_nativead_large_4";
    public const string CUSTOM = "pellam_native_layout";
}
