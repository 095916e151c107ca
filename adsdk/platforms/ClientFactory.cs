using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms;

/// <summary>Makes the platform clients behind the public types; always the Android ones.</summary>
public static class ClientFactory
{
    public static IPellamConfigUtilClient PellamConfigUtilClient() => new Android.PellamConfigUtilClient();
}
