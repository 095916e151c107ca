/*
 * Composes the hall's ornaments from simple shapes around a local origin on the floor, with the
 * front towards -z. Showpiece, DoorPost and Rug take a star count and return a new builder for the
 * caller to place, while the Add methods draw into the builder they are given. Flat layers and
 * overlapping solids are offset slightly, so that no two faces share a plane and no gap opens
 * between parts.
 */
namespace Tovrane.Content;

/// <summary>The showpieces of the decorations, and what lies on their floors. Each gets grander with the stars.</summary>
internal static class Ornaments
{
    /// <summary>The side of the square that a showpiece stands on.</summary>
    public const float Footprint = 1.3f;

    private static readonly Color s_Leaf = Color.Hex("#55B556");

    /// <summary>
    /// Star counts outside 1 to 4 get the fountain, so there is no failing case.
    /// </summary>
    public static ModelBuilder Showpiece(Wing wing, int stars)
    {
        var model = new ModelBuilder();
        switch (stars)
        {
            case 1: AddFern(model); break;
            case 2: AddTopiary(model, wing); break;
            case 3: AddAquarium(model, wing); break;
            case 4: AddBalloons(model, wing); break;
            default: AddFountain(model); break;
        }

        return model;
    }

    /// <summary>Half the width of a door post at its widest, the cap.</summary>
    public const float DoorPostHalfWidth = 0.38f;

    /// <summary>A post of the front door.</summary>
    public static ModelBuilder DoorPost(WallLook walls, int stars)
    {
        var model = new ModelBuilder();
        // Reaches from -0.1 to 1.0: the foot is sunk into the floor and the top ends inside the
        // cap, which starts at 0.95.
        model.Box(walls.Paint, (0, 0.45f, 0), (0.62f, 1.1f, 0.62f));
        // The hall offsets each post by this same constant to meet the door's edge, so change the
        // cap's width through the constant only.
        model.Box(walls.Trim, (0, 1.03f, 0), (2f * DoorPostHalfWidth, 0.16f, 2f * DoorPostHalfWidth), 0.06f);
        // One star leaves the post bare; two and three share the ball and differ in its colour.
        if (stars == 5)
            model.Prism(Palette.Coin, (0, 1.45f, 0), Outlines.Star(0.45f), 0.18f).Turn(20f, 0f, 0f);
        else if (stars == 4)
            model.Prism(Palette.Coral, (0, 1.42f, 0), Outlines.Heart(0.36f), 0.2f).Turn(20f, 0f, 0f);
        else if (stars > 1)
            model.Ball(stars == 2 ? s_Leaf : Palette.Coin.Lighter(0.6f), (0, 1.36f, 0), 0.3f, sides: 8);

        return model;
    }

    /// <summary>
    /// An oblong rug with a fringe along its ends and a trail of paw prints, and from three stars a stripe inside its border. It is
    /// square-cornered and its prints walk across it, so that it is not taken for a pad, which is round or a rounded square with one
    /// icon in its middle.
    /// </summary>
    public static ModelBuilder Rug(Wing wing, int stars)
    {
        const float Width = 3.4f;
        const float Depth = 2f;
        const int Tassels = 9;
        var model = new ModelBuilder();
        var edge = stars == 5 ? Palette.Coin : wing.Main.Lighter(0.25f);
        // Nine tassels have eight gaps: 1.7 / 8 = 0.2125, so they run from -0.85 to 0.85 along the
        // end. The mirror makes the other end.
        var (fringe, pitch) = (Depth - 0.3f, (Depth - 0.3f) / (Tassels - 1));
        model.Tile(Palette.Cream, (Width / 2f + 0.12f, 0.006f, -fringe / 2f), 0.26f, 0.08f).Repeat(Tassels, (0, 0, pitch)).MirrorX();
        // Each tile is smaller and slightly higher than the last, so what remains visible is a
        // border: 0.12 of edge colour, then 0.1 of cream.
        model.Tile(edge, (0, 0.008f, 0), Width, Depth);
        model.Tile(Palette.Cream, (0, 0.011f, 0), Width - 0.24f, Depth - 0.24f);
        var field = wing.Main.Lighter(0.45f);
        model.Tile(field, (0, 0.014f, 0), Width - 0.44f, Depth - 0.44f);
        if (stars >= 3)
        {
            // The field tile on top leaves a stripe 0.06 wide of this one.
            model.Tile(edge, (0, 0.015f, 0), Width - 0.62f, Depth - 0.62f);
            model.Tile(field, (0, 0.016f, 0), Width - 0.74f, Depth - 0.74f);
        }

        // The yaw turns the toes from +z towards +x, the way the trail runs, and z alternates in
        // sign like left and right feet. The prints lie at 0.018, above the highest tile at 0.016.
        ReadOnlySpan<(float X, float Z, float Yaw)> prints =
            [(-1.1f, -0.35f, 60f), (-0.4f, 0.2f, 70f), (0.4f, -0.25f, 80f), (1.1f, 0.3f, 70f)];
        foreach (var (x, z, yaw) in prints)
            model.Add(PawPrint(Palette.Cream), (x, 0.018f, z)).Scale(0.5f).Turn(0f, yaw, 0f);

        return model;
    }

