/*
 * Gives read access to the advertised content behind a tracker notice. Each getter asks the
 * wrapped client anew and stores nothing, so two calls return whatever the client answers at each
 * moment. ToString gathers the getters into one line of text for logs.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>The content of the ad that a tracker notice concerns.</summary>
public sealed class AdContentInfo(IAdContentInfoClient client)
{
    private readonly IAdContentInfoClient mClient = client;

    /// <summary>Whether an app is advertised.</summary>
    public enum IsApp
    {
        /// <summary>
        /// Zero is YES here, so a default IsApp value means an app, whereas the default of the two
        /// enums below is their unknown member.
        /// </summary>
        YES,
        NO,
        UNkNOWN,
    }

    /// <summary>The ad's medium.</summary>
    public enum ContentType
    {
        UNKNOWN,
        LARGE_IMAGE,
        SMALL_IMAGE,
        SMALL_IMAGE_VERTICAL,
        GROUP_IMAGE,
        VIDEO,
    }

    /// <summary>Who lays the ad out: the app or the network.</summary>
    public enum RenderType
    {
        /// <summary>
        /// ToString prints member names as they are spelled, so renaming one changes the logged
        /// text as well as the API.
        /// </summary>
        UNkNOWN,
        CUSTOM,
        EXPRESS,
    }

    public LineItem GetLineItem() => mClient.GetLineItem();
    public string GetTitle() => mClient.GetTitle();
    public string GetSubTitle() => mClient.GetSubTitle();
    public string GetBody() => mClient.GetBody();
    public string GetAdvertiser() => mClient.GetAdvertiser();
    public string GetCallToAction() => mClient.GetCallToAction();
    public string GetPkgName() => mClient.GetPkgName();
    public IsApp GetIsApp() => mClient.GetIsApp();
    public ContentType GetContentType() => mClient.GetContentType();
    public RenderType GetRenderType() => mClient.GetRenderType();
    public int GetAdMode() => mClient.GetAdMode();
    public string GetIconUrl() => mClient.GetIconUrl();
    public string GetImageUrl() => mClient.GetImageUrl();
    public string GetClickUrl() => mClient.GetClickUrl();
    public string GetVideoUrl() => mClient.GetVideoUrl();
    /// <summary>
    /// In milliseconds, going by the unit that ToString appends.
    /// </summary>
    public int GetVideoDuration() => mClient.GetVideoDuration();
    public string GetRatinig() => mClient.GetRatinig();
    public string GetPrice() => mClient.GetPrice();
    public string GetStore() => mClient.GetStore();

    /// <summary>
    /// The pieces joined with + form a single interpolated string, which lets the invariant culture
    /// apply to all of them; adding a plain, non-interpolated string to the chain would not
    /// compile. The line item is left out, and TrackerInfo prints it beside this text.
    /// </summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Title: {GetTitle()}, SubTitle: {GetSubTitle()}, Body: {GetBody()}, Advertiser: {GetAdvertiser()}" +
        $", CallToAction: {GetCallToAction()}, PkgName: {GetPkgName()}, IsApp: {GetIsApp()}, ContentType: {GetContentType()}" +
        $", RenderType: {GetRenderType()}, AdMode: {GetAdMode()}, IconUrl: {GetIconUrl()}, ImageUrl: {GetImageUrl()}" +
        $", ClickUrl: {GetClickUrl()}, VideoUrl: {GetVideoUrl()}, VideoDuration: {GetVideoDuration()}ms, Rating: {GetRatinig()}" +
        $", Price: {GetPrice()}, Store: {GetStore()}");
}
