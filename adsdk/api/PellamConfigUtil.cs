using PellamAdSdk.Common;
using PellamAdSdk.Platforms;

namespace PellamAdSdk.Api;

/// <summary>Reads the game configuration that comes with the native ad SDK.</summary>
public static class PellamConfigUtil
{
    private static readonly IPellamConfigUtilClient mClient = ClientFactory.PellamConfigUtilClient();

    public static string GetAppId() => mClient.GetAppId();

    /// <summary>The ad unit id under a name such as "splash"; empty when there is none.</summary>
    public static string GetAdUnitId(string name) => mClient.GetAdUnitId(name);

    /// <summary>The distribution channel.</summary>
    public static string GetChannel() => mClient.GetChannel();

    public static string GetString(string name) => mClient.GetString(name);
}
