/*
 * Getters for what an ad shows and links to, plus the line item it came from. A platform
 * implements them over its own native object.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.AdContentInfo"/>.</summary>
public interface IAdContentInfoClient
{
    LineItem GetLineItem();
    string GetTitle();
    string GetSubTitle();
    string GetBody();
    string GetAdvertiser();
    string GetCallToAction();
    string GetPkgName();
    AdContentInfo.IsApp GetIsApp();
    AdContentInfo.ContentType GetContentType();
    AdContentInfo.RenderType GetRenderType();
    /// <summary>
    /// A plain int, unlike the three getters before it, which return types nested in AdContentInfo.
    /// </summary>
    int GetAdMode();
    string GetIconUrl();
    string GetImageUrl();
    string GetClickUrl();
    string GetVideoUrl();
    int GetVideoDuration();
    string GetRatinig();
    string GetPrice();
    string GetStore();
}
