/*
 * Builds the fenced yards and the mating house as complete models. Yard lays the striped grass,
 * sets up the fence on three sides and then fills the inside with AddToys for dogs or AddPasture
 * for the rest. MatingHouse stands apart from that: it borrows AddHouse for the building and
 * decorates it with hearts, windows and flowers. The decorations and the yards' contents have
 * fixed places, so resizing the house or the fence means moving them too.
 */
using Tovrane.Game;
using static Tovrane.Content.FurnitureStyle;

namespace Tovrane.Content;

/// <summary>The large stations: the play yards, fenced on all sides but -z, and the mating house.</summary>
internal static class YardFurniture
{
    /// <summary>From the middle of a yard to its fence.</summary>
    public const float FenceDistance = 2.85f;

    /// <summary>
    /// The middle of the house's base, not of its volume. With the depth below, the front wall is
    /// at 1.25 - 0.7 = 0.55, which is where the windows and the flower pots are lined up.
    /// </summary>
    public static readonly Vector3 HouseCenter = new(0f, 0f, 1.25f);
    public static readonly Vector3 HouseSize = new(2.5f, 1.45f, 1.4f);

    public static ModelBuilder Yard(AnimalType type)
    {
        var model = new ModelBuilder();
        var grass = Palette.Lawn.Darker(0.08f);
        // Six strips, each 1 wide, centred on x = -2.5 to 2.5. They cover 3 in each direction, a
        // little past the fence.
        for (var stripe = 0; stripe < 6; stripe++)
            model.Tile(stripe % 2 == 0 ? grass : grass.Lighter(0.14f), (stripe - 2.5f, 0.026f, 0), 1f, 6f);

        var fence = new ModelBuilder();
        var wood = type == AnimalType.DOG ? Palette.White : Of(type).Frame;
        // Seven posts at steps of 0.95 run from -2.85 to 2.85, so both corners get one.
        fence.Box(wood, (-FenceDistance, 0.42f, FenceDistance), (0.2f, 0.84f, 0.2f), 0f).Repeat(7, (FenceDistance / 3f, 0, 0));
        fence.Box(Of(type).Paint, (0, 0.3f, FenceDistance), (2f * FenceDistance, 0.14f, 0.08f), 0f).Repeat(2, (0, 0.32f, 0));
        model.Add(fence);
        // The back fence turned by a quarter becomes one side, and the mirror adds the other.
        // Their end posts fall on the corner posts of the back, and -z stays open.
        model.Add(fence).Turn(0, 90, 0).MirrorX();

        if (type == AnimalType.DOG)
            AddToys(model);
        else
            AddPasture(model);

        return model;
    }

    public static ModelBuilder MatingHouse()
    {
        var style = Of(AnimalType.CAT);
        var rose = Color.Hex("#FF5C8A");
        var model = new ModelBuilder();
        model.Prism(style.Frame, (0, 0, -0.55f), Outlines.Heart(1.45f), 0.054f).Turn(90, 0, 0);
        model.AddHouse(HouseCenter, HouseSize, style.Frame.Lighter(0.45f), style.Paint);
        model.Prism(rose, (0, 1.82f, 0.5f), Outlines.Heart(0.3f), 0.12f);
        model.Prism(Red, (0, 2.95f, 0.8f), Outlines.Heart(0.48f), 0.18f).Turn(25, 0, 0);
        model.Prism(Palette.Sky, (0.99f, 0.85f, 0.54f), Outlines.Circle(0.18f, 8), 0.05f).MirrorX();
        model.Cylinder(style.Paint, (1.62f, 0.2f, 0.55f), 0.22f, 0.4f, 8, topRadius: 0.3f).MirrorX();
        model.Ball(Palette.Go, (1.62f, 0.64f, 0.55f), 0.36f, 8).MirrorX();
        // Around needs the bush's own axis here; without it the flowers would circle the middle of
        // the model. The mirror comes last and copies all three to the other bush.
        model.Ball(rose, (1.62f, 0.85f, 0.32f), 0.11f, 6).Around(3, (1.62f, 0, 0.55f)).MirrorX();
        return model;
    }

    private static void AddToys(ModelBuilder model)
    {
        // A hoop, a tunnel and a hurdle.
        model.Torus(Red, (0, 1.05f, 2.2f), 0.55f, 0.11f, 12, 4).Turn(90, 0, 0);
        model.Rod(Palette.Coin, (0.68f, 0, 2.2f), (0.68f, 1.3f, 2.2f), 0.07f).MirrorX();
        // The rings are as deep as their spacing of 0.28, so they join into one tunnel from z =
        // 1.46 to 2.58. The dark arch after the loop sits on its front end to look like an
        // opening.
        for (var ring = 0; ring < 4; ring++)
            model.Prism(ring % 2 == 0 ? Palette.Sky : Palette.Coin, (-1.85f, 0, 1.6f + 0.28f * ring), Outlines.Arch(1.2f, 1f), 0.28f);

        model.Prism(Palette.Cocoa, (-1.85f, 0, 1.46f), Outlines.Arch(0.9f, 0.84f), 0.03f);
        model.Cone(Palette.Orange, (1.3f, 0, 2.1f), 0.22f, 0.8f, 6).Repeat(2, (1.1f, 0, 0));
        model.Rod(Palette.White, (1.3f, 0.5f, 2.1f), (2.4f, 0.5f, 2.1f), 0.06f);
        model.Add(Props.ToyBall(Red), (0.1f, 0, -0.2f));
        model.Add(Props.ToyBall(Palette.Sky), (-2.2f, 0, -2.2f));
        model.Add(Props.Bone(Palette.Cream), (2f, 0.12f, -2.3f)).Scale(0.8f).Turn(0, 25, 0);
    }

    private static void AddPasture(ModelBuilder model)
    {
        // The cones get smaller but overlap: they start at 0, 0.4 and 0.8 and end at 1.1, 1.3 and
        // 1.5, so only the lower skirts show.
        for (var layer = 0; layer < 3; layer++)
            model.Cone(Hay.Lighter(0.12f * layer), (-1.8f, 0.4f * layer, 1.95f), 0.85f - 0.18f * layer, 1.1f - 0.2f * layer, 9);

        model.Add(Props.Bale(), (-0.2f, 0, 2.25f)).Scale(1.6f);
        model.Rod(Timber, (1.9f, 0, 2.1f), (1.9f, 1.3f, 2.1f), 0.16f);
        model.Ball(Palette.Go.Darker(0.1f), (1.9f, 1.8f, 2.1f), (0.9f, 0.75f, 0.8f));
        model.Ball(Red, (1.9f, 2.1f, 1.4f), 0.12f, 6).Around(5, (1.9f, 0, 2.1f));
        foreach (var (x, z) in new[] { (-2.2f, -2.2f), (0.2f, -0.3f), (2.2f, -2f), (0.5f, -2.4f), (-2.3f, 0.2f), (0.6f, 1.4f) })
        {
            // Five petals circle the flower's own middle at 0.13. The yellow disc is 0.01 higher,
            // so that it covers their inner ends.
            model.Disc(Palette.White, (x + 0.13f, 0.06f, z), 0.09f, 5).Around(5, (x, 0, z));
            model.Disc(Palette.Coin, (x, 0.07f, z), 0.08f, 5);
        }
    }
}
