/*
 * Builds the road from one repeated section, then dresses it for each wing with two vans, a
 * crossing and two lamps, and closes off the walkable stretches of pavement. Heights and depths
 * hang together: z = 0 is the wings' front, the near kerb lies at -4.6, the far one at -13 and the
 * outer edge at -15.5. Grounds also reads the ranges here, to place the park's fence and to keep
 * plants away.
 */
using static Tovrane.Content.RoomPlan;

namespace Tovrane.Content;

/// <summary>The road in front of the shop, its pavements, and what is parked and planted along them.</summary>
internal static class Street
{
    /// <summary>The z of the outer edge of the far pavement.</summary>
    public const float FarSide = -15.5f;

    /// <summary>The stretch of pavement on which the pet shop's level is played.</summary>
    public static readonly (float From, float To) ShopFront = (-24.2f, Wing.Cats.X + HalfWidth);

    public static readonly (float From, float To) FarmFront = (Wing.Alpacas.X - HalfWidth, Wing.Alpacas.X + HalfWidth);

    private const float RoadWidth = 8.4f;
    /// <summary>
    /// Between the lawn at -0.12 and the pavements, so the tarmac covers the grass and the kerbs
    /// stand above it.
    /// </summary>
    private const float RoadLevel = -0.09f;
    private const float SectionLength = 12f;
    /// <summary>
    /// With the middle one this makes 43 sections, which reach 21.5 * 12 = 258 to either side, past
    /// both ends of the woods.
    /// </summary>
    private const int SectionsEachWay = 21;

    private static readonly Color s_Tarmac = Color.Hex("#9298AC");
    private static readonly Color s_Slab = Color.Hex("#EDE6DA");

    public static void Build(Node parent)
    {
        // Built once and shared by the nodes below; vans and crossings are built per wing, because
        // their colours differ.
        var (section, lamp, planter) = (Section(), Lamp(), Planter());
        for (var i = -SectionsEachWay; i <= SectionsEachWay; i++)
            section.ToNode("Street", parent, At(i * SectionLength, 0f));

        foreach (var wing in Wing.All)
        {
            // The vans take their x from the places where customers appear and vanish, so that
            // they keep hiding them when those places move.
            ParkVan(parent, wing, Entrance.X, wing.Main);
            ParkVan(parent, wing, Exit.X, wing.Accent);
            Crossing(wing).ToNode("Crossing", parent, wing.Origin);
            // The cast gives the collection expression a type, which foreach cannot infer by
            // itself.
            foreach (var side in (float[])[-1f, 1f])
                lamp.ToNode("Lamp", parent, At(wing.X + side * 4.2f, FarSide + 1.2f)).Shaded(1.1f, 1.1f);
        }

        foreach (var (from, to) in new[] { ShopFront, FarmFront })
        {
            // Runs 0.1 beyond the pavement's edge, between it and the vans, whose near side is at
            // -5.8 + 1 = -4.8.
            new Wall(At(from, -PavementDepth - 0.1f), At(to, -PavementDepth - 0.1f), LowWall).Block(parent);
            // A planter's solid spans the whole pavement from z = -4.6 to 0, although its box is
            // 0.6 shorter, so nobody slips past its ends.
            foreach (var end in (float[])[from, to])
                planter.ToNode("Planter", parent, At(end, -PavementDepth / 2f)).Solid(0.9f, PavementDepth).Shaded(1.8f, 5.6f);
        }
    }

    private static Mesh Section()
    {
        var model = new ModelBuilder();
        var farKerb = -PavementDepth - RoadWidth;
        var middle = -PavementDepth - RoadWidth / 2f;
        Floors.Tiles(model, new Rect(-SectionLength / 2f, -PavementDepth, SectionLength, PavementDepth), s_Slab, s_Slab.Darker(0.035f));
        model.Tile(s_Slab, (0, -0.02f, (farKerb + FarSide) / 2f), SectionLength, farKerb - FarSide);
        model.Tile(s_Tarmac, (0, RoadLevel, middle), SectionLength, RoadWidth);
        // Dashes of 2 with gaps of 2. The last ends 1 before the section does, so the gap across a
        // joint is 2 as well; another section length would break the rhythm.
        model.Tile(Palette.Cream, (-4f, RoadLevel + 0.01f, middle), 2f, 0.2f).Repeat(3, (4f, 0, 0));
        model.Box(Palette.Pebble.Lighter(0.3f), (0, -0.04f, farKerb), (SectionLength, 0.2f, 0.3f), 0f).Repeat(2, (0, 0, RoadWidth));
        return model.ToMesh();
    }

