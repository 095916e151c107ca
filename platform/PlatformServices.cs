namespace Stage.Platform;

/// <summary>
/// Everything that a phone and its online services would supply. Each member starts as a local stand-in that uses no network; hand
/// in another through <see cref="Install"/> before the game starts.
/// </summary>
public sealed class PlatformServices
{
    /// <summary>The services of the current host: the installed ones, or else the plain stand-ins.</summary>
    public static PlatformServices Current => Host.Current.Get<Slot>().Services ??= new PlatformServices();

    public IDevice Device { get; init; } = new LocalDevice();
    public IDisplayMetrics DisplayMetrics { get; init; } = new LocalDisplayMetrics();
    public IPermissions Permissions { get; init; } = new LocalPermissions();
    public IClipboard Clipboard { get; init; } = new LocalClipboard();
    public AddressOpener Addresses { get; init; } = new();
    public HostBridge Bridge { get; init; } = PhoneHost.CreateBridge();
    public ICloudApp Cloud { get; init; } = new LocalCloudApp();
    public IAttribution Attribution { get; init; } = new LocalAttribution();
    public IUserAnalytics UserAnalytics { get; init; } = new LocalUserAnalytics();
    public ISessionAnalytics SessionAnalytics { get; init; } = new LocalSessionAnalytics();
    public ISocialNetwork SocialNetwork { get; init; } = new LocalSocialNetwork();
    public ILeaderboards Leaderboards { get; init; } = new LocalLeaderboards();
    public INotifications Notifications { get; init; } = new LocalNotifications();
    public IAdMediation Ads { get; init; } = new LocalAdMediation();
    public AdGameConfig AdGameConfig { get; init; } = new();
    public SimulatedAdNetwork AdNetwork { get; init; } = new();

    /// <summary>The ad SDK's iOS library, such as one from <see cref="NativeAdLibrary.Create"/>; none unless handed in.</summary>
    public HostObject? AdLibrary { get; init; }

    public static void Install(PlatformServices services) => Host.Current.Get<Slot>().Services = services;

    private sealed class Slot : AbstractSystem
    {
        public PlatformServices? Services { get; set; }
    }
}
