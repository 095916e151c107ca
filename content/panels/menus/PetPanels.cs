using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The panels that show animals: the album, one breed, and the choice of the mating house's cat.</summary>
internal static class PetPanels
{
    private const float BodyWidth = 540f;
    private const float ListWidth = 590f;
    private const float Gap = 12f;
    private const int Columns = 3;

    private static readonly AnimalType[] s_Animals = [AnimalType.DOG, AnimalType.CAT, AnimalType.ALPACA];
    private static readonly Vector2 s_Cell = new((ListWidth - (Columns + 1) * Gap) / Columns, 244f);

    public static UnlockAnimalPanel Album(UiNode root)
    {
        var popup = root.Popup("AlbumTitle", 900f, Palette.Teal, ListWidth + 80f);
        return new UnlockAnimalPanel
        {
            m_BtnClose = popup.Close,
            m_List = popup.Body.ScrollList(ListWidth, popup.Body.Size.Y),
            m_BlockTemplate = AddBlock(root),
            contentNormalizedPositionY = [1f, 0.5f, 0f],
            m_SpritesData = MenuPanels.SpriteSet(s_Animals.SelectMany(type => Breeds.IdsOf(type)).Select(ModelPictures.OfBreed)),
        };
    }

    public static UnlockAnimalSelfPanel Breed(UiNode root)
    {
        var popup = root.Popup("BreedTitle", 820f, Palette.Teal);
        AddShowcase(popup.Body, 400f, Palette.Teal, showsHomePet: false);

        var lower = popup.Body.Group("Lower", BodyWidth, 282f).At(UiAlign.Bottom).AsColumn(12f);
        var description = lower.Text().Sized(BodyWidth, 88f);
        var bonus = lower.Well(BodyWidth, 68f).Amount("clock", size: 28f);
        var buttons = lower.Group("Buttons", BodyWidth, 96f).AsRow();
        buttons.Add(new ContentFitter { FitsHeight = true });
        var coin = buttons.PriceButton(262f, 96f);
        return new UnlockAnimalSelfPanel
        {
            m_BtnClose = popup.Close,
            m_TxtDescribe = description,
            m_TextInfo = bonus,
            m_BtnCoin = coin,
            m_TxtPrice = coin.Label,
            m_BtnVideo = buttons.VideoButton("MenuFree", 262f),
        };
    }

    public static SelectPetPanel HomePet(UiNode root)
    {
        var popup = root.Popup("HomePetTitle", 860f, Palette.Lilac, dims: true);
        AddShowcase(popup.Body, 390f, Palette.Pink, showsHomePet: true);
        popup.Body.Translated("HomePetQuestion").Sized(BodyWidth, 48f).At(UiAlign.Top, 0f, -408f);
        var choices = popup.Body.Group("Choices", BodyWidth, 124f).At(UiAlign.Top, 0f, -474f).AsRow(5f);
        return new SelectPetPanel
        {
            m_BtnClose1 = popup.Close,
            m_BtnSure1 = popup.Body.Button("HomePetChoose", width: 300f).At(UiAlign.Bottom),
            m_selectItemList = [.. Breeds.IdsOf(AnimalType.CAT).Select((breed, i) => AddChoice(choices, breed, i + 1))],
        };
    }

    private static UnlockAnimalContent AddBlock(UiNode root)
    {
        const float Width = ListWidth - 2f * Gap;
        const float HeaderHeight = 60f;
        var rows = MathF.Ceiling(s_Animals.Max(type => Breeds.IdsOf(type).Count()) / (float)Columns);
        var block = root.Group("Block", Width, HeaderHeight + rows * (s_Cell.Y + Gap)).Inactive();
        var header = block.Group("Header", Width, HeaderHeight - 8f).At(UiAlign.Top);
        header.Plate(Palette.Mocha, Kit.Pill);
        var grid = block.Group("Entries").Fill(0f, HeaderHeight + 2f, 0f, 0f);
        grid.Add(new GridLayout { Columns = Columns, CellSize = s_Cell, Spacing = new Vector2(Gap), Align = UiAlign.TopLeft });
        return block.Add(new UnlockAnimalContent
        {
            m_TxtHeader = header.Text("", 32f, Palette.Cream),
            m_EntryRoot = grid,
            m_EntryTemplate = AddAlbumEntry(block),
        });
    }

    private static UnlockAnimalItem AddAlbumEntry(UiNode block)
    {
        var width = s_Cell.X - 20f;
        var entry = block.Tile(s_Cell.X, s_Cell.Y).Named("Entry").Inactive();
        var frame = entry.Well(width, 152f, Palette.Teal.Lighter(0.78f), 18f).At(UiAlign.Top, 0f, -10f);
        var effect = frame.Sunburst(240f).Inactive();
        var picture = frame.Image(null, 148f, 148f);

        var owned = entry.Group("Owned").Inactive();
        owned.StateChip("tick", "AlbumOwned", width, 54f).At(UiAlign.Bottom, 0f, 18f);
        var (locked, task) = entry.LockChip(width, 54f);
        locked.At(UiAlign.Bottom, 0f, 18f);
        return entry.Add(new UnlockAnimalItem
        {
            m_Image = picture,
            m_Effect = effect,
            m_ObjOk = owned,
            m_BtnOk = owned.AsButton(),
            m_Lock = locked,
            m_TxtLevel = task,
            m_ButtonGet = entry.Button("AlbumGet", width: width, height: 66f).At(UiAlign.Bottom, 0f, 12f),
        });
    }

    /// <summary>The live model on a rug, across the top of a popup's body.</summary>
    private static void AddShowcase(UiNode body, float height, Color color, bool showsHomePet)
    {
        var stage = body.Well(BodyWidth, height, color.Lighter(0.7f)).At(UiAlign.Top);
        stage.Sunburst(height, Palette.White);
        stage.Image(Shapes.Circle, 340f, 96f, color.Lighter(0.35f)).At(0f, height * -0.3f).KeepsAspect = false;
        var picture = stage.Group("Showcase", height, height);
        picture.Add(new TexturePicture { IsHitTarget = false });
        picture.Add(new ShowcasePicture { ShowsHomePet = showsHomePet });
    }

    private static SelectPetItem AddChoice(UiNode row, int breed, int index)
    {
        var (width, height) = (104f, row.Size.Y);
        var tile = row.Tile(width, height);
        tile.Tile(width, height, Palette.Coin).Named("On").Inactive();
        tile.Image(ModelPictures.OfBreed(breed), 98f, 98f).At(0f, 3f);
        tile.AsButton();
        return tile.Add(new SelectPetItem { index = index });
    }
}
