/*
 * Presents the content of one ad, such as its texts, links and kind, by passing library getters to
 * the base class's Read and ReadText. Numbers and handles go through Read and texts through
 * ReadText, which turns null into an empty string.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's ad content info.</summary>
public sealed class AdContentInfoClient(nint handle) : AbstractRecordClient(handle), IAdContentInfoClient
{
    /// <summary>
    /// With no line item the handle is 0, and the LineItemClient built on it answers neutrally, so
    /// callers get an object rather than null.
    /// </summary>
    public LineItem GetLineItem() => new(new LineItemClient(Read(Externs.PLADGetAdContentInfoLineItem)));
    public string GetTitle() => ReadText(Externs.PLADGetAdContentInfoTitle);
    public string GetSubTitle() => ReadText(Externs.PLADGetAdContentInfoSubTitle);
    public string GetBody() => ReadText(Externs.PLADGetAdContentInfoBody);
    public string GetAdvertiser() => ReadText(Externs.PLADGetAdContentInfoAdvertiser);
    public string GetCallToAction() => ReadText(Externs.PLADGetAdContentInfoCallToAction);
    /// <summary>
    /// Constant: the library is not asked, whatever the handle.
    /// </summary>
    public string GetPkgName() => "";
    /// <summary>
    /// The cast does not check the number, so a value the enum does not define passes through
    /// unchanged; handle 0 gives the member for 0, if there is one.
    /// </summary>
    public AdContentInfo.IsApp GetIsApp() => (AdContentInfo.IsApp)Read(Externs.PLADGetAdContentInfoIsApp);
    public AdContentInfo.ContentType GetContentType() => (AdContentInfo.ContentType)Read(Externs.PLADGetAdContentInfoContentType);
    public AdContentInfo.RenderType GetRenderType() => (AdContentInfo.RenderType)Read(Externs.PLADGetAdContentInfoRenderType);
    public int GetAdMode() => Read(Externs.PLADGetAdContentInfoAdMode);
    public string GetIconUrl() => ReadText(Externs.PLADGetAdContentInfoIconUrl);
    public string GetImageUrl() => ReadText(Externs.PLADGetAdContentInfoImageUrl);
    public string GetClickUrl() => ReadText(Externs.PLADGetAdContentInfoClickUrl);
    public string GetVideoUrl() => ReadText(Externs.PLADGetAdContentInfoVideoUrl);
    public int GetVideoDuration() => Read(Externs.PLADGetAdContentInfoVideoDuration);
    public string GetRatinig() => ReadText(Externs.PLADGetAdContentInfoRating);
    public string GetPrice() => ReadText(Externs.PLADGetAdContentInfoPrice);
    public string GetStore() => ReadText(Externs.PLADGetAdContentInfoStore);
}
