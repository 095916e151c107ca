using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>What a platform client offers for an ad that covers the screen and may play a video.</summary>
public interface IFullScreenAdClient : IReusableAdClient
{
    event EventHandler<AdEventArgs>? OnVideoStarted;
    event EventHandler<AdEventArgs>? OnVideoCompleted;

    void Show(string sceneId);
}
