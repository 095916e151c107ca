namespace Stage.Platform;

/// <summary>The game configuration that comes with the publisher's ad SDK. A name that it lacks reads as the empty text.</summary>
public sealed class AdGameConfig
{
    public string AppId { get; set; } = "";
    public string Channel { get; set; } = "desktop";
    public Dictionary<string, string> AdUnitIds { get; } = [];
    public Dictionary<string, string> Texts { get; } = [];

    private static AdGameConfig Current => PlatformServices.Current.AdGameConfig;

    internal static void Define(HostBridge bridge) => bridge.Define("com.pellam.ads.core.api.GameConfigUtil")
        .Method("getAppId", (HostObject _) => Current.AppId)
        .Method("getChannel", (HostObject _) => Current.Channel)
        .Method("getAdUnitId", (HostObject _, string name) => Current.AdUnitIds.GetValueOrDefault(name, ""))
        .Method("getString", (HostObject _, string name) => Current.Texts.GetValueOrDefault(name, ""));
}
