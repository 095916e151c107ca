using Brivo;
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The panels that things in the shop open: its counters, the chests, the mating house and the farm's gate.</summary>
public static class MenuPanels
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddPanel(UIID.NpcPanel, StaffPanels.Staff);
        catalogue.AddPanel(UIID.ShopUpgradePanel, StaffPanels.ShopUpgrades);
        catalogue.AddPanel(UIID.UnlockAnimalPanel, PetPanels.Album);
        catalogue.AddPanel(UIID.UnlockAnimalSelfPanel, PetPanels.Breed);
        catalogue.AddPanel(UIID.SelectPetPanel, PetPanels.HomePet);
        catalogue.AddPanel(UIID.UnlockBuildSkinPanel, StorePanels.Store);
        catalogue.AddPanel(UIID.StarExplainPanel, StorePanels.Stars);
        catalogue.AddPanel(UIID.UnlockScenePanel, StorePanels.Farm);
        catalogue.AddPanel(UIID.BoxPanel, RewardPanels.Chest);
        catalogue.AddPanel(UIID.SkatingPanel, RewardPanels.Skates);
        catalogue.AddPanel(UIID.OfflinePanel, RewardPanels.WelcomeBack);
        catalogue.AddPanel(UIID.SuccessSexPanel, RewardPanels.Litter);
    }

    /// <summary>Stands in a button's place and tells a state, such as "Hired".</summary>
    internal static UiNode StateChip(this Node parent, string icon, string key, float width, float height)
    {
        var chip = parent.Group(key, width, height);
        chip.Plate(Palette.Go.Lighter(0.76f), Kit.Pill);
        var content = chip.Group("Content").AsRow(8f);
        content.Icon(icon, height * 0.64f);
        content.Translated(key, 27f, Palette.Go.Darker(0.42f)).Snug();
        return chip;
    }

    /// <summary>Stands in a button's place, hidden at first; code writes the task that opens the thing into its label.</summary>
    internal static (UiNode Chip, Label Task) LockChip(this Node parent, float width, float height)
    {
        var chip = parent.Group("Lock", width, height).Inactive();
        chip.Plate(Palette.Pebble.Lighter(0.55f), Kit.Pill);
        return (chip, chip.Amount("lock", "", 27f));
    }

    /// <summary>The pictures of a panel, which finds them by their names.</summary>
    internal static SpritesData[] SpriteSet(IEnumerable<Sprite> sprites) => [new SpritesData { m_SpriteList = [.. sprites] }];
}
