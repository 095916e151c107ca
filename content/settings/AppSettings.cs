using Brivo;

namespace Tovrane.Content;

/// <summary>The app settings and the project's paths. The game talks to no server, so every address is empty.</summary>
public static class AppSettings
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Add("Config/ProjectConfig", () => new ProjectPathConfig());
        catalogue.Add("Config/AppConfig", () => new AppConfig
        {
            appMode = APP_MODE.ReleaseMode,
            logLevel = App.IsDebug ? LogLevel.Max : LogLevel.Warning,
        });
    }
}
