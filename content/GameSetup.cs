using Stage.Platform;
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The one place where the game is put together, for the desktop program, the tools and the tests alike.</summary>
public static class GameSetup
{
    /// <summary>Lists every scene, template and asset under the name by which the game asks for it.</summary>
    public static AssetCatalogue CreateCatalogue()
    {
        var catalogue = new AssetCatalogue();
        AppSettings.Register(catalogue);
        SDKSettings.Register(catalogue);
        Sounds.Register(catalogue);
        CharacterTemplates.Register(catalogue);
        ItemTemplates.Register(catalogue);
        GamingScene.Register(catalogue);
        CommonPanels.Register(catalogue);
        AdPanels.Register(catalogue);
        SessionContent.Register(catalogue);
        MenuPanels.Register(catalogue);
        GuidePanels.Register(catalogue);
        return catalogue;
    }

    /// <summary>Starts the game on a new host that was given <see cref="CreateCatalogue"/>.</summary>
    /// <param name="host">The host to run on.</param>
    /// <param name="platform">What the owner supplies of the platform; the rest, or all of it, are the local stand-ins.</param>
    public static void Start(Host host, PlatformServices? platform = null)
    {
        PlatformServices.Install(platform ?? new PlatformServices());
        if (PlatformServices.Current.Ads is LocalAdMediation placeholders)
            placeholders.View = new PlaceholderAdView();

        Font.Default = GameFont.Create();
        Scenes.Load(nameof(SceneEnum.Home));
    }
}
