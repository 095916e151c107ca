/*
 * Builds the models for washing, grooming, playing and treating an animal out of simple solids
 * placed by hand. Shower, GroomingTable, PlayCorner and ClinicBed start from Mat, which hands back
 * a fresh model, add their parts to it and return it, so no state passes between calls. The front
 * is towards -z, and the tall parts stand at the back, around z = 1.2. A Turn, Scale, Repeat or
 * Mirror call shapes the part added just before it. The public heights and ShowerHead describe
 * points on these models and have to move along with the parts they measure.
 */
using Tovrane.Game;
using static Tovrane.Content.FurnitureStyle;

namespace Tovrane.Content;

/// <summary>The furniture on which an animal is worked on. It stands above the origin, and the right side is free for the worker.</summary>
internal static class CareFurniture
{
    /// <summary>
    /// The water disc lies at 0.6, so what is set at this height is 0.18 below the surface.
    /// </summary>
    public const float TubHeight = 0.42f;
    /// <summary>
    /// The top of the painted pad, which is centred at 0.61 and 0.1 thick: 0.61 + 0.05 = 0.66. The
    /// pad has its own numbers, so change both together.
    /// </summary>
    public const float TableHeight = 0.66f;
    public const float CushionHeight = 0.3f;
    /// <summary>
    /// The top of the mattress: its centre at 0.52 plus half of its 0.2 thickness. The cross on the
    /// mattress is placed from this constant, the mattress itself is not.
    /// </summary>
    public const float BedHeight = 0.62f;

    /// <summary>Where the water leaves the shower.</summary>
    public static Vector3 ShowerHead(AnimalType type) => new(0f, type == AnimalType.ALPACA ? 2.75f : 2.1f, 0.2f);

    public static ModelBuilder Shower(AnimalType type)
    {
        // The tub, its rim and the water share one oval scale, which narrows them to 0.74 along z
        // and keeps their edges together.
        var (style, head) = (Of(type), ShowerHead(type));
        var oval = new Vector3(1f, 1f, 0.74f);
        var model = Mat(style.Paint.Lighter(0.6f));
        var tub = type == AnimalType.ALPACA ? style.Frame : style.Paint;
        model.Lathe(tub, default, [(0.62f, 0.1f), (0.86f, 0.28f), (0.94f, 0.68f)], 14).Scale(oval);
        model.Torus(Palette.White, (0, 0.68f, 0), 0.92f, 0.11f, 14).Scale(oval);
        model.Disc(Water, (0, 0.6f, 0), 0.9f, 14).Scale(oval);
        model.Ball(Palette.Coin, (0.56f, 0.11f, -0.4f), 0.13f, 6).MirrorX();
        model.Ball(Palette.White, (-0.55f, 0.66f, 0.25f), 0.2f, 6).Repeat(2, (1.05f, 0, 0.05f));
        model.Ball(Palette.White, (-0.3f, 0.64f, 0.4f), 0.15f, 6).Repeat(2, (0.72f, 0, -0.75f));
        model.Add(Props.Duck(), (-0.5f, 0.62f, -0.3f)).Scale(1.15f);

        model.Box(Palette.White, (0, 0.7f, 1.2f), (2.3f, 1.4f, 0.2f));
        // Five columns by three rows, counting the first tile: x runs from -0.84 to 0.84 and y
        // from 0.3 to 1.14. A step of 0.42 leaves joints of 0.06 between tiles 0.36 wide. The
        // wall's front is at z = 1.1, so half of a tile's thickness stands out of it.
        model.Box(Palette.Sky.Lighter(0.35f), (-0.84f, 0.3f, 1.09f), (0.36f, 0.36f, 0.02f), 0f)
            .Repeat(5, (0.42f, 0, 0)).Repeat(3, (0, 0.42f, 0));
        // The pipe is measured from the shower head, so it grows with it: a head at 2.1 gives a
        // top of 2.55, the alpaca's 2.75 gives 3.2. The pipe ends at head.Y + 0.25, just inside
        // the head's upper end at head.Y + 0.28, which hides the joint.
        var top = head.Y + 0.45f;
        Xyz[] pipe = [(0, 0.3f, 1f), (0, top - 0.25f, 1f), (0, top, 0.8f), (0, top, 0.4f), (0, top - 0.2f, head.Z)];
        model.Tube(Steel, pipe, 0.07f);
        model.Lathe(Steel, head, [(0, 0), (0.36f, 0), (0.36f, 0.08f), (0.09f, 0.28f)], 10).Fade(Palette.White);
        model.Ball(Red, (-0.26f, 1f, 1.03f), 0.1f, 6);
        model.Ball(Water.Darker(), (0.26f, 1f, 1.03f), 0.1f, 6);
        model.Add(Props.Bottle(Palette.Coral), (-0.9f, 1.4f, 1.2f));
        model.Add(Props.Bottle(Palette.Coin), (-0.6f, 1.4f, 1.2f));
        model.Box(Palette.Coral, (0.78f, 1.16f, 1.19f), (0.48f, 0.6f, 0.32f));
        return model;
    }

