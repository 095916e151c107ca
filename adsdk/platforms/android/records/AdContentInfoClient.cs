/*
 * Exposes the content details of an ad, such as its texts, links and kinds, by asking the Java
 * object on each call. Without that object the texts are empty and the numbers 0.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's ad content info.</summary>
public sealed class AdContentInfoClient(HostObject? record) : AbstractRecordClient(record), IAdContentInfoClient
{
    /// <summary>
    /// The nested line item is wrapped even when Java returns null, so callers need no null check.
    /// </summary>
    public LineItem GetLineItem() => new(new LineItemClient(ReadObject("getLineItem")));
    public string GetTitle() => ReadText("getTitle");
    public string GetSubTitle() => ReadText("getSubTitle");
    public string GetBody() => ReadText("getBody");
    public string GetAdvertiser() => ReadText("getAdvertiser");
    public string GetCallToAction() => ReadText("getCallToAction");
    public string GetPkgName() => ReadText("getPkgName");
    /// <summary>
    /// This enum and the two below are cast from the Java ordinal, which is the place in the Java
    /// declaration. The C# members must therefore keep the same order, and a missing value reads as
    /// 0.
    /// </summary>
    public AdContentInfo.IsApp GetIsApp() => (AdContentInfo.IsApp)ReadNumber("getIsApp", "ordinal");
    public AdContentInfo.ContentType GetContentType() => (AdContentInfo.ContentType)ReadNumber("getContentType", "ordinal");
    public AdContentInfo.RenderType GetRenderType() => (AdContentInfo.RenderType)ReadNumber("getRenderType", "ordinal");
    public int GetAdMode() => Read<int>("getAdMode");
    public string GetIconUrl() => ReadText("getIconUrl");
    public string GetImageUrl() => ReadText("getImageUrl");
    public string GetClickUrl() => ReadText("getClickUrl");
    public string GetVideoUrl() => ReadText("getVideoUrl");
    public int GetVideoDuration() => Read<int>("getVideoDuration");
    public string GetRatinig() => ReadText("getRatinig");
    public string GetPrice() => ReadText("getPrice");
    public string GetStore() => ReadText("getStore");
}
