/*
 * Builds the sleeping places, with the bed around the origin and the shelter behind it towards +z.
 * Build picks the kennel, the cat house or the stall and passes it the colours for the same type.
 * The kennel gets its walls, door and roof from AddHouse, which in turn calls AddRoof; the stall
 * uses only AddRoof, over its own posts. AddHouse is also open to other models that need a house.
 */
using Tovrane.Game;
using static Tovrane.Content.FurnitureStyle;

namespace Tovrane.Content;

/// <summary>Where animals stay: a bed about the origin, with a kennel, a cat house or a stall behind it.</summary>
internal static class StayFurniture
{
    /// <summary>
    /// The three beds end at this height, yet only the cat's cushion takes its thickness from it.
    /// The kennel's pad (0.08 + 0.06) and the stall's straw (0.08 + 0.06) reach it through their
    /// own numbers and need the same change.
    /// </summary>
    public const float BedHeight = 0.14f;

    public static ModelBuilder Build(AnimalType type) => type switch
    {
        AnimalType.DOG => Kennel(Of(type)),
        AnimalType.CAT => Basket(Of(type)),
        _ => Stall(Of(type)),
    };

    /// <summary>Adds a house with a gabled roof and an arched door towards -z, standing on a point.</summary>
    public static void AddHouse(this ModelBuilder model, Xyz at, Xyz size, Color wall, Color roof)
    {
        // The gable rises by 0.36 of the width. The kennel, 1.8 wide and 1.1 high, gets a half
        // width of 0.9, a rise of 0.648 and a ridge at about 1.75.
        var (half, rise, front) = (size.X / 2f, size.X * 0.36f, -size.Z / 2f);
        var house = new ModelBuilder();
        house.Prism(wall, default, [(half, 0), (half, size.Y), (0, size.Y + rise), (-half, size.Y), (-half, 0)], size.Z);
        house.AddRoof((0, size.Y, 0), half, rise, size.Z, roof);
        house.Prism(Palette.Cream, (0, 0, front), Outlines.Arch(size.X * 0.5f + 0.18f, size.Y + 0.04f), 0.06f);
        // Centred on the front wall like its cream frame but deeper, 0.09 against 0.06, so the
        // dark door stands 0.015 in front of the frame instead of being hidden by it.
        house.Prism(Palette.Cocoa, (0, 0, front), Outlines.Arch(size.X * 0.5f, size.Y - 0.05f), 0.09f);
        model.Add(house, at);
    }

    /// <summary>Adds overlapping rows of tiles over a gable, placed by the middle of the gable's base.</summary>
    private static void AddRoof(this ModelBuilder model, Xyz at, float halfWidth, float rise, float depth, Color color)
    {
        // In degrees, as Turn expects. A house from AddHouse has about 36 degrees here whatever
        // its size, since its rise is a fixed share of its width.
        var slope = MathF.Atan2(rise, halfWidth) * Maths.Rad2Deg;
        var roof = new ModelBuilder();
        for (var row = 0; row < 3; row++)
        {
            // How far down the slope the row's middle lies: 0.2, 0.59 and 0.98, from the ridge to
            // the eaves.
            var share = 0.2f + 0.39f * row;
            var middle = (halfWidth * share, rise * (1f - share) + 0.1f - 0.012f * row, 0f);
            // The row lies 6 degrees flatter than the slope, so its lower edge lifts over the next
            // row, which also sits 0.012 deeper. The length of 0.54 covers the spacing of 0.39
            // only on a moderate slope; much above 40 degrees, gaps would open between the rows.
            // MirrorX makes the other half of the roof.
            roof.Box(color.Darker(0.05f * row), middle, (halfWidth * 0.54f, 0.13f, depth + 0.22f)).Turn(0, 0, 6f - slope).MirrorX();
        }

        roof.Cylinder(Palette.Cream, (0, rise + 0.12f, 0), 0.09f, depth + 0.3f, 6).Turn(90, 0, 0);
        model.Add(roof, at);
    }

    private static ModelBuilder Kennel(FurnitureStyle style)
    {
        var model = new ModelBuilder();
        model.AddHouse((0, 0, 1.05f), (1.8f, 1.1f, 0.9f), style.Frame, style.Paint);
        model.Add(Props.Bone(Palette.White), (0, 1.33f, 0.55f)).Scale(0.5f).Turn(90, 0, 0);
        model.Box(style.Soft, (0, 0.05f, -0.02f), (1.9f, 0.14f, 1.16f), 0.07f);
        model.Box(style.Soft.Lighter(0.45f), (0, 0.08f, -0.02f), (1.6f, 0.12f, 0.9f), 0.06f);
        model.Add(Props.Paw(style.Soft), (0, BedHeight + 0.01f, 0)).Scale(0.66f);
        model.Add(Props.ToyBall(Palette.Coin), (-1.2f, 0, 0.55f)).Scale(0.75f);
        return model;
    }