    /// <summary>A flat print, one unit across, with its toes towards +z.</summary>
    public static ModelBuilder PawPrint(Color color)
    {
        var model = new ModelBuilder();
        model.Disc(color, (0, 0, -0.16f), 0.27f).Scale((1.1f, 1f, 0.9f));
        // Two toes are drawn on one side, and mirroring makes them four.
        model.Disc(color, (0.14f, 0, 0.28f), 0.12f, sides: 8).Scale((1f, 1f, 1.25f)).MirrorX();
        model.Disc(color, (0.38f, 0, 0.08f), 0.11f, sides: 8).Scale((1f, 1f, 1.25f)).MirrorX();
        return model;
    }

    public static void AddFern(ModelBuilder model)
    {
        AddPot(model, Palette.Terracotta);
        // One leaning frond is copied five times about the pot's axis; the upright one below fills
        // the middle.
        model.Ball(s_Leaf, (0, 0.98f, 0.3f), (0.2f, 0.52f, 0.1f), sides: 6).Fade(Palette.Lawn).Turn(35f, 0f, 0f).Around(5);
        model.Ball(s_Leaf, (0, 1.15f, 0), (0.17f, 0.6f, 0.17f), sides: 6).Fade(Palette.Lawn);
    }

    private static void AddPot(ModelBuilder model, Color color)
    {
        // The profile climbs the outside, turns over the rim and goes down inside to 0.5. The
        // soil's radius of 0.44 exceeds the inner 0.42, so its edge is buried in the wall.
        model.Lathe(color, 0f, [(0.34f, 0), (0.46f, 0.45f), (0.53f, 0.46f), (0.53f, 0.62f), (0.42f, 0.62f), (0.42f, 0.5f)], sides: 10);
        model.Disc(Palette.Cocoa, (0, 0.55f, 0), 0.44f, sides: 10);
    }

    private static void AddTopiary(ModelBuilder model, Wing wing)
    {
        AddPot(model, wing.Main);
        // Both ends are hidden: the lower under the soil at 0.55, the upper inside the crown,
        // which starts at 0.87.
        model.Rod(Palette.Mocha, (0, 0.5f, 0), (0, 1.2f, 0), 0.07f);
        model.Ball(s_Leaf, (0, 1.45f, 0), 0.58f).Fade(Palette.Lawn);
        model.Ball(Palette.Pink, (0, 1.6f, 0.52f), 0.11f, sides: 5).Around(5);
        model.Ball(Palette.White, (0.27f, 1.93f, 0), 0.1f, sides: 5).Around(3);
    }