    /// <summary>A zebra crossing, and paw prints that lead along the queue to the door.</summary>
    private static ModelBuilder Crossing(Wing wing)
    {
        var model = new ModelBuilder();
        // Seven stripes from z = -5.5 to -12.1 leave 0.6 of tarmac at both kerbs. They lie 0.02
        // above the road's dashes, which may pass beneath them.
        model.Tile(Palette.Cream, (0, RoadLevel + 0.03f, -PavementDepth - 0.9f), 3.6f, 0.6f).Repeat(7, (0, 0, -1.1f));
        // The queue's places are measured from the wing's door, so this model fits only a node at
        // the wing's origin.
        foreach (var place in Line)
        {
            model.Disc(wing.Main.Lighter(0.5f), place.WithY(0.002f), 0.68f, sides: 18);
            model.Add(Ornaments.PawPrint(Palette.White), place.WithY(0.008f)).Scale(0.85f);
        }

        return model;
    }

    private static void ParkVan(Node parent, Wing wing, float x, Color paint)
    {
        var glass = Palette.Sky.Lighter(0.45f);
        var model = new ModelBuilder();
        model.SoftBox(paint, (0, 0.85f, 0), (4.3f, 1.1f, 2f), 0.3f);
        model.SoftBox(Palette.Cream, (-0.3f, 1.7f, 0), (3.6f, 1.4f, 1.9f), 0.35f);
        // The windscreen: it ends at x = 1.525, just proud of the cabin's front at 1.5. The next
        // box is wider than the cabin instead, and shows as the side windows.
        model.Box(glass, (1.05f, 1.72f, 0), (0.95f, 0.55f, 1.6f), 0.08f);
        model.Box(glass, (0.7f, 1.72f, 0), (0.85f, 0.55f, 1.95f), 0.06f);
        // Centre height equals radius, so the wheels touch y = 0, which is set on the road's level
        // below. The hubcaps sit 0.01 outside the wheels' faces at -1.05.
        model.Cylinder(Palette.Cocoa, (1.3f, 0.42f, -0.9f), 0.42f, 0.3f).Turn(90f, 0f, 0f).MirrorX();
        model.Disc(Palette.Cream, (1.3f, 0.42f, -1.06f), 0.2f, sides: 8).Turn(-90f, 0f, 0f).MirrorX();
        model.Ball(Palette.Coin, (2.12f, 0.95f, 0.6f), 0.16f, sides: 6).MirrorZ();
        model.Add(Ornaments.PawPrint(paint), (-0.3f, 2.41f, 0)).Scale(1.2f);

        var van = model.ToNode("Van", parent, (wing.X + x, RoadLevel, -PavementDepth - 1.2f)).Shaded(5.6f, 3.2f);
        van.Emblem(wing.Icon, (-0.8f, 1.45f, -1.03f), 1f);
    }

    private static Mesh Lamp()
    {
        var model = new ModelBuilder();
        var iron = Palette.Teal.Darker(0.4f);
        // Pairs of radius and height. The pole ends at 2.6, inside the globe, whose lowest point
        // is 2.8 - 0.33 = 2.47.
        model.Lathe(iron, 0f, [(0.26f, 0), (0.2f, 0.4f), (0.08f, 0.55f), (0.07f, 2.6f)], sides: 6);
        model.Ball(Palette.Coin.Lighter(0.65f), (0, 2.8f, 0), 0.33f, sides: 8);
        model.Cone(iron, (0, 3.02f, 0), 0.3f, 0.25f, sides: 6);
        return model.ToMesh();
    }

    private static Mesh Planter()
    {
        var model = new ModelBuilder();
        model.Box(Palette.Honey, (0, 0.25f, 0), (0.9f, 0.5f, PavementDepth - 0.6f), 0.06f);
        // Two interleaved pairs: coral at z = -1.5 and 0.5, the other colour at -0.5 and 1.5, so
        // the colours alternate at a spacing of 1.
        model.Add(Garden.Flowers(Palette.Coral), (0, 0.5f, -1.5f)).Repeat(2, (0, 0, 2f));
        model.Add(Garden.Flowers(Palette.Coin), (0, 0.5f, -0.5f)).Repeat(2, (0, 0, 2f));
        return model.ToMesh();
    }
}
