using Brivo;
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>What every session needs: the first scene, the colour settings, the covers, the HUD and the popups that it leads to.</summary>
public static class SessionContent
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddScene(nameof(SceneEnum.Home), () => new Node(nameof(AppLoader)).Add<AppLoader>());
        catalogue.Add("Config/ColorConfig", () => new ColorConfig { colors = [Palette.Coral, Palette.Coin, Palette.Go] });
        catalogue.Add("Config/CustomColorConfig", CreateColorLists);

        catalogue.AddPanel(UIID.LogoPanel, CoverPanels.Logo);
        catalogue.AddPanel(UIID.LoadingPanel, CoverPanels.Loading);
        catalogue.AddPanel(UIID.GamingPanel, HudTemplate.Build);
        catalogue.AddPanel(UIID.TestGuidePanel, HudOverlays.TapGuide);
        catalogue.AddPanel(UIID.UpgradeMessagePanel, HudOverlays.UpgradeMessage);
        catalogue.AddPanel(UIID.TaskPanel, TaskPanels.Task);
        catalogue.AddPanel(UIID.TaskRewardPanel, TaskPanels.Reward);
        catalogue.AddPanel(UIID.MailPanel, TaskPanels.Mail);
        catalogue.AddPanel(UIID.SettingPanel, OptionPanels.Settings);
        catalogue.AddPanel(UIID.ReviewPanel, OptionPanels.Review);
        catalogue.AddPanel(UIID.CheckNetworkPanel, OptionPanels.CheckNetwork);
    }

    private static CustomColorConfig CreateColorLists() => new()
    {
        StarColors = [Palette.Coin, Palette.Pebble],
        BtnColors = [Palette.Go, Palette.Pebble],
        EnergyColor = [Palette.Go, Palette.Coin, Palette.Coral],
        SignTemplateColor = [Palette.Cream, Palette.Biscuit],
        GradeColor = [Palette.Pebble, Palette.Go, Palette.Sky, Palette.Lilac, Palette.Coin],
        TrashColor = [Palette.Teal, Palette.Coral],
        BtnColor = [Palette.Go, Palette.Pebble],
    };
}
