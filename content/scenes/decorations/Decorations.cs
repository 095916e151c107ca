/*
 * Builds the looks of a wing's hall as fixed meshes, and smaller samples of them for the store.
 * Build makes one hidden child per star count through Hall, while Picture draws a sample through
 * Corner. Both paths share LayFloor, WallsOf and Ornaments.Showpiece, so a change to a look
 * appears in the hall and in its picture alike.
 */
using static Tovrane.Content.RoomPlan;

namespace Tovrane.Content;

/// <summary>The five looks that the store sells for each wing's hall: floor, walls, rugs and showpieces.</summary>
public static class Decorations
{
    /// <summary>
    /// The last look is the default arm of the switches on stars, so a higher limit would repeat
    /// the marble floor and pillared walls until new arms are added.
    /// </summary>
    public const int MostStars = 5;

    private static readonly Color s_Pine = Color.Hex("#FBE7C2");

    /// <summary>The store's picture of a decoration: a corner of the hall in that look. It is named by the skin id.</summary>
    public static Sprite Picture(int skinId) =>
        ModelPictures.Of($"{skinId}", () => Corner(Wing.All[skinId / 1000 - 1], skinId % 1000));

    /// <summary>A node with one hidden child for each of the wing's decorations, named with its id.</summary>
    internal static Node Build(Node parent, Wing wing)
    {
        var root = parent.Marker("Decorations");
        // Stars count from 1, and each child starts inactive, so no look shows until one is
        // activated.
        for (var stars = 1; stars <= MostStars; stars++)
            Hall(wing, stars).ToFixedMesh().ToNode($"{wing.DecorationId(stars)}", root).Active = false;

        return root;
    }

    private static ModelBuilder Hall(Wing wing, int stars)
    {
        var model = new ModelBuilder();
        LayFloor(model, new Rect(-HalfWidth, 0f, 2f * HalfWidth, HallDepth), wing, stars);
        // One WallLook paints both the walls and the door posts, which keeps their colours
        // matched.
        var walls = WallsOf(wing, stars);
        foreach (var wall in HallWalls(wing))
            walls.Build(model, wall);

        // The posts stand on the ends of the wall, flush with the door, so that whoever stops at a wall's end is seen to touch its post.
        model.Add(Ornaments.DoorPost(walls, stars), (FrontDoor.From - Ornaments.DoorPostHalfWidth, 0, 0));
        model.Add(Ornaments.DoorPost(walls, stars), (FrontDoor.To + Ornaments.DoorPostHalfWidth, 0, 0));
        model.Add(Ornaments.Rug(wing, stars), PlayerStart);
        if (stars >= 4)
            LayRunner(model, stars == MostStars ? Palette.Coral.Darker(0.08f) : wing.Main.Lighter(0.45f));

        var showpiece = Ornaments.Showpiece(wing, stars);
        foreach (var place in Showpieces)
            model.Add(showpiece, place);

        return model;
    }

    /// <summary>
    /// Picture splits the skin id to get these arguments: 2003 gives Wing.All[1] and 3 stars.
    /// </summary>
    private static Mesh Corner(Wing wing, int stars)
    {
        const float Half = 2.2f;
        var model = new ModelBuilder();
        // Its top lies at -0.25 + 0.15 = -0.1, under the floor's joints at -0.02, so it cannot
        // cover them.
        model.Box(wing.Accent, (0, -0.25f, 0), (2f * Half, 0.3f, 2f * Half), 0f);
        LayFloor(model, new Rect(-Half, -Half, 2f * Half, 2f * Half), wing, stars);
        var walls = WallsOf(wing, stars);
        // Both walls run with the floor on the same hand, because WallLook dresses only one face.
        // At 4.4 long each gets a single bay, hence a window but no picture or pillar, even in
        // looks that have them.
        walls.Build(model, new Wall(At(-Half, Half), At(Half, Half), HighWall));
        walls.Build(model, new Wall(At(-Half, -Half), At(-Half, Half), HighWall));
        model.Add(Ornaments.Showpiece(wing, stars), (0.9f, 0, 0.2f));
        return model.ToMesh();
    }

    private static void LayFloor(ModelBuilder model, Rect area, Wing wing, int stars)
    {
        switch (stars)
        {
            case 1: Floors.Planks(model, area, Color.Lerp(s_Pine, wing.Stain.Lighter(0.8f), 0.6f), wing.Stain.Lighter(0.58f)); break;
            case 2: Floors.Tiles(model, area, Palette.Cream, wing.Main.Lighter(0.62f)); break;
            case 3: Floors.Chequers(model, area, Palette.Cream, wing.Main.Lighter(0.6f)); break;
            case 4: Floors.Parquet(model, area, s_Pine, wing.Stain.Lighter(0.4f)); break;
            default: Floors.Marble(model, area, Palette.Cream.Lighter(0.6f), wing.Main.Lighter(0.72f)); break;
        }
    }

    /// <summary>
    /// The three layers lie a few millimetres apart so that they do not flicker through each other.
    /// The five diamonds start 3 before the middle and step by 1.5, so they end 3 beyond it.
    /// </summary>
    private static void LayRunner(ModelBuilder model, Color color)
    {
        var middle = At(0f, 8.6f);
        model.Tile(Palette.Coin.Lighter(0.2f), middle.WithY(0.002f), 2.3f, 8.2f);
        model.Tile(color, middle.WithY(0.006f), 2f, 7.9f);
        model.Disc(color.Lighter(0.45f), (0, 0.01f, middle.Z - 3f), 0.45f, sides: 4).Repeat(5, (0, 0, 1.5f));
    }

    /// <summary>
    /// The colours are paint, panel and trim, in that order. Properties left out stay null or
    /// false, and Dress then omits that detail.
    /// </summary>
    private static WallLook WallsOf(Wing wing, int stars) => stars switch
    {
        1 => new(Palette.Cream, wing.Main.Lighter(0.2f), wing.Accent),
        2 => new(wing.Main.Lighter(0.6f), wing.Accent, wing.Main) { HasPictures = true },
        3 => new(Palette.Cream, wing.Main, wing.Main.Darker(0.1f))
        {
            Stripes = wing.Main.Lighter(0.5f),
            Curtains = wing.Accent,
            HasPictures = true,
        },
        4 => new(wing.Accent.Lighter(0.5f), wing.Main, Palette.White)
        {
            Stripes = Palette.Cream,
            Curtains = wing.Main,
            HasPictures = true,
            HasBunting = true,
        },
        _ => new(wing.Main.Darker(0.1f), Palette.White, Palette.Coin)
        {
            Stripes = wing.Main,
            Curtains = Palette.Coral.Darker(0.15f),
            HasPillars = true,
        },
    };
}
