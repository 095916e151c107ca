/*
 * Carries out sharing and store requests on Android through host objects called by name. Plain
 * text goes out by an intent built here, while images, sharing to a chosen package and app
 * recommendations go to two helper classes. Store pages are opened as addresses made from a common
 * prefix and an app identifier.
 */
using Stage.Platform;

namespace Brivo;

/// <summary>Shares through the host's intents and helper classes, and opens the store by its links.</summary>
public sealed class AndroidSocialAdapter : AbstractSocialAdapter
{
    private const string StorePagePrefix = "market://details?id=";

    public HostObject activityObject => field ??= HostBridge.Current.Activity;
    /// <summary>
    /// A class that was found is kept, but a null result is not, so the lookup runs again at the
    /// next use. While it is null, the calls made through it do nothing.
    /// </summary>
    public HostClass? shareClass => field ??= HostBridge.Current.FindClass("com.ulno.share.AndroidShare");
    public HostClass? recommendClass => field ??= HostBridge.Current.FindClass("com.ulno.share.MarketHelper");
    public override bool supportShare2Social => true;

    public override void ShareTextWithURL(string title, string? msg, string? url) => ShareTextInAnroid(title, msg, url);

    public override void ShareTextWithURLByPackage(string title, string? msg, string? url, string package) =>
        ShareTextInAnroidByPackage(title, msg, url, package);

    public override void OpenMarketRatePage() => PlatformServices.Current.Addresses.Open(GetMarketDetailPageURL());

    public override void OpenMarketDownloadPage(string identifyer) => PlatformServices.Current.Addresses.Open(StorePagePrefix + identifyer);

    public override void ShareImage(string title, string path) => shareClass?.Call("sharePicture", activityObject, title, path);

    public override void RecommandApp(string AppId) => recommendClass?.Call("openMarket", activityObject, AppId);

    public override string GetMarketDetailPageURL() => StorePagePrefix + App.Identifier;

    public void ShareTextInAnroid(string title, string? msg, string? url)
    {
        var intentClass = HostBridge.Current.GetClass("android.content.Intent");
        var intent = intentClass.New();
        intent.Call("setAction", intentClass.Get<string>("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intentClass.Get<string>("EXTRA_SUBJECT"), title);
        // A null message or address becomes empty text, but the line break between them stays.
        intent.Call("putExtra", intentClass.Get<string>("EXTRA_TEXT"), $"{msg}\n{url}");
        // The title serves twice, as the subject above and as the heading of the chooser in which
        // the player picks an app.
        activityObject.Call("startActivity", intentClass.Call<HostObject>("createChooser", intent, title));
    }

    public void ShareTextInAnroidByPackage(string title, string? msg, string? url, string package) =>
        shareClass?.Call("shareText", activityObject, title, $"{msg}\n{url}", package);
}