    private static ModelBuilder Basket(FurnitureStyle style)
    {
        var model = new ModelBuilder();
        model.Box(style.Paint, (0, 0.68f, 1.08f), (1.7f, 1.36f, 0.84f), 0.26f);
        model.Cone(style.Paint, (0.52f, 1.25f, 1f), 0.36f, 0.62f, 6).Turn(0, 0, -14).MirrorX();
        model.Cone(style.Frame, (0.52f, 1.3f, 0.85f), 0.22f, 0.42f, 6).Turn(8, 0, -14).MirrorX();
        model.Prism(Palette.Cocoa, (0, 0, 0.66f), Outlines.Arch(0.8f, 0.8f), 0.06f);
        model.Ball(Palette.Cocoa, (0.34f, 1.06f, 0.66f), (0.08f, 0.1f, 0.04f), 6).MirrorX();
        model.Ball(style.Frame, (0, 0.95f, 0.65f), (0.09f, 0.06f, 0.05f), 6);
        model.Box(Palette.White, (0.66f, 0.74f, 0.65f), (0.4f, 0.035f, 0.03f), 0f).Repeat(2, (0, 0.12f, 0)).MirrorX();
        // The rim and the cushion use the same centre and scale, so they stay one oval, and the
        // rim's thickness hides the cushion's edge.
        model.Torus(style.Frame.Darker(0.06f), (0, 0.14f, 0.05f), 0.76f, 0.16f, 14).Scale((1.1f, 1f, 0.68f));
        model.Cylinder(style.Soft, (0, 0.07f, 0.05f), 0.74f, BedHeight, 14).Scale((1.1f, 1f, 0.68f));
        model.Add(Props.Paw(style.Frame), (0, BedHeight + 0.01f, 0.05f)).Scale(0.55f);
        model.Add(Props.Yarn(Palette.Sky), (-1.2f, 0, 0.5f)).Turn(0, 90, 0);
        return model;
    }

    private static ModelBuilder Stall(FurnitureStyle style)
    {
        var model = new ModelBuilder();
        model.Box(style.Frame, (1.1f, 0.95f, 0.85f), (0.18f, 1.9f, 0.18f)).MirrorX();
        model.Box(style.Frame.Darker(0.1f), (0, 0.25f, 1.4f), (2.3f, 0.42f, 0.1f), 0f).Repeat(4, (0, 0.47f, 0));
        model.Box(style.Frame, (1.1f, 0.35f, 1.12f), (0.08f, 0.2f, 0.6f), 0f).Repeat(2, (0, 0.4f, 0)).MirrorX();
        // The outline repeats the half width of 1.15 and the rise of 0.55 that AddRoof gets below.
        // They have to agree, or the gable shows through the roof or leaves a gap.
        model.Prism(style.Frame.Darker(0.1f), (0, 1.85f, 1.4f), [(1.15f, 0), (0, 0.55f), (-1.15f, 0)], 0.1f);
        model.AddRoof((0, 1.85f, 1.15f), 1.15f, 0.55f, 0.7f, style.Paint);
        model.Add(Props.Bale(), (0.48f, 0, 1.05f)).Scale(1.35f).MirrorX();
        model.Add(Props.Bale(), (0, 0.4f, 1.1f)).Scale(1.35f);
        model.Prism(Hay.Darker(0.08f), (0, 0.04f, 0), Ragged(1.12f), 0.08f).Turn(90, 0, 0).Scale((1f, 1f, 0.74f));
        // Turned by 10 degrees against the hay below, so that the points of the two layers don't
        // line up.
        model.Prism(style.Soft, (0, 0.08f, 0), Ragged(0.86f), 0.12f).Turn(90, 10, 0).Scale((1f, 1f, 0.74f));
        return model;
    }

    /// <summary>
    /// Pulls in the odd points of a circle to 0.84 of the radius, which gives 13 points of straw: a
    /// radius of 1.12 alternates with about 0.94. The number of points has to be even, or two long
    /// ones would meet where the outline closes.
    /// </summary>
    private static (float X, float Y)[] Ragged(float radius) =>
        [.. Outlines.Circle(radius, 26).Select((point, i) => i % 2 == 0 ? point : (point.X * 0.84f, point.Y * 0.84f))];
}
