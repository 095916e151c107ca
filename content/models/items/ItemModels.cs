/*
 * Builds the small models that are carried, collected or shown as markers. Each method returns a
 * model made for that call, in most cases by passing Make a lambda that fills the builder it is
 * handed. WaterOf, FoodOf and Cure choose their shape by type and also supply the goods shown on
 * the supply furniture, so a change of size or origin here shows there as well.
 */
using Tovrane.Game;
using static Tovrane.Content.FurnitureStyle;
using static Tovrane.Content.Props;

namespace Tovrane.Content;

/// <summary>The looks of what is carried and collected. What goes in a stack is as high as its place there.</summary>
internal static class ItemModels
{
    /// <summary>
    /// The comparison relies on the order of the values in AnimalType: what comes after CAT gets a
    /// pail, and FoodOf gives it a bale by the same test. A new type placed after CAT falls in with
    /// these.
    /// </summary>
    public static ModelBuilder WaterOf(AnimalType type) => type > AnimalType.CAT ? Pail() : Make(model =>
    {
        model.Add(Bowl(Palette.Sky.Lighter(0.6f)));
        model.Add(Puddle());
    });

    public static ModelBuilder FoodOf(AnimalType type) => type > AnimalType.CAT ? Bale() : Make(model =>
    {
        model.Add(Bowl(type == AnimalType.DOG ? Red : Palette.Orange));
        model.Add(Kibble());
        model.Add(type == AnimalType.DOG ? Bone(Palette.Cream) : Fish(Palette.Sky), (0, 0.32f, 0)).Scale(0.45f).Turn(0, 30, 0);
    });

    /// <summary>
    /// The shapes rest on y = 0, so that they can be set straight on a surface. The pill and the
    /// syringe lie along x; the other two stand upright, and CureSupply counts on that difference.
    /// </summary>
    public static ModelBuilder Cure(AnimalCureType type) => Make(model =>
    {
        switch (type)
        {
            case AnimalCureType.CURE_PILL:
                (float, float)[] half = [(0.15f, 0), (0.15f, 0.2f), (0.11f, 0.31f), (0, 0.35f)];
                // One half profile serves for both ends. Turned by 90 and -90 degrees about z, the
                // halves meet at x = 0 and point away from each other. The height of 0.15 equals
                // their radius, which puts the pill on the ground.
                model.Lathe(Red, (0, 0.15f, 0), half, 8).Turn(0, 0, 90);
                model.Lathe(Palette.White, (0, 0.15f, 0), half, 8).Turn(0, 0, -90);
                break;
            case AnimalCureType.CURE_INJECTION:
                model.Rod(Palette.Go, (-0.24f, 0.15f, 0), (0.04f, 0.15f, 0), 0.11f);
                model.Rod(Palette.White, (0.04f, 0.15f, 0), (0.2f, 0.15f, 0), 0.11f);
                // One thin rod runs through the whole barrel. What sticks out is the needle at one
                // end, down to x = -0.5, and the plunger at the other.
                model.Rod(Steel.Darker(), (-0.5f, 0.15f, 0), (0.38f, 0.15f, 0), 0.028f, 4);
                model.Box(Palette.Coral, (0.2f, 0.15f, 0), (0.04f, 0.26f, 0.32f), 0f).Repeat(2, (0.19f, 0, 0));
                break;
            case AnimalCureType.CURE_MEDICINE:
                model.Lathe(Palette.Lilac, default, [(0.2f, 0), (0.2f, 0.22f), (0.08f, 0.3f)], 8);
                // Slightly wider than the bottle, 0.21 against 0.2, so the label shows around it.
                // The cross is placed at the same distance.
                model.Cylinder(Palette.White, (0, 0.12f, 0), 0.21f, 0.16f, 8);
                model.Add(Cross(Palette.Teal), (0, 0.12f, -0.21f)).Scale(0.14f);
                model.Cylinder(Palette.White, (0, 0.33f, 0), 0.1f, 0.09f, 6);
                break;
            // The bandage's look, which a cure without its own case gets too.
            default:
                model.Cylinder(Palette.Biscuit, (0, 0.14f, 0), 0.22f, 0.28f, 8, 0.04f);
                model.Add(Cross(Red), (0, 0.28f, 0)).Scale(0.26f).Turn(90, 0, 0);
                break;
        }
    });

