/*
 * Gathers the Java class names and the helpers that carry values across the bridge in both
 * directions. The ad clients use it to find their Java classes and to turn settings such as sizes,
 * layouts and network configs into Java objects; the record clients use it to turn Java results
 * back into C# values. Nothing is cached here: the activity and the classes are asked of the
 * current host bridge on each call. Objects that Java makes through a builder share one path,
 * Build.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>The names of the native SDK's Java classes, and the conversions between its objects and ours.</summary>
public static class Utils
{
    /// <summary>
    /// The class names here and below are joined at compile time, so it does not matter that
    /// Package is declared after them. They are looked up as text at run time, and a misspelt name
    /// gets past the compiler.
    /// </summary>
    public const string PellamClassName = Package + "PellamAds";
    public const string NetworkClassName = Package + "model.Network";
    public const string NetworkConfigsClassName = Package + "ad.networkconfig.NetworkConfigs";
    public const string SegmentClassName = Package + "segment.Segment";
    public const string AdSizeClassName = Package + "ad.config.AdSize";
    public const string LineItemFilterClassName = Package + "requestfilter.LineItemFilter";
    public const string BannerAdClassName = Package + "ad.BannerAdView";
    public const string InterstitialAdClassName = Package + "ad.InterstitialAd";
    public const string RewardedVideoAdClassName = Package + "ad.RewardedVideoAd";
    public const string NativeAdClassName = Package + "ad.nativead.NativeAd";
    public const string SplashAdClassName = Package + "ad.SplashAd";
    public const string MixViewAdClassName = Package + "ad.MixViewAd";
    public const string MixFullScreenAdClassName = Package + "ad.mixfull.MixFullScreenAd";
    public const string AdListenerClassName = Package + "listener.newapi.base.BaseAdListener";
    public const string InterstitialAdListenerClassName = Package + "listener.newapi.base.BaseInterstitialAdListener";
    public const string RewardedVideoAdListenerClassName = Package + "listener.newapi.base.BaseRewardedVideoAdListener";
    public const string SplashAdListenerClassName = Package + "listener.newapi.base.BaseSplashAdListener";
    public const string BannerAdSizeClassName = Package + "model.BannerAdSize";
    public const string NativeAdLayoutClassName = Package + "ad.nativead.layout.HostNativeAdLayout";
    public const string InteractiveAreaClassName = Package + "ad.nativead.layout.InteractiveArea";
    public const string TrackerClassName = Package + "tracker.PellamAdsTracker";
    public const string TrackerInfoClassName = Package + "tracker.TrackerInfo";
    public const string TrackerListenerClassName = Package + "tracker.TrackerListener";
    public const string GameConfigClassName = Package + "GameConfigUtil";
    public const string AutoLoadConfigClassName = Package + "ad.AutoLoadConfig";
    public const string ScreenUtilClassName = Package + "utils.ScreenUtil";
    public const string HostActivityClassName = HostBridge.PlayerClassName;
    public const string BundleClassName = "android.os.Bundle";
    public const string DateClassName = "java.util.Date";
    public const string ArrayClassName = "java.lang.reflect.Array";
    public const string IntegerClassName = "java.lang.Integer";

    private const string Package = "com.pellam.ads.core.api.";

    public static HostObject GetActivity() => HostBridge.Current.Activity;

    /// <summary>-1 for a size that has no code.</summary>
    public static int GetJavaBannerAdSizeCode(BannerAdSize adSize) => NativeCodes.FromBannerSize(adSize);

    /// <summary>
    /// Goes through the numeric code, so a size without one asks Java for -1. The result may be
    /// null, and callers pass it on as it is.
    /// </summary>
    public static HostObject? GetJavaBannerAdSize(BannerAdSize adSize) =>
        GetClass(BannerAdSizeClassName).Call<HostObject?>("getSize", GetJavaBannerAdSizeCode(adSize));

    public static HostObject GetJavaAdSize(float width, float height) => GetClass(AdSizeClassName).New(width, height);

    /// <summary>
    /// Without a Java object the code 0 goes through the same mapping as a real id.
    /// </summary>
    public static BannerAdSize FromJavaBannerAdSize(HostObject? size) => NativeCodes.ToBannerSize(size?.Call<int>("getId") ?? 0);

    /// <summary>
    /// The line item wrapper is made even when Java sent null, so handlers get a LineItem whose
    /// client reads neutral values.
    /// </summary>
    public static AdEventArgs GenerateAdEventArgs(HostObject? lineItem) => new() { LineItem = new(new LineItemClient(lineItem)) };

    public static AdFailedToLoadEventArgs GenerateAdFailedToLoadEventArgs(HostObject? adError) =>
        new() { AdError = new(new AdErrorClient(adError)) };

    /// <summary>
    /// Copies a Java map into a new dictionary by way of its entry set, turned into an array. A
    /// null map or entry set gives an empty dictionary, not null.
    /// </summary>
    public static Dictionary<string, string> ToTextDictionary(HostObject? map)
    {
        var texts = new Dictionary<string, string>();
        if (map?.Call<HostObject?>("entrySet") is not { } entrySet)
            return texts;

        var entries = entrySet.Call<HostObject>("toArray");
        // Java's reflective Array class reads the length and the elements, because the array is
        // held only as a plain host object.
        var arrays = GetClass(ArrayClassName);
        var length = arrays.Call<int>("getLength", entries);
        for (var i = 0; i < length; i++)
        {
            // Entries that are null or have a null key are skipped, while a null value becomes an
            // empty text. Assigning through the indexer means a repeated key would overwrite and
            // not throw.
            var entry = arrays.Call<HostObject?>("get", entries, i);
            if (entry?.Call<string?>("getKey") is { } key)
                texts[key] = entry.Call<string?>("getValue") ?? "";
        }

        return texts;
    }

    /// <summary>
    /// Builds an array of boxed Integer objects, not a primitive int array. For the values 320 and
    /// 50 it makes an array of length 2, then stores a new Integer at index 0 and another at index
    /// 1. An empty input gives an array of length 0.
    /// </summary>
    public static HostObject ToJavaArray(int[] values)
    {
        var arrays = GetClass(ArrayClassName);
        var integers = GetClass(IntegerClassName);
        var array = arrays.Call<HostObject>("newInstance", integers, values.Length);
        for (var i = 0; i < values.Length; i++)
            arrays.Call("set", array, i, integers.New(values[i]));

        return array;
    }

    /// <summary>
    /// The C# enum number is the id that Java looks up, so renumbering Network would select other
    /// networks. Java may answer null.
    /// </summary>
    public static HostObject? ToJavaNetwork(Network network) => GetClass(NetworkClassName).Call<HostObject?>("fromId", (int)network);

    /// <summary>Only the channel is passed on.</summary>
    public static HostObject ToJavaSegment(Segment? segment) => Build(SegmentClassName, builder =>
    {
        // Without a segment the builder is left untouched, and Java still gets a segment object
        // with no channel set.
        if (segment is not null)
            builder.Call("setChannel", segment.GetChannel());
    });

    public static HostObject ToJavaNetworkConfigs(NetworkConfigs? configs) => Build(NetworkConfigsClassName, builder =>
    {
        // Null configs lead to an empty loop and so to an object without entries. OfType also
        // drops null entries, which could not be converted.
        foreach (var config in configs?.GetConfigList().OfType<NetworkConfig>() ?? [])
            builder.Call("addConfig", config.ToAndroidJavaObject());
    });

    /// <summary>
    /// Null means that there is no layout to send, and SendLayout relies on this to skip its call.
    /// </summary>
    public static HostObject? ToJavaNativeAdLayout(NativeAdLayout? layout)
    {
        if (layout is null)
            return null;

        var javaLayout = GetClass(NativeAdLayoutClassName).New(layout.GetLayout());
        // The interactive area is optional: the setter is called only when the layout has one.
        if (ToJavaInteractiveArea(layout.GetInteractiveArea()) is { } area)
            javaLayout.Call("setInteractiveArea", area);

        return javaLayout;
    }

    /// <summary>The builder has one method for each <see cref="InteractiveView"/>, named after it.</summary>
    public static HostObject? ToJavaInteractiveArea(InteractiveArea? area)
    {
        if (area is null)
            return null;

        return Build(InteractiveAreaClassName, builder =>
        {
            // The method name is made from the enum member's name, so renaming a member changes
            // which Java method is called. Members the area does not have are passed over.
            foreach (var view in Enum.GetValues<InteractiveView>().Where(area.Has))
                builder.Call("add" + view);
        });
    }

    internal static HostClass GetClass(string name) => HostBridge.Current.GetClass(name);

    private static HostObject Build(string className, Action<HostObject> fill)
    {
        // Builder is called as a static method of the class and returns the builder object. The
        // fill step must come before build, which gives the finished object.
        var builder = GetClass(className).Call<HostObject>("Builder");
        fill(builder);
        return builder.Call<HostObject>("build");
    }
}