    public static ModelBuilder GroomingTable(AnimalType type)
    {
        var style = Of(type);
        var model = Mat(Palette.Coral.Lighter(0.5f));
        model.Cylinder(Steel, (0, 0.08f, 0), 0.5f, 0.1f, 10, 0.04f);
        model.Cylinder(Steel, (0, 0.3f, 0), 0.16f, 0.5f, 6);
        model.Box(Palette.White, (0, 0.54f, 0), (1.8f, 0.16f, 1.2f), 0.07f);
        model.Box(style.Paint, (0, 0.61f, 0), (1.6f, 0.1f, 1f));
        model.Add(Props.Scissors(), (0, TableHeight + 0.03f, -0.03f)).Scale(1.1f).Turn(0, 65, 0);

        model.Box(style.Frame, (0, 0.45f, 1.18f), (2.3f, 0.9f, 0.55f));
        model.Box(Palette.Cream, (0, 0.92f, 1.18f), (2.4f, 0.08f, 0.62f));
        model.Prism(style.Paint, (0, 0.95f, 1.4f), Outlines.Arch(1.25f, 1.35f), 0.12f);
        // The mirror is built in layers towards the viewer: the frame's front is at z = 1.34, the
        // glass at 1.32 and the streaks at about 1.31. A layer moved back by a few hundredths
        // vanishes inside the one behind it.
        model.Prism(Palette.Sky.Lighter(0.6f), (0, 1.06f, 1.37f), Outlines.Arch(1.01f, 1.12f), 0.1f);
        model.Box(Palette.White, (-0.15f, 1.65f, 1.31f), (0.08f, 0.6f, 0.01f), 0f).Turn(0, 0, -35).Repeat(2, (0.2f, -0.1f, 0));

        // A barber's pole and a hair dryer.
        model.Cylinder(Palette.White, (-0.95f, 1.4f, 1.2f), 0.13f, 0.9f, 8);
        // The bands are 0.015 wider than the pole, so that they show around it, and their tilt
        // suggests a spiral.
        model.Cylinder(Red, (-0.95f, 1.12f, 1.2f), 0.145f, 0.12f, 8).Turn(0, 0, 20).Repeat(3, (0, 0.27f, 0));
        model.Ball(Palette.Sky, (-0.95f, 1.93f, 1.2f), 0.17f, 6);
        model.Capsule(Palette.Coral, (1.02f, 1.4f, 1.1f), (0.68f, 1.4f, 1f), 0.17f, 6, 0.1f);
        model.Rod(Palette.Cocoa, (1.04f, 0.95f, 1.1f), (1f, 1.3f, 1.1f), 0.06f);
        return model;
    }

    public static ModelBuilder PlayCorner()
    {
        var style = Of(AnimalType.CAT);
        var model = Mat(Palette.Coin.Lighter(0.5f));
        model.Cylinder(style.Frame.Darker(0.06f), (0, CushionHeight / 2f, 0), 0.78f, CushionHeight, 14, 0.1f);
        model.Add(Props.Paw(Palette.White), (0, CushionHeight + 0.01f, 0)).Scale(0.8f);
        model.Box(style.Paint, (0, 0.08f, 1.15f), (2.3f, 0.16f, 0.7f));
        // A post is centred at half its height, so it stands on y = 0, and its platform ends 0.08
        // above that height: 1.9 gives 1.98, where the teal yarn is put. The yarn, the fish and
        // the hanging ball have fixed places and don't follow a change in this list.
        foreach (var (x, height) in new[] { (-0.75f, 1.9f), (0f, 0.8f), (0.75f, 1.35f) })
        {
            model.Cylinder(Palette.Straw, (x, height / 2f, 1.15f), 0.13f, height, 6);
            model.Cylinder(Palette.Honey, (x, height * 0.3f, 1.15f), 0.145f, 0.1f, 6).Repeat(2, (0, height * 0.3f, 0));
            model.Cylinder(x == 0f ? Palette.Sky : style.Paint, (x, height, 1.15f), 0.44f, 0.16f, 10, 0.05f);
        }

        model.Add(Props.Fish(Palette.Orange), (0.75f, 1.5f, 1.15f)).Scale(0.7f);
        model.Rod(Palette.Cocoa, (-1f, 1.85f, 0.85f), (-1f, 1.1f, 0.85f), 0.018f, 3);
        model.Ball(Red, (-1f, 1.05f, 0.85f), 0.15f, 6);
        model.Add(Props.Yarn(Red), (-1.05f, 0, -0.6f)).Scale(1.2f);
        model.Add(Props.Yarn(Palette.Teal), (-0.75f, 1.98f, 1.15f)).Scale(0.9f).Turn(0, 20, 0);
        return model;
    }

