namespace Brivo;

/// <summary>The base of ad platforms: it serves no kind of ad until a factory is overridden.</summary>
public abstract class AbstractAdsAdapter : AbstractSDKAdapter, IAdAdapter
{
    /// <summary>The platform id of the publisher's own ad SDK.</summary>
    public const string PublisherPlatform = "quisdo";

    public virtual string? adPlatform => null;
    public virtual int adPlatformScore => 0;
    public int platformIndex { get; set; }

    public virtual AdHandler? CreateBannerHandler() => null;

    public virtual AdHandler? CreateInterstitialHandler() => null;

    public virtual AdHandler? CreateNativeAdHandler() => null;

    public virtual AdHandler? CreateRewardVideoHandler() => null;

    public virtual AdHandler? CreateSplashAdHandler() => null;

    public virtual AdHandler? CreateMixViewHandler() => null;

    public virtual AdHandler? CreateMixFullScreenHandler() => null;

    public virtual AdHandler? CreateAppWallHandler() => null;

    public virtual void InitWithData() { }
}
