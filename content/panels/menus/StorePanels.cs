using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>What is bought for the premises: decorations with their stars, and the farm.</summary>
internal static class StorePanels
{
    private const int MostStars = Decorations.MostStars;
    private const float BodyWidth = 540f;
    private const float EntryWidth = 644f;
    private const float EntryHeight = 90f;
    private const float ButtonHeight = 68f;

    /// <summary>A sheet over the lower half of the screen, which leaves the wing in sight.</summary>
    public static UnlockBuildSkinPanel Store(UiNode root)
    {
        root.Backdrop(Color.Clear);
        var popup = root.Popup("StoreTitle", 574f, Palette.Coral, 696f);
        popup.Card.On(UiAlign.Bottom, 0f, PlaceholderAdView.BannerHeight + 6f + popup.Card.Size.Y / 2f);
        popup.Close.On(UiAlign.TopRight, -42f, -8f);

        var ids = Enumerable.Range(1, Wing.All.Length).SelectMany(wing => Enumerable.Range(wing * 1000 + 1, MostStars));
        return new UnlockBuildSkinPanel
        {
            m_BtnClose = popup.Close,
            m_BtnExplain = popup.Card.IconButton("question", size: 76f).On(UiAlign.TopLeft, 42f, -8f),
            m_EntryRoot = popup.Card.Group("Entries").Fill(0f, 72f, 0f, 28f).AsColumn(5f, UiAlign.Top),
            m_EntryTemplate = AddDecorationEntry(root),
            m_SpritesData = MenuPanels.SpriteSet(ids.Select(Decorations.Picture)),
        };
    }

    public static StarExplainPanel Stars(UiNode root)
    {
        var popup = root.Popup("StarsTitle", 780f, Palette.Orange, dims: true);
        popup.Body.Translated("StarsExplanation", 28f, Palette.Mocha).Sized(BodyWidth, 84f).At(UiAlign.Top, 0f, -104f);
        var table = popup.Body.Well(BodyWidth, 448f).At(UiAlign.Bottom).Group("Rows").At(0f, -2f).AsColumn(8f);
        for (var stars = 1; stars <= MostStars; stars++)
        {
            var row = table.Tile(BodyWidth - 24f, 78f);
            row.Icon("star", 46f).At(UiAlign.Left, 16f, 3f);
            row.Text().Left().Sized(120f, 48f).At(UiAlign.Left, 72f, 2f);
            row.Text().Aligned(UiAlign.Right).Sized(300f, 48f).At(UiAlign.Right, -20f, 2f);
        }

        return new StarExplainPanel
        {
            m_BtnClose = popup.Close,
            m_GroupStar = AddStarRow(popup.Body, 92f).At(UiAlign.Top),
            m_Content = table,
            m_Colors = [Palette.Cocoa, Palette.Go.Darker(0.2f)],
        };
    }

    public static UnlockScenePanel Farm(UiNode root)
    {
        var popup = root.Popup("FarmTitle", 760f, Palette.Terracotta);
        var meadow = popup.Body.Well(BodyWidth, 310f, Palette.Sky.Lighter(0.62f)).At(UiAlign.Top);
        meadow.Plate(Palette.Lawn).Fill(0f, 190f, 0f, 0f);
        var herd = Breeds.IdsOf(AnimalType.ALPACA).Select(ModelPictures.OfBreed).ToArray();
        meadow.Image(herd[1], 210f, 210f).At(-160f, 0f);
        meadow.Image(herd[^1], 210f, 210f).At(160f, 0f);
        meadow.Image(herd[0], 280f, 280f).At(0f, -4f);
        popup.Body.Translated("FarmDescription", 29f).Sized(BodyWidth, 96f).At(UiAlign.Top, 0f, -322f);

        var forSale = popup.Body.Group("ForSale", BodyWidth, 196f).At(UiAlign.Bottom);
        var disabled = forSale.Button("FarmBuy", Palette.Pebble, 300f).At(UiAlign.Bottom).Named("TooDear");
        disabled.IsInteractable = false;
        var locked = popup.Body.Well(BodyWidth, 176f).At(UiAlign.Bottom).Named("Locked");
        locked.Translated("FarmLocked", 28f, Palette.Mocha).At(0f, 42f);
        return new UnlockScenePanel
        {
            m_BtnClose = popup.Close,
            down1 = forSale,
            needKeyCount = forSale.Well(BodyWidth, 84f).At(UiAlign.Top).Amount(),
            m_BtnUnlock = forSale.Button("FarmBuy", width: 300f).At(UiAlign.Bottom).Inactive(),
            unlockDisable = disabled.Node,
            down2 = locked,
            TxtUnlockNeed = locked.Group("Task", BodyWidth, 70f).At(0f, -26f).Amount("lock"),
        };
    }

    private static UnlockBuildSkinItem AddDecorationEntry(UiNode root)
    {
        const float ButtonWidth = 164f;
        var entry = root.Tile(EntryWidth, EntryHeight).Named("Entry").Inactive();
        var preview = entry.Group("Preview", 290f, EntryHeight).At(UiAlign.Left, 0f, 2f);
        var side = entry.Group("Side", 340f, ButtonHeight).At(UiAlign.Right, -10f, 2f).AsRow(6f, UiAlign.Right);
        var video = side.VideoButton(null, ButtonWidth, ButtonHeight);
        var coin = side.PriceButton(ButtonWidth, ButtonHeight);
        var (locked, task) = side.LockChip(ButtonWidth, 56f);
        return entry.Add(new UnlockBuildSkinItem
        {
            m_BtnPreview = preview.AsButton(),
            m_Image = preview.Image(null, 104f, 104f).At(UiAlign.Left, 10f),
            m_StarGoup = AddStarRow(preview, 33f).At(UiAlign.Left, 120f),
            m_BtnVideo = video,
            m_TxtVideoAmount = video.Label,
            m_BtnCoin = coin,
            m_TxtPrice = coin.Label,
            m_BtnUse = side.Button("StoreUse", Palette.Sky, ButtonWidth, ButtonHeight),
            btnOk = side.StateChip("tick", "StoreInUse", ButtonWidth, 56f),
            m_Lock = locked,
            m_TextLvNum = task,
        });
    }

    /// <summary>Empty stars, each with a lit one that waits above it, large and unseen, to drop into place.</summary>
    private static UiNode AddStarRow(UiNode parent, float size)
    {
        var row = parent.Group("Stars", size * MostStars, size).AsRow(0f);
        for (var i = 0; i < MostStars; i++)
        {
            var slot = row.Group("Slot", size, size);
            slot.Icon("star-empty", size);
            var lit = slot.Icon("star", size).At(0f, size * 0.4f).Inactive();
            lit.Alpha = 0f;
            lit.Node.LocalScale = new Vector3(1.6f);
        }

        return row;
    }
}
