/*
 * Builds the supplies, the bin and the shop counters as models made of simple solids. Most of them
 * begin with Cabinet, which makes a desk in the colours it is given, and then set their goods on
 * it from TopHeight upwards. The alpaca's supplies leave that path early and come from Pump and
 * HayStack instead. The front is towards -z, where the cabinet has its doors. The goods on show
 * come from ItemModels, so a supply looks like what is carried away from it.
 */
using Tovrane.Game;
using static Tovrane.Content.FurnitureStyle;

namespace Tovrane.Content;

/// <summary>What stands behind a pad: supplies, bins and counters. Each is centred on its origin, at most 2 wide and 1 deep.</summary>
internal static class PointFurniture
{
    /// <summary>
    /// The upper face of the cabinet's top. Cabinet derives the board from it, but several goods
    /// have fixed heights, such as the dispenser's foot at 1.1 and the paint tins at 1.03, and need
    /// moving by hand if this changes.
    /// </summary>
    private const float TopHeight = 0.86f;

    public static ModelBuilder WaterSupply(AnimalType type)
    {
        if (type == AnimalType.ALPACA)
            return Pump();

        var model = Cabinet(Of(type));
        model.Box(Palette.White, (-0.35f, 1.1f, 0.08f), (0.8f, 0.5f, 0.7f), 0.08f);
        model.Lathe(Water, (-0.35f, 1.35f, 0.08f), [(0.15f, 0), (0.4f, 0.16f), (0.4f, 0.72f), (0.3f, 0.86f), (0, 0.88f)], 10)
            .Fade(Water.Lighter(0.4f));
        // The two rings, at 1.68 and 1.93, lie on the straight side of the bottle, which has the
        // radius 0.4 from y = 1.51 to 2.07. Beyond that the bottle narrows and they would float.
        model.Torus(Water.Lighter(0.55f), (-0.35f, 1.68f, 0.08f), 0.4f, 0.03f, 10, 3).Repeat(2, (0, 0.25f, 0));
        model.Tube(Steel.Darker(), [(-0.35f, 1.2f, -0.25f), (-0.35f, 1.2f, -0.42f), (-0.35f, 1.05f, -0.46f)], 0.06f, 5);
        model.Add(ItemModels.WaterOf(type), (0.48f, TopHeight, -0.05f)).Repeat(2, (0, 0.2f, 0));
        return model;
    }

    public static ModelBuilder FoodSupply(AnimalType type)
    {
        if (type == AnimalType.ALPACA)
            return HayStack();

        var model = Cabinet(Of(type));
        var (sack, emblem) = type == AnimalType.DOG ? (Red, Props.Bone(Palette.White)) : (Palette.Orange, Props.Fish(Palette.White));
        model.Box(sack, (-0.35f, 1.34f, 0.12f), (0.95f, 1f, 0.56f), 0.16f).Turn(12, 0, 0);
        model.Box(Palette.Cream, (-0.35f, 1.84f, 0.23f), (1f, 0.16f, 0.2f)).Turn(12, 0, 0);
        // The emblem is modelled lying flat. Turning it by 12 - 90 = -78 degrees stands it up and
        // gives it the same lean as the sack.
        model.Add(emblem, (-0.35f, 1.38f, -0.18f)).Scale(0.68f).Turn(-78, 0, 0);
        model.Add(ItemModels.FoodOf(type), (0.5f, TopHeight, -0.05f)).Scale(1.1f);
        return model;
    }

    public static ModelBuilder CureSupply(AnimalCureType type)
    {
        var model = Cabinet(Clinic);
        model.Add(Props.Cross(Red), (0, 0.44f, -0.46f)).Scale(0.45f);
        model.Box(Palette.White, (0, 1.35f, 0.38f), (1.7f, 1.05f, 0.14f), 0.06f);
        // Medicine and bandages stand on their own base, so they are put right on the desk and
        // stretched upwards. The others lie along x and are tipped by 25 degrees instead, starting
        // 0.26 above the desk to leave room for the end that goes down.
        var isUpright = type is AnimalCureType.CURE_MEDICINE or AnimalCureType.CURE_BANDAGE;
        if (isUpright)
            model.Add(ItemModels.Cure(type), (0, TopHeight, -0.05f)).Scale((1.8f, 2.6f, 1.8f));
        else
            model.Add(ItemModels.Cure(type), (0.1f, 1.12f, 0.1f)).Scale(1.7f).Turn(0, 0, 25);

        model.Add(ItemModels.Cure(type), (0.58f, TopHeight, -0.25f)).Scale(0.7f).MirrorX();
        return model;
    }

