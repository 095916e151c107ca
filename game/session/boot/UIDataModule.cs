/*
 * Fills UIDataTable in two passes. GameMgr calls RegisterStaticPanel on waking, so that the logo
 * can open before the start-up chain runs. InitModuleNode later adds the module itself, and
 * OnComAwake then registers the engine's dialogs and the game's panels. The table's AB mode is set
 * before each group of entries, so the order of SetABMode and AddPanelData calls matters.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Registers the panels that the game can open.</summary>
public class UIDataModule : AbstractModule
{
    private const string PathFormat = "Resources/UI/Panels/{0}";

    /// <summary>Loads the game's panels and characters from asset bundles instead of the built-in resources.</summary>
    public static bool isABMode;

    /// <summary>
    /// LogoPanel and SplashPanel are left out because RegisterStaticPanel has already added them. A
    /// new game panel needs an entry here, and a case in ResourceName if its template is not at
    /// GamePanel/id/id.
    /// </summary>
    private static readonly UIID[] s_GamePanels =
    [
        UIID.LoadingPanel, UIID.GamingPanel, UIID.NpcPanel, UIID.ShopUpgradePanel, UIID.SuccessSexPanel, UIID.SelectPetPanel,
        UIID.ReviewPanel, UIID.BoxPanel, UIID.SettingPanel, UIID.TaskPanel, UIID.TaskRewardPanel, UIID.CheckNetworkPanel,
        UIID.UnlockScenePanel, UIID.OfflinePanel, UIID.UnlockAnimalPanel, UIID.UnlockAnimalSelfPanel, UIID.SkatingPanel,
        UIID.UnlockBuildSkinPanel, UIID.StarExplainPanel, UIID.UpgradeMessagePanel, UIID.MailPanel, UIID.TestGuidePanel,
    ];

    public static void InitUIPath() => PanelData.PREFIX_PATH = PageData.PREFIX_PATH = PathFormat;

    /// <summary>Registers the panels that show before the start-up chain has run.</summary>
    public static void RegisterStaticPanel()
    {
        InitUIPath();
        // Keeps the logo and splash on built-in resources whatever isABMode says.
        UIDataTable.SetABMode(false);
        Register(UIID.LogoPanel);
        Register(UIID.SplashPanel);
    }

    /// <summary>The name of a game panel's template below the panels' folder.</summary>
    public static string ResourceName(UIID id) => id switch
    {
        UIID.LogoPanel or UIID.SplashPanel => $"LogoPanel/{id}",
        UIID.UnlockAnimalSelfPanel => $"GamePanel/{UIID.UnlockAnimalPanel}/{id}",
        UIID.TestGuidePanel => $"Guide/{id}",
        _ => $"GamePanel/{id}/{id}",
    };

    protected override void OnComAwake()
    {
        InitUIPath();
        RegisterAllPanel();
    }

    private static void RegisterAllPanel()
    {
        // The engine's panels also stay on built-in resources; the mode changes only after the
        // last of them.
        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(EngineUI.FloatMessagePanel, null, "Common/FloatMessagePanel", true, 1);
        UIDataTable.AddPanelData(EngineUI.MsgBoxPanel, null, "Common/MsgBoxPanel", true, 1);
        UIDataTable.AddPanelData(EngineUI.HighlightMaskPanel, null, "Guide/HighlightMaskPanel", true, 0);
        UIDataTable.AddPanelData(EngineUI.GuideHandPanel, null, "Guide/GuideHandPanel", true, 0);
        UIDataTable.AddPanelData(EngineUI.MaskPanel, null, "Common/MaskPanel", true, 1);
        UIDataTable.AddPanelData(EngineUI.ColorFadeTransition, null, "Common/ColorFadeTransition", true, 1);
        UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer", false, 1);

        // Read once here, so isABMode must be set before InitModuleNode adds this module; a later
        // change does not re-register the panels.
        UIDataTable.SetABMode(isABMode);
        foreach (var id in s_GamePanels)
            Register(id);
    }

    /// <summary>
    /// UnlockAnimalSelfPanel, for example, goes in as
    /// GamePanel/UnlockAnimalPanel/UnlockAnimalSelfPanel with a last argument of 0; LoadingPanel
    /// alone gets 1.
    /// </summary>
    private static void Register(UIID id) => UIDataTable.AddPanelData(id, null, ResourceName(id), true, id == UIID.LoadingPanel ? 1 : 0);
}
