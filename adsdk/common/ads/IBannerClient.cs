/*
 * Adds placement, sizing and hiding to a reusable ad; both SetPosition overloads place the banner,
 * by preset or by coordinates.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's client for a banner.</summary>
public interface IBannerClient : IReusableAdClient
{
    void SetPosition(BannerAdPosition position);
    void SetPosition(int x, int y);
    void SetAdSize(BannerAdSize adSize);
    void SetExpressAdSize(float width, float height);
    void Hide();
}