    /// <summary>A bin with its lid ajar.</summary>
    public static ModelBuilder Bin()
    {
        var green = Color.Hex("#4FA866");
        var model = new ModelBuilder();
        model.Lathe(green, default, [(0.4f, 0), (0.5f, 1f)], 10);
        // At half height the wall's radius is 0.45, between 0.4 below and 0.5 above, and it leans
        // out by about 6 degrees. The rib takes both numbers to lie along the wall, then Around
        // spreads ten of them about the bin's axis.
        model.Box(green.Darker(0.14f), (0, 0.5f, -0.45f), (0.07f, 0.7f, 0.06f), 0f).Turn(-6, 0, 0).Around(10);
        model.Torus(green.Lighter(), (0, 1f, 0), 0.49f, 0.07f, 10, 4);
        model.Disc(Palette.Cocoa.Darker(), (0, 0.98f, 0), 0.48f, 10);
        // The lid is a model of its own because Turn works about a model's origin. Its disc is
        // drawn 0.52 in front of that origin, which makes the origin a hinge near the back rim, so
        // the turn of 20 degrees lifts the front.
        var lid = new ModelBuilder();
        lid.Lathe(green.Lighter(0.3f), (0, 0, -0.52f), [(0, 0), (0.56f, 0), (0.56f, 0.08f), (0.4f, 0.17f), (0, 0.2f)], 10);
        lid.Box(Steel.Lighter(0.4f), (0, 0.25f, -0.52f), (0.38f, 0.12f, 0.12f), 0f);
        model.Add(lid, (0, 1.05f, 0.56f)).Turn(20, 0, 0);
        model.Ball(Palette.White, (-0.14f, 1.04f, -0.28f), 0.18f, 5);
        model.Ball(Palette.Coin, (0.17f, 1.02f, -0.3f), 0.14f, 5);
        model.Box(Steel, (0, 0.08f, -0.5f), (0.34f, 0.07f, 0.26f), 0f);
        return model;
    }

    /// <summary>A desk with the wares of its trade, under a striped awning.</summary>
    public static ModelBuilder Counter(FurnitureStyle style, ShopPoint.ShopType trade)
    {
        // The desk and the awning are the same for all trades; the switch adds only the wares. A
        // trade without its own case gets the clipboard and the bell.
        var model = Cabinet(style);
        model.Rod(style.Frame.Darker(0.1f), (0.78f, TopHeight, 0.38f), (0.78f, 2f, 0.38f), 0.05f).MirrorX();
        // The stripes are 0.38 wide and 0.38 apart, so they meet without gaps. Subtracting 2
        // centres exactly five of them, from x = -0.76 to 0.76, and the even ones put the painted
        // colour on both ends.
        for (var i = 0; i < 5; i++)
            model.Box(i % 2 == 0 ? style.Paint : Palette.White, (0.38f * (i - 2), 2f, 0.35f), (0.38f, 0.1f, 0.6f)).Turn(-25, 0, 0);

        switch (trade)
        {
            case ShopPoint.ShopType.Animal:
                model.Box(Red, (0, 1.02f, -0.08f), (1.3f, 0.06f, 0.74f), 0f).Turn(-20, 0, 0);
                model.Box(Palette.White, (0.3f, 1.08f, -0.1f), (0.56f, 0.08f, 0.64f), 0.03f).Turn(-20, 0, 0).MirrorX();
                model.Add(Props.Paw(Palette.Mocha), (0.3f, 1.13f, -0.11f)).Scale(0.42f).Turn(-20, 0, 0).MirrorX();
                break;
            case ShopPoint.ShopType.Build:
                Color[] paints = [Palette.Coral, Palette.Coin, Palette.Sky];
                // Subtracting 1 centres three tins, at x = -0.55, 0 and 0.55. A fourth would be at
                // 1.1, past the desk's edge at 0.93.
                for (var i = 0; i < paints.Length; i++)
                {
                    model.Cylinder(Steel, (0.55f * (i - 1), 1.03f, -0.12f), 0.22f, 0.34f, 8);
                    model.Cylinder(paints[i], (0.55f * (i - 1), 1.06f, -0.12f), 0.23f, 0.16f, 8);
                    model.Disc(paints[i], (0.55f * (i - 1), 1.21f, -0.12f), 0.18f, 8);
                }

                break;
            default:
                model.Box(Timber, (-0.3f, 0.92f, -0.1f), (0.6f, 0.05f, 0.66f), 0f).Turn(-8, 0, 0);
                model.Tile(Palette.White, (-0.3f, 0.955f, -0.1f), 0.48f, 0.54f).Turn(-8, 0, 0);
                // The lines of writing rise by 0.02 for 0.14 of depth, which matches the paper's
                // slope of 8 degrees and keeps them just above it.
                model.Tile(Palette.Mocha, (-0.3f, 0.95f, -0.24f), 0.34f, 0.05f).Repeat(3, (0, 0.02f, 0.14f));
                model.Dome(Palette.Coin, (0.48f, TopHeight, -0.1f), 0.24f, 8);
                model.Ball(Palette.Cocoa, (0.48f, 1.13f, -0.1f), 0.06f, 4);
                break;
        }

        return model;
    }

