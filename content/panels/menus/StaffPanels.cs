using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The staff desk's lists: people to hire, and upgrades.</summary>
internal static class StaffPanels
{
    private const float CardWidth = 670f;
    private const float CardHeight = 900f;
    private const float ListWidth = 590f;
    private const float ListHeight = 676f;
    private const float EntryWidth = 566f;
    private const float ButtonWidth = 184f;
    private const float TabHeight = 72f;

    /// <summary>In the order of the upgrade table's sprite indices.</summary>
    private static readonly string[] s_UpgradeIcons = ["upgrade-speed", "upgrade-work", "upgrade-carry", "upgrade-coins"];

    public static NpcPanel Staff(UiNode root)
    {
        var popup = root.Popup("StaffTitle", CardHeight, Palette.Sky, CardWidth, dims: true);
        var tabs = popup.Body.Well(ListWidth, TabHeight + 12f).At(UiAlign.Top).Group("Tabs").AsRow(0f);
        var hireTab = AddTab(tabs, "StaffTabHire", "staff");
        var upgradeTab = AddTab(tabs, "StaffTabUpgrade", "upgrade");
        var hireList = popup.Body.ScrollList(ListWidth, ListHeight).At(UiAlign.Bottom);
        root.Add(new NursesDeskLook { m_UpgradeTab = upgradeTab.Node, m_Picture = AddClinicPicture(hireList.Node) });
        return new NpcPanel
        {
            m_BtnClose = popup.Close,
            m_BtnHire = hireTab,
            m_BtnUpgrade = upgradeTab,
            m_RedPoint = upgradeTab.Node.Badge(),
            m_HireList = hireList,
            m_UpgradeList = popup.Body.ScrollList(ListWidth, ListHeight).At(UiAlign.Bottom),
            m_HireTemplate = AddHireEntry(root),
            m_UpgradeTemplate = AddUpgradeEntry(root),
        };
    }

    public static ShopUpgradePanel ShopUpgrades(UiNode root)
    {
        var popup = root.Popup("ShopUpgradeTitle", ListHeight + 128f, Palette.Teal, CardWidth, dims: true);
        return new ShopUpgradePanel
        {
            m_BtnClose = popup.Close,
            m_List = popup.Body.ScrollList(ListWidth, ListHeight),
            m_Template = AddUpgradeEntry(root),
        };
    }

    private static UiNode AddClinicPicture(Node list)
    {
        var picture = list.Group("Clinic", EntryWidth, 420f).At(UiAlign.Bottom, 0f, 14f).Inactive();
        picture.Plate(Palette.Mint.Lighter(0.5f));
        picture.Image(ModelPictures.Of("ClinicBed", () => CareFurniture.ClinicBed().ToMesh()), 300f, 300f).At(UiAlign.Top, 0f, -12f);
        picture.Translated("NurseDeskHint", 28f).Sized(EntryWidth - 48f, 88f).At(UiAlign.Bottom, 0f, 14f);
        return picture;
    }

    private static Button AddTab(UiNode tabs, string key, string icon)
    {
        const float Width = ListWidth / 2f - 6f;
        var tab = tabs.Group(key, Width, TabHeight);
        tab.Tile(Width, TabHeight, Palette.Coin).Named("On").Inactive();
        var content = tab.Group("Content").At(0f, 2f).AsRow(10f);
        content.Icon(icon, 48f);
        content.Translated(key).Snug();

        // The panel plays the click itself, and only when the tab changes.
        tab.Add<Graphic>();
        return tab.Add<Button>();
    }