    public static ModelBuilder ClinicBed()
    {
        var model = Mat(Clinic.Soft.Lighter(0.2f));
        // One leg is given, and the two mirrors make it four.
        model.Box(Steel, (0.72f, 0.2f, 0.42f), (0.12f, 0.4f, 0.12f), 0f).MirrorX().MirrorZ();
        model.Box(Clinic.Frame, (0, 0.4f, 0), (1.8f, 0.16f, 1.2f));
        model.Box(Clinic.Paint, (0, 0.52f, 0), (1.7f, 0.2f, 1.1f), 0.08f);
        model.Box(Clinic.Frame, (-0.88f, 0.66f, 0), (0.1f, 0.66f, 1.2f));
        model.Box(Palette.White, (-0.6f, 0.66f, 0), (0.38f, 0.16f, 0.76f), 0.08f);
        model.Add(Props.Cross(Palette.White), (0.2f, BedHeight - 0.02f, 0)).Scale(0.6f).Turn(90, 0, 0);

        model.Box(Clinic.Frame, (0.35f, 0.5f, 1.15f), (1.4f, 1f, 0.6f));
        model.Box(Clinic.Paint, (0.35f, 1.45f, 1.2f), (1.3f, 0.9f, 0.24f), 0.08f).Turn(15, 0, 0);
        model.Box(Color.Hex("#24484F"), (0.35f, 1.48f, 1.08f), (1.08f, 0.68f, 0.02f), 0f).Turn(15, 0, 0);
        (float X, float Y)[] pulse = [(-0.1f, 0), (0.15f, 0), (0.25f, 0.24f), (0.4f, -0.22f), (0.5f, 0), (0.8f, 0)];
        // Lays a point of the pulse on the tilted screen. X is already a place in the model, while
        // Y counts from the screen's middle at 1.48. The factor 0.27 is about the tangent of the
        // screen's 15 degrees: a peak of 0.24 lands at y = 1.72 and z = 1.115. A new tilt needs a
        // new factor, or the line sinks into the screen or floats off it.
        Xyz OnScreen((float X, float Y) point) => (point.X, 1.48f + point.Y, 1.05f + point.Y * 0.27f);
        // Pairs a point with the next one, so six points give five rods.
        foreach (var (from, to) in pulse.Zip(pulse.Skip(1)))
            model.Rod(Palette.Lawn.Lighter(), OnScreen(from), OnScreen(to), 0.035f, 4);

        model.Rod(Steel, (-0.85f, 0, 1.15f), (-0.85f, 1.7f, 1.15f), 0.05f);
        // A cylinder faces along y and the cross along z, so -70 degrees here and 20 degrees for
        // the cross, a quarter turn apart, make the two parallel.
        model.Cylinder(Palette.White, (-0.85f, 1.8f, 1.1f), 0.4f, 0.1f, 12).Turn(-70, 0, 0);
        model.Add(Props.Cross(Red), (-0.85f, 1.82f, 1.04f)).Scale(0.54f).Turn(20, 0, 0);
        return model;
    }

    /// <summary>
    /// Starts a model with its floor mat. The mat's top is at 0.028 and most of it lies below the
    /// floor. It is shifted by 0.1 in z and reaches from -1.25 to 1.45, to lie under the tall parts
    /// at the back as well.
    /// </summary>
    private static ModelBuilder Mat(Color color)
    {
        var model = new ModelBuilder();
        model.Box(color, (0, -0.072f, 0.1f), (2.7f, 0.2f, 2.7f), 0.02f);
        return model;
    }
}