    /// <summary>
    /// Makes the desk with its front at z = -0.43. The doors are centred on that face, so half of
    /// their thickness stands out.
    /// </summary>
    private static ModelBuilder Cabinet(FurnitureStyle style)
    {
        var model = new ModelBuilder();
        model.Box(style.Frame, (0, 0.39f, 0), (1.7f, 0.78f, 0.86f));
        model.Box(style.Paint, (0, TopHeight - 0.06f, 0), (1.86f, 0.12f, 1f));
        model.Box(style.Frame.Lighter(0.35f), (0.4f, 0.4f, -0.43f), (0.68f, 0.52f, 0.04f), 0f).MirrorX();
        return model;
    }

    private static ModelBuilder Pump()
    {
        var iron = Palette.Teal.Darker();
        var model = new ModelBuilder();
        model.Box(Timber, (0, 0.28f, 0), (1.7f, 0.56f, 0.86f), 0f);
        model.Box(Timber.Lighter(), (0, 0.58f, 0.41f), (1.84f, 0.14f, 0.14f)).MirrorZ();
        model.Box(Timber.Lighter(), (0.85f, 0.57f, 0), (0.14f, 0.14f, 0.8f)).MirrorX();
        // The trough is a solid block up to 0.56. The water is a flat sheet 0.02 above it, and the
        // rims, which reach 0.65, hide its edges.
        model.Tile(Water, (0, 0.58f, 0), 1.6f, 0.76f);
        model.Capsule(iron, (-0.5f, 0.5f, 0.25f), (-0.5f, 1.6f, 0.25f), 0.19f);
        model.Tube(iron, [(-0.5f, 1.4f, 0.25f), (0f, 1.42f, 0.1f), (0.12f, 1.2f, 0.05f)], 0.1f);
        // The stream starts at the last point of the spout and ends at the water sheet, so it has
        // to follow a change to either.
        model.Rod(Water.Lighter(), (0.12f, 1.2f, 0.05f), (0.14f, 0.58f, 0.05f), 0.06f);
        model.Tube(Red, [(-0.4f, 1.75f, 0.25f), (-0.75f, 1.9f, 0.25f), (-1f, 1.5f, 0.25f)], 0.055f, 5);
        model.Add(Props.Pail(), (0.62f, 0.64f, 0.2f));
        return model;
    }

    private static ModelBuilder HayStack()
    {
        var model = new ModelBuilder();
        model.Box(Timber, (0, 0.08f, 0), (1.9f, 0.16f, 1f));
        model.Add(Props.Bale(), (0.45f, 0.16f, 0)).Scale((1.33f, 1.6f, 2f)).MirrorX();
        // A row starts where the one below ends, so its height depends on that row's y scale: the
        // steps of 0.47 for 1.6 and 0.44 for 1.5 both come to about 0.29 per unit. Scaling a row
        // means moving those above it.
        model.Add(Props.Bale(), (0.42f, 0.63f, 0.16f)).Scale((1.25f, 1.5f, 1.4f)).MirrorX();
        model.Add(Props.Bale(), (0, 1.07f, 0.18f)).Scale(1.4f).Turn(0, 12, 0);
        return model;
    }
}