    private static NpcItem AddHireEntry(UiNode root)
    {
        const float TextLeft = 176f;
        var entry = root.Tile(EntryWidth, 208f).Named("HireEntry").Inactive();
        var highlight = AddHighlight(entry);
        AddPortrait(entry, ModelPictures.OfPerson("Groomer", People.Groomer), Palette.Sky.Lighter(0.68f));
        entry.Translated("StaffHireHint", 24f, Palette.Mocha).Aligned(UiAlign.TopLeft).Sized(184f, 100f).At(UiAlign.Left, TextLeft, -28f);

        var side = entry.Group("Side", ButtonWidth, 180f).At(UiAlign.Right, -16f, 2f);
        var buttons = side.Group("Buttons").AsColumn(10f);
        var coin = buttons.PriceButton(ButtonWidth, 80f);
        var video = buttons.Group("Video", ButtonWidth, 72f).VideoButton(null, ButtonWidth, 72f);
        var (locked, task) = side.LockChip(ButtonWidth, 64f);
        return entry.Add(new NpcItem
        {
            m_Highlight = highlight,
            m_NurseHead = AddPortrait(entry, ModelPictures.OfPerson("Nurse", People.Nurse), Palette.Mint.Lighter(0.4f)),
            m_TxtName = entry.Text("", 36f).Left().Sized(184f, 50f).At(UiAlign.Left, TextLeft, 50f),
            m_Got = side.StateChip("tick", "StaffHired", ButtonWidth, 64f),
            m_LevelLock = locked,
            m_TxtLevelLock = task,
            btnState = buttons,
            m_BtnCoin = coin,
            m_TxtPrice = coin.Label,
            m_BtnVideo = video,
            m_TxtVideoAmount = video.Label,
        });
    }

    private static NpcUpgradeItem AddUpgradeEntry(UiNode root)
    {
        const float TextLeft = 138f;
        const float TextWidth = 222f;
        const float ValueSize = 26f;
        const float ButtonsLeft = EntryWidth - 16f - ButtonWidth;

        // A rise pulses the values from their left end, where the icon is, so at their largest they must still stop short of the buttons.
        const float ValueWidth = (ButtonsLeft - 8f - TextLeft) / NpcUpgradeItem.PulseScale;
        var entry = root.Tile(EntryWidth, 154f).Named("UpgradeEntry").Inactive();
        var highlight = AddHighlight(entry);
        var rising = entry.Group("Rising", ValueWidth, 44f).At(UiAlign.Left, TextLeft, -22f);
        var final = entry.Group("Final", ValueWidth, 44f).At(UiAlign.Left, TextLeft, -22f).Inactive();

        var side = entry.Group("Side", ButtonWidth, 140f).At(UiAlign.Right, -16f, 2f).AsColumn(4f);
        var coin = side.PriceButton(ButtonWidth, 68f);
        var video = side.VideoButton("MenuFree", ButtonWidth, 62f);
        return entry.Add(new NpcUpgradeItem
        {
            m_Recommend = highlight,
            m_HeadSprites = [.. s_UpgradeIcons.Select(Kit.IconSprite)],
            m_Head = entry.Well(108f, 112f, Palette.Cream).At(UiAlign.Left, 18f, 2f).Icon("upgrade", 88f),
            m_TxtName = entry.Text("", 28f).Left().Sized(TextWidth, 44f).At(UiAlign.Left, TextLeft, 24f),
            lvUp = rising,
            oldLv = rising.Text(size: ValueSize, color: Palette.Go.Darker(0.3f)).Left().Fill(),
            lvMax = final,
            maxLv = final.Text(size: ValueSize, color: Palette.Mocha).Left().Fill(),
            m_BtnCoin = coin,
            m_TxtPrice = coin.Label,
            m_BtnVideo = video,
            btnAdsContent = video.Node,
            m_BtnMax = side.StateChip("star", "StaffMax", ButtonWidth, 64f).Inactive(),
        });
    }

    private static UiNode AddPortrait(UiNode entry, Sprite person, Color ground)
    {
        var frame = entry.Well(144f, 164f, ground).At(UiAlign.Left, 18f, 2f);
        frame.Image(person, 156f, 156f).At(0f, -2f);
        return frame;
    }

    /// <summary>Gilds the entry that the current task asks for.</summary>
    private static UiNode AddHighlight(UiNode entry)
    {
        var highlight = entry.Group("Highlight").Inactive();
        highlight.Plate(Palette.Orange);
        highlight.Plate(Palette.Coin.Lighter(0.78f), 19f).Fill(5f, 5f, 5f, 9f);
        return highlight;
    }
}
