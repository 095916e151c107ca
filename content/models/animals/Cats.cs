/*
 * Models the cats from balls, patches, tubes and cones on an AnimalFigure. Cat gives what they
 * share: body, head, eyes, whiskers and an optional collar. It leaves out legs, ears and tail, so
 * a breed method must add them along with its markings. Breeds calls these methods with a coat
 * colour from its table and turns the figure they return into nodes. Markings are placed by yaw
 * and pitch on an egg, where yaw 0 is the front, 180 the back and pitch 90 the top.
 */
namespace Tovrane.Content;

/// <summary>The cat breeds: a wide flat face with whiskers, pointed ears and a long tail held high.</summary>
internal static class Cats
{
    private static readonly Color s_White = Color.Hex("#FFFAF2");
    private static readonly Color s_Lining = Color.Hex("#FFA9B8");

    public static AnimalFigure Ginger(Color coat)
    {
        var stripe = Color.Hex("#D56A22");
        var cat = Cat(coat, s_White, Color.Hex("#8ED45E"), Palette.Teal);
        cat.Legs(coat, s_White, 0.07f);
        cat.PointedEars(coat, s_Lining, 0.14f, 0.23f, 20f);
        cat.Head.Shapes.Patch(stripe, cat.HeadEgg, (0, 54), (4.5f, 22));
        // Only this slanted stripe is mirrored; the one before it lies on the centre line and
        // would land on itself.
        cat.Head.Shapes.Patch(stripe, cat.HeadEgg, (26, 54), (4, 15), roll: -20f).MirrorX();
        foreach (var pitch in new[] { 40, 62, 84 })
            cat.Body.Shapes.Patch(stripe, cat.BodyEgg, (180, pitch), (62, 6));

        LongTail(cat, coat, stripe);
        return cat;
    }

    public static AnimalFigure Tuxedo(Color coat)
    {
        var cat = Cat(coat, s_White, Palette.Coin, Palette.Coral);
        cat.Legs(coat, s_White, 0.07f);
        cat.PointedEars(coat, s_Lining, 0.13f, 0.25f, 12f);
        // Two overlapping patches form one marking: a wide one round the mouth and a narrow one
        // that rises between the eyes.
        cat.Head.Shapes.Patch(s_White, cat.HeadEgg, (0, -30), (50, 27));
        cat.Head.Shapes.Patch(s_White, cat.HeadEgg, (0, 4), (8, 26));
        // The quarter turn points the cone at the centre line. From x 0.16 its length of 0.17
        // reaches just past 0, so it meets its mirror image and the pair forms a bow tie.
        cat.Body.Shapes.Cone(Palette.Coral, (0.16f, 0.36f, 0.39f), 0.085f, 0.17f, 5).Turn(0, 0, 90).MirrorX();
        LongTail(cat, coat, s_White);
        return cat;
    }

    public static AnimalFigure Siamese(Color coat)
    {
        var points = Color.Hex("#6B4A3C");
        var cat = Cat(coat, points.Lighter(0.25f), Color.Hex("#6CC8FF"), Palette.Sky);
        cat.Legs(points.Lighter(0.3f), points, 0.062f);
        cat.PointedEars(points, s_Lining, 0.16f, 0.31f, 30f);
        // Makes a soft mask from two steps: the wide patch goes 30 percent of the way to the dark
        // colour, the smaller one on top 70 percent.
        cat.Head.Shapes.Patch(Color.Lerp(coat, points, 0.3f), cat.HeadEgg, (0, 2), (50, 38));
        cat.Head.Shapes.Patch(Color.Lerp(coat, points, 0.7f), cat.HeadEgg, (0, -2), (30, 26), 2);
        LongTail(cat, points, points);
        return cat;
    }

    public static AnimalFigure Calico(Color coat)
    {
        var (orange, dark) = (Color.Hex("#F59A3E"), Color.Hex("#574A4A"));
        var cat = Cat(coat, s_White, Color.Hex("#F2B33D"), Color.Hex("#F04B4B"));
        cat.Legs(coat, coat, 0.072f);
        cat.PointedEars(orange, s_Lining, 0.14f, 0.2f, 24f);
        // Without MirrorX the markings stay uneven: on the head orange is right and dark left, on
        // the body the other way round.
        cat.Head.Shapes.Patch(orange, cat.HeadEgg, (52, 36), (38, 38));
        cat.Head.Shapes.Patch(dark, cat.HeadEgg, (-68, 48), (34, 30));
        cat.Body.Shapes.Patch(orange, cat.BodyEgg, (-110, 45), (32, 40));
        cat.Body.Shapes.Patch(dark, cat.BodyEgg, (130, 32), (28, 32), 2);
        // LongTail keeps to x 0, so a tail that curls sideways needs its own curve.
        cat.Tail.Shapes.Tube(dark, [cat.Tail.Pivot, (0, 0.5f, -0.54f), (0.05f, 0.68f, -0.58f), (0.15f, 0.78f, -0.54f)], 0.06f, 6);
        cat.Tail.Shapes.Ball(orange, (0.18f, 0.79f, -0.53f), 0.08f, 7);
        return cat;
    }

