namespace Tovrane.Content;

/// <summary>
/// The vocabulary of the panels. Each call adds a finished piece to the middle of a parent and returns it, for <see cref="Placement"/>
/// to move and for the panel's fields to refer to. Only controls, cards and backdrops take the pointer.
/// </summary>
public static partial class Kit
{
    /// <summary>A radius that makes the shorter sides half circles.</summary>
    public const float Pill = 999f;

    private const float CardRadius = 44f;
    private const float TileRadius = 24f;
    private const string IconPrefix = "Icons/";

    /// <summary>Lists the kit's shapes, and each icon under "Icons/" and its name.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        Shapes.Register(catalogue);
        catalogue.AddFolder(IconPrefix, name =>
            File.Exists(Path.Combine(App.ContentPath, "icons", name + ".svg")) ? VectorSprite.FromFile($"icons/{name}.svg") : null);
    }

    /// <summary>The icon of a name in content/icons.</summary>
    public static Sprite IconSprite(string name) =>
        Assets.Load<Sprite>(IconPrefix + name) ?? throw new ArgumentException($"There is no icon named {name}.", nameof(name));

    public static Picture Icon(this Node parent, string name, float size = 64f) => parent.Image(IconSprite(name), size, size).Named(name);

    /// <summary>A sprite that keeps its proportions; the sprite may be left for code to set.</summary>
    public static Picture Image(this Node parent, Sprite? sprite, float width, float height, Color? tint = null) =>
        parent.Group("Image", width, height)
            .Add(new Picture { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true, IsHitTarget = false });

    /// <summary>A flat rounded rectangle that fills its parent.</summary>
    public static Picture Plate(this Node parent, Color color, float radius = TileRadius) => parent.Group("Plate").AddPlate(color, radius);

    /// <summary>A soft shadow round the parent's rectangle; add it before what casts it.</summary>
    public static Picture Shadow(this Node parent, float drop = 12f, float alpha = 0.35f)
    {
        var color = Palette.Cocoa.Darker(0.4f).WithAlpha(alpha);
        var shadow = new Picture { Sprite = Shapes.Shadow, Mode = PictureMode.Sliced, Color = color, IsHitTarget = false };
        return parent.Group("Shadow").Fill(-Shapes.ShadowReach).At(0f, -drop).Add(shadow);
    }

    /// <summary>A large cream card with a rim and a shadow. It keeps taps from what lies behind.</summary>
    public static UiNode Card(this Node parent, float width, float height) => parent.Group("Card", width, height).AddCardLook();

    /// <summary>Prints paws in the lower corners of a card that leaves them empty.</summary>
    public static void AddPawPrints(this UiNode card)
    {
        var look = card.Find("Look")!;
        look.PawPrint(76f, -24f).On(UiAlign.BottomLeft, 66f, 74f);
        look.PawPrint(60f, 22f).On(UiAlign.BottomRight, -58f, 66f);
    }

    /// <summary>A raised piece on a card, such as a list row or a shop item.</summary>
    public static UiNode Tile(this Node parent, float width, float height, Color? color = null)
    {
        var tile = parent.Group("Tile", width, height);
        tile.Plate(color?.Darker(0.16f) ?? Palette.Biscuit.Darker(0.06f)).Named("Rim");
        tile.Plate(color ?? Palette.White, TileRadius - 3f).Fill(3f, 3f, 3f, 8f).Named("Face");
        return tile;
    }

    /// <summary>A sunken area on a card, behind a picture, an amount or a list.</summary>
    public static UiNode Well(this Node parent, float width, float height, Color? color = null, float radius = TileRadius)
    {
        var floor = color ?? Palette.Biscuit;
        var well = parent.Group("Well", width, height);
        well.Plate(floor.Darker(0.08f), radius).Named("Rim");
        well.Plate(floor, radius).Fill(0f, 5f, 0f, 0f).Named("Floor");
        return well;
    }

    /// <summary>A white speech bubble whose tip hangs below its rectangle.</summary>
    public static UiNode Bubble(this Node parent, float width, float height, float radius = 30f)
    {
        const float Outline = 4f;
        var bubble = parent.Group("Bubble", width, height);
        bubble.Plate(Palette.Cocoa, radius).Named("Outline");
        bubble.Image(Shapes.Tip, 42f, 28f, Palette.Cocoa).On(UiAlign.Bottom, 0f, -9f);
        bubble.Plate(Palette.White, radius - Outline).Fill(Outline).Named("Face");
        bubble.Image(Shapes.Tip, 36f, 24f, Palette.White).On(UiAlign.Bottom, 0f, -5f);
        return bubble;
    }

    /// <summary>A list row: a tile with an icon at its left and a translated title. Its right part is free for a control.</summary>
    public static UiNode Row(this Node parent, string icon, string titleKey, float width = 520f, float height = 104f)
    {
        var iconSize = height * 0.62f;
        var row = parent.Tile(width, height).Named(titleKey);
        row.Icon(icon, iconSize).At(UiAlign.Left, 20f, 2f);
        row.Translated(titleKey).Left().Sized(width * 0.68f - iconSize - 36f, height - 20f).At(UiAlign.Left, iconSize + 36f, 2f);
        return row;
    }

    /// <summary>Slowly turning rays over a glow, to go behind a reward.</summary>
    public static UiNode Sunburst(this Node parent, float size, Color? color = null)
    {
        var tint = color ?? Palette.Coin;
        var burst = parent.Group("Sunburst", size, size);
        burst.Image(Shapes.Rays, size, size, tint.WithAlpha(0.7f)).Node.Add(new UiIdleMotion { DegreesPerSecond = -18f });
        burst.Image(Shapes.Glow, size * 0.8f, size * 0.8f, tint.Lighter(0.45f));
        return burst;
    }

    /// <summary>A red dot on the parent's upper right corner, which asks for attention.</summary>
    public static UiNode Badge(this Node parent, float size = 34f)
    {
        var badge = parent.Group("Badge", size, size).On(UiAlign.TopRight, -8f, -8f);
        badge.Image(Shapes.Circle, size, size, Palette.White);
        badge.Image(Shapes.Circle, size - 8f, size - 8f, Palette.Coral.Darker(0.06f));
        badge.Add(new UiIdleMotion { Pulse = 0.1f });
        return badge;
    }

    private static Picture AddPlate(this UiNode node, Color color, float radius) => node.Add(new Picture
    {
        Sprite = Shapes.Rounded,
        Mode = PictureMode.Sliced,
        BorderScale = radius / Shapes.RoundedRadius,
        Color = color,
        IsHitTarget = false,
    });

    private static void AddGloss(this Picture face, float faceRadius)
    {
        var gloss = face.Node.Plate(Palette.White.WithAlpha(0.34f), faceRadius - 4f).Fill(5f, 4f, 5f, 4f).Named("Gloss");
        gloss.Node.Add(new UiGradient { From = Color.White.WithAlpha(0f) });
    }

    /// <summary>Adds a card's layers in a group of their own, which a layout on the card passes over.</summary>
    private static UiNode AddCardLook(this UiNode card)
    {
        var look = card.Group("Look");
        look.Add(new LayoutItem { IsIgnored = true });
        look.Shadow(drop: 16f, alpha: 0.45f);
        look.Plate(Palette.Cocoa, CardRadius).IsHitTarget = true;
        look.Plate(Palette.Honey.Lighter(0.3f), CardRadius - 5f).Fill(5f);
        look.Plate(Palette.White, CardRadius - 5f).Fill(5f, 5f, 5f, 17f);
        look.Plate(Palette.Cream, CardRadius - 10f).Fill(11f, 11f, 11f, 22f);
        return card;
    }

    private static Picture PawPrint(this Node parent, float size, float degrees)
    {
        var print = parent.Image(IconSprite("glyph-paw"), size, size, Palette.Biscuit.WithAlpha(0.4f));
        print.Node.LocalEuler = new Vector3(0f, 0f, degrees);
        return print;
    }
}
