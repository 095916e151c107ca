using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>The screen as the native ad SDK sees it.</summary>
public static class ScreenUtil
{
    private static readonly IScreenUtilClient mClient = GetScreenUtilClient();

    public static bool IsPortrait() => mClient.IsPortrait();
    public static bool IsTablet() => mClient.IsTablet();

    private static IScreenUtilClient GetScreenUtilClient() => ClientFactory.ScreenUtilClient();
}