    public static AnimalFigure Persian(Color coat)
    {
        var fluff = coat.Lighter(0.65f);
        var cat = Cat(coat, fluff, Palette.Teal.Lighter(), null);
        cat.Legs(coat, fluff, 0.08f);
        cat.PointedEars(coat, s_Lining, 0.12f, 0.17f, 30f);
        cat.Head.Shapes.Ball(fluff, cat.HeadEgg.At(78, -22, 0.85f), (0.17f, 0.13f, 0.14f), 7).Turn(0, 0, -20).MirrorX();
        // At yaw 0 the point lies on the centre line, so x is moved out to 0.14 for the cone to
        // point back inwards.
        var bow = cat.HeadEgg.At(0, 62, 1.1f).WithX(0.14f);
        cat.Head.Shapes.Cone(Palette.Pink.Darker(0.08f), bow, 0.075f, 0.17f, 5).Turn(0, 0, 90).MirrorX();
        cat.Body.Shapes.Ball(fluff, (0, 0.38f, 0.13f), (0.3f, 0.23f, 0.24f), 9);
        cat.Tail.Shapes.Capsule(coat, cat.Tail.Pivot, (0, 0.7f, -0.57f), 0.08f, 8, 0.16f);
        cat.Tail.Shapes.Ball(fluff, (0, 0.83f, -0.56f), (0.135f, 0.16f, 0.135f), 7);
        return cat;
    }

    private static AnimalFigure Cat(Color coat, Color muzzle, Color iris, Color? collar)
    {
        var body = new Egg((0, 0.35f, -0.09f), (0.23f, 0.21f, 0.35f));
        var head = new Egg((0, 0.7f, 0.24f), (0.36f, 0.28f, 0.28f));
        var cat = new AnimalFigure(coat, body, head, (0, 0.48f, 0.15f), new Vector2(0.12f, 0.19f))
        {
            Eyes = Faces.Eyes(head, 28f, 10f, 12.5f, iris),
            WagRate = 0.6f,
        };
        cat.Body.Shapes.Ball(coat, body);
        cat.Body.Shapes.Patch(muzzle, body, (0, -10), (42, 44));
        // Persian passes null and has a ruff of fluff at the neck instead.
        if (collar is { } color)
            cat.Collar(color, 0.18f);

        var face = cat.Head.Shapes;
        face.Ball(coat, head, 14);
        face.Ball(muzzle, head.At(8, -15, 0.96f), (0.068f, 0.05f, 0.05f), 7).MirrorX();
        face.Ball(Faces.Tongue, head.At(0, -6, 1.08f), (0.036f, 0.026f, 0.028f), 6);
        // Whiskers have to stand out from the fur. Ginger's green channel, A9, is about 0.66, so
        // they are white; Calico's F8 is about 0.97 and gets dark ones.
        var whisker = coat.G < 0.8f ? s_White : Palette.Mocha;
        foreach (var rise in new[] { -0.05f, 0.04f })
        {
            // The rise sets both root and slope, so the whiskers fan out: -0.05 starts at pitch
            // -19.5 and falls by 0.045, while 0.04 starts at -9.6 and climbs by 0.036.
            var root = head.At(42, -14 + rise * 110f);
            face.Rod(whisker, root, root + new Vector3(0.19f, rise * 0.9f, 0f), 0.008f, 3).MirrorX();
        }

        return cat;
    }

    private static void LongTail(AnimalFigure cat, Color color, Color tip)
    {
        // Starts at the joint's pivot, so the tail stays attached to the body while it wags.
        Xyz[] curve = [cat.Tail.Pivot, (0, 0.48f, -0.54f), (0, 0.62f, -0.61f), (0, 0.78f, -0.57f), (0, 0.9f, -0.58f)];
        cat.Tail.Shapes.Tube(color, curve, 0.058f);
        // Begins on the curve's last point, so it follows an edited curve, and is a little thicker
        // to cover the tube's end.
        cat.Tail.Shapes.Capsule(tip, curve[^1], (0, 0.98f, -0.67f), 0.064f, 6);
    }
}
