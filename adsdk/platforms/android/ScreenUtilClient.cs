/*
 * Answers two questions about the screen by calling a Java helper class whose handle is looked up
 * once, when the single instance is made.
 */
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Asks the Android SDK about the screen of the current activity.</summary>
public sealed class ScreenUtilClient : IScreenUtilClient
{
    private static readonly ScreenUtilClient sInstance = new();

    private readonly HostClass mScreenUtil;

    private ScreenUtilClient() => mScreenUtil = Utils.GetClass(Utils.ScreenUtilClassName);

    public static ScreenUtilClient Instance => sInstance;

    /// <summary>
    /// The activity is fetched on each call, so the answer follows whichever activity is current.
    /// </summary>
    public bool IsPortrait() => mScreenUtil.Call<bool>("isScreenPortrait", Utils.GetActivity());
    public bool IsTablet() => mScreenUtil.Call<bool>("isTablet", Utils.GetActivity());
}
