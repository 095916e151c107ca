/*
 * Adds video events and a show call for a named scene to a reusable ad. The base constructor
 * relays the common events first; this one then relays the two video events.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>An ad that covers the screen and may play a video.</summary>
public abstract class AbstractFullScreenAd<TClient> : AbstractReusableAd<TClient> where TClient : IFullScreenAdClient
{
    private protected AbstractFullScreenAd(TClient client) : base(client)
    {
        // The event is read at each raise, so handlers added after construction are called too.
        client.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        client.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
    }

    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    public void Show(string sceneId) => mClient.Show(sceneId);
}
