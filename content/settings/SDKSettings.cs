using Brivo;

namespace Tovrane.Content;

/// <summary>The settings of the outside services. These are local stand-ins, so the ids only name the game and no key is needed.</summary>
public static class SDKSettings
{
    private const string AppId = "paws-and-suds";

    public static void Register(AssetCatalogue catalogue) => catalogue.Add("Config/SDKConfig", () => new SDKConfig
    {
        bundleIDAndroid = App.Identifier,
        bundleIDIos = App.Identifier,
        channelID = "desktop",
        adsConfig = { pellamAdAdsConfig = new PellamAdsConfig { appIDAndroid = AppId, appIDIos = AppId } },
        dataAnalysisConfig =
        {
            thinkingDataConfig = { appId = AppId },
            talkingDataConfig = { appId = AppId },
            rangersConfig = { appId = AppId },

            // It names no adapter, and would only put a warning in every run's log.
            firebaseConfig = { isEnable = false },
        },
    });
}
