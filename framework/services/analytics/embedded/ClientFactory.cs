using EmbedSDK.Platforms.Android;

namespace EmbedSDK.Platforms;

/// <summary>Chooses the embedded SDK's client for the platform.</summary>
public static class ClientFactory
{
    public static IEmbedSDKClient GetEmbedSDKClient() => new EmbedSDKAndroidClient();
}