    private static void AddAquarium(ModelBuilder model, Wing wing)
    {
        // The tank is a plain box whose front lies at z -0.4, so the plants and fish are thin
        // shapes laid just before that front, not inside it.
        const float Glass = -0.42f;
        model.Box(wing.Accent, (0, 0.35f, 0), (1.6f, 0.7f, 0.95f), 0.06f);
        model.Box(Palette.Sky, (0, 1.25f, 0), (1.5f, 1.1f, 0.8f), 0.05f).Fade(Palette.Sky.Lighter(0.55f));
        model.Box(Palette.White, (0, 1.8f, 0.4f), (1.6f, 0.1f, 0.1f), 0f).MirrorZ();
        model.Box(Palette.White, (0.75f, 1.8f, 0), (0.1f, 0.1f, 0.7f), 0f).MirrorX();
        model.Ball(s_Leaf, (0.55f, 1f, Glass), (0.09f, 0.36f, 0.04f), sides: 6).MirrorX();
        foreach (var (color, x, y) in new[] { (Palette.Orange, -0.2f, 1.42f), (Palette.Coral, 0.12f, 1.02f) })
        {
            model.Ball(color, (x, y, Glass), (0.24f, 0.17f, 0.06f), sides: 8);
            // The tail is on the +x side and the eye on the -x side, so both fish face -x.
            model.Prism(color, (x + 0.18f, y, Glass), [(0, 0), (0.22f, 0.16f), (0.22f, -0.16f)], 0.04f);
            model.Ball(Palette.Cocoa, (x - 0.11f, y + 0.03f, Glass - 0.05f), 0.035f, sides: 4);
        }
    }

    private static void AddBalloons(ModelBuilder model, Wing wing)
    {
        model.Box(wing.Main, (0, 0.35f, 0), (1f, 0.7f, 1f), 0.06f);
        // The ribbons stand 0.015 out from the sides. Their tops differ, 0.72 and 0.725, because
        // they cross over the lid and would flicker at equal height.
        model.Box(Palette.Coin, (0, 0.36f, 0), (0.2f, 0.72f, 1.03f), 0f);
        model.Box(Palette.Coin, (0, 0.36f, 0), (1.03f, 0.73f, 0.2f), 0f);
        (Color Color, Xyz At)[] balloons =
        [
            (Palette.Coral, (-0.48f, 1.65f, -0.15f)), (Palette.Sky, (0.48f, 1.7f, -0.1f)),
            (Palette.Coin, (0f, 2.05f, 0.25f)), (Palette.Lilac, (0.02f, 1.45f, -0.5f)),
        ];
        foreach (var (color, at) in balloons)
        {
            // The string runs to the balloon's centre, so its end stays hidden whatever the
            // balloon's place.
            model.Rod(Palette.White, (0, 0.7f, 0), at, 0.015f, sides: 3);
            model.Ball(color, at, (0.33f, 0.4f, 0.33f), sides: 8).Fade(color.Lighter(0.35f));
        }
    }

    private static void AddFountain(ModelBuilder model)
    {
        var water = Palette.Sky.Lighter(0.2f);
        model.Lathe(Palette.White, 0f, [(0.8f, 0), (0.95f, 0.45f), (0.8f, 0.45f), (0.75f, 0.3f)], sides: 14);
        model.Torus(Palette.Coin, (0, 0.46f, 0), 0.88f, 0.08f, sides: 14, tubeSides: 4);
        // Wider than the basin is at this height, about 0.77, so the water meets the wall without
        // a gap.
        model.Disc(water, (0, 0.36f, 0), 0.82f, sides: 14);
        model.Lathe(Palette.White, 0f, [(0.2f, 0.3f), (0.12f, 0.9f), (0.5f, 1.15f), (0.42f, 1.15f)], sides: 10);
        model.Disc(water, (0, 1.14f, 0), 0.45f, sides: 10);
        // Each jet leaves the upper bowl near its rim and lands at radius 0.68, within the basin,
        // level with its water.
        model.Tube(water, [(0, 1.14f, 0.42f), (0, 1.05f, 0.6f), (0, 0.36f, 0.68f)], 0.045f, sides: 4).Around(6);
        model.Rod(Palette.Coin, (0, 1.1f, 0), (0, 1.6f, 0), 0.07f);
        model.Prism(Palette.Coin, (0, 1.85f, 0), Outlines.Star(0.52f), 0.2f).Turn(20f, 0f, 0f);
    }
}
