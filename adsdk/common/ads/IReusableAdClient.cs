using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>What a platform client offers for an ad that can be loaded and shown again until it is destroyed.</summary>
public interface IReusableAdClient : IAdClient
{
    LineItem? GetReadyLineItem();
    void Show();
    void Destroy();
}