    public static ModelBuilder Dropping() => Make(model =>
    {
        var brown = Color.Hex("#A5683A");
        model.Ball(brown.Darker(0.18f), (0, 0.1f, 0), (0.35f, 0.13f, 0.35f), 8);
        model.Ball(brown, (0, 0.26f, 0.03f), (0.25f, 0.12f, 0.25f), 8);
        model.Capsule(brown.Lighter(0.2f), (0, 0.38f, 0.05f), (0.1f, 0.58f, 0.1f), 0.14f, 6, 0.02f);
    });

    /// <summary>
    /// Centred on the origin and not resting on the ground. The three smaller tufts sit 120 degrees
    /// apart and a little lower than the middle one.
    /// </summary>
    public static ModelBuilder Hair(Color coat) => Make(model =>
    {
        model.Ball(coat, default, 0.17f, 6);
        model.Ball(coat.Darker(0.07f), (0.16f, -0.04f, 0), 0.12f, 6).Around(3);
    });

    public static ModelBuilder Key() => Make(model =>
    {
        model.Torus(Palette.Coin, (0, 0.2f, 0), 0.14f, 0.055f, 8, 4).Turn(90, 0, 0);
        // Starts inside the ring's lower edge, so the two join. The key reaches from about 0.4
        // down to -0.36, which keeps its middle near the origin.
        model.Rod(Palette.Coin, (0, 0.08f, 0), (0, -0.36f, 0), 0.05f);
        model.Box(Palette.Coin, (0.1f, -0.3f, 0), (0.16f, 0.07f, 0.07f), 0f).Repeat(2, (0, 0.13f, 0));
    });

    public static ModelBuilder Chest() => Make(model =>
    {
        model.Box(Timber, (0, 0.27f, 0), (1.1f, 0.54f, 0.76f));
        // A lying cylinder centred on the upper edge of the box. Its lower half sinks into the
        // box, and the upper half is left as a rounded lid.
        model.Cylinder(Red, (0, 0.54f, 0), 0.39f, 1.12f).Turn(0, 0, 90);
        model.Cylinder(Palette.Coin, (0.38f, 0.54f, 0), 0.42f, 0.14f).Turn(0, 0, 90).MirrorX();
        model.Box(Palette.Coin, (0.38f, 0.27f, 0), (0.14f, 0.54f, 0.82f), 0f).MirrorX();
        model.Box(Palette.Coin, (0, 0.52f, 0), (1.16f, 0.09f, 0.84f), 0f);
        model.Box(Palette.Coin, (0, 0.48f, 0.42f), (0.24f, 0.28f, 0.1f)).MirrorZ();
        // Runs through the whole chest and stands 0.01 out of the lock plates, so it shows as a
        // keyhole at the front and the back.
        model.Box(Palette.Cocoa, (0, 0.47f, 0), (0.06f, 0.12f, 0.96f), 0f);
    });

    public static ModelBuilder Skates() => Make(model =>
    {
        model.Box(Palette.Coral, (0.24f, 0.32f, 0), (0.32f, 0.26f, 0.72f), 0.1f).MirrorX();
        model.Box(Palette.Coral, (0.24f, 0.56f, 0.18f), (0.32f, 0.42f, 0.36f), 0.08f).MirrorX();
        // The height equals the wheel's radius, so it touches the ground. The two mirrors make
        // four wheels, two under each skate.
        model.Cylinder(Palette.Coin, (0.24f, 0.11f, 0.22f), 0.11f, 0.36f, 8).Turn(0, 0, 90).MirrorX().MirrorZ();
    });

    /// <summary>A fat arrow that points down at its origin, on a white backing.</summary>
    public static ModelBuilder Arrow() => Make(model =>
    {
        model.Prism(Palette.Go, default, [(0, 0.1f), (0.48f, 0.66f), (-0.48f, 0.66f)], 0.16f);
        model.Box(Palette.Go, (0, 0.88f, 0), (0.42f, 0.44f, 0.16f), 0f);
        // The backing is larger all around and starts at z = 0, while the green reaches forward to
        // -0.08. From the front it therefore looks like a white border.
        model.Prism(Palette.White, (0, 0, 0.06f), [(0, -0.03f), (0.66f, 0.74f), (-0.66f, 0.74f)], 0.12f);
        model.Box(Palette.White, (0, 0.96f, 0.06f), (0.58f, 0.44f, 0.12f), 0f);
    });
}
