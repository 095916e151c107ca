/*
 * Models alpacas and a unicorn from simple solids. Breeds hands a coat colour to a public method;
 * the alpaca ones start from Alpaca, which gives a whole animal with legs, ears, tail and face,
 * and then dress its joints, while Unicorn sets up a figure of its own. Positions are in the space
 * of the whole model, with the floor at y 0, whichever joint a shape goes into; the joint decides
 * what the shape moves with. ToNode reads the figure when it builds the nodes, so details such as
 * CrownLift must be set before that.
 */
namespace Tovrane.Content;

/// <summary>The alpaca breeds, clouds of wool with a long neck, and their cousin the unicorn.</summary>
internal static class Alpacas
{
    private static readonly Color s_Hoof = Color.Hex("#7A5B48");
    private static readonly Color s_Face = Color.Hex("#FFEBD2");

    public static AnimalFigure Cream(Color wool)
    {
        var alpaca = Alpaca(wool, Color.Hex("#F3CFA6"), wool, 14f);
        Topknot(alpaca, wool);
        // The collar goes into the head joint because it rings the long neck and must dip with it
        // when the animal feeds.
        alpaca.Head.Shapes.Torus(Palette.Coral, (0, 0.9f, 0.31f), 0.21f, 0.055f, 10, 4).Turn(12, 0, 0);
        alpaca.Head.Shapes.Ball(Palette.Coin, (0, 0.8f, 0.59f), 0.07f, 6);
        return alpaca;
    }

    public static AnimalFigure Caramel(Color wool)
    {
        var alpaca = Alpaca(wool, s_Face, wool.Lighter(), 28f);
        Topknot(alpaca, wool.Lighter(0.55f));
        // Larger than the body's egg by 0.1, 0.08 and 0.06, so the cloth stands off the wool ball
        // instead of lying in its surface.
        var back = new Egg(alpaca.BodyEgg.Center, (0.48f, 0.41f, 0.54f));
        alpaca.Body.Shapes.Patch(Palette.Teal, back, (180, 78), (72, 30));
        alpaca.Body.Shapes.Patch(Palette.Coin, back, (180, 78), (62, 13), 3);
        // One ball, 0.23 in front of the centre given, becomes a ring of five, 72 degrees apart.
        alpaca.Head.Shapes.Ball(Palette.Coral, (0, 0.9f, 0.54f), 0.075f, 5).Around(5, (0, 0, 0.31f));
        return alpaca;
    }

    public static AnimalFigure Suri(Color wool)
    {
        // An even count keeps light and plain locks alternating where the circle closes.
        const int Locks = 12;
        // No puffs here, as the locks below clothe the body in their place.
        var alpaca = Alpaca(wool, s_Face, null, 62f);
        for (var i = 0; i < Locks; i++)
        {
            // Each lock starts inside the body, comes out at its side and then falls straight to y
            // 0.22, short of the floor.
            var (top, side) = (alpaca.BodyEgg.At(360f * i / Locks, 48f, 0.85f), alpaca.BodyEgg.At(360f * i / Locks, 5f));
            alpaca.Body.Shapes.Tube(wool.Lighter(i % 2 * 0.25f), [top, side, side.WithY(0.22f)], 0.13f, 5, 0.07f);
        }

        var head = alpaca.HeadEgg;
        foreach (var yaw in new[] { -55f, -18f, 18f, 55f })
            alpaca.Head.Shapes.Tube(wool.Lighter(), [head.At(0, 90), head.At(yaw, 60, 1.1f), head.At(yaw, 36, 1.08f)], 0.1f, 5, 0.05f);

        return alpaca;
    }

    public static AnimalFigure Patches(Color wool)
    {
        var white = Color.Hex("#FFFAF2");
        var alpaca = Alpaca(wool, s_Face, white, 4f);
        // There is no Topknot call to set this, and without it the crown of the "Vip" look would
        // sit lower, among the crest.
        alpaca.CrownLift = 0.12f;
        alpaca.Head.Shapes.Ball(white, alpaca.HeadEgg.At(0, 58), 0.12f, 7).Repeat(3, (0, 0.02f, -0.14f));
        alpaca.Head.Shapes.Patch(Palette.Honey, alpaca.HeadEgg, (34, 14), (21, 24), 2);
        alpaca.Head.Shapes.Torus(Palette.Go, (0, 0.92f, 0.31f), 0.2f, 0.06f, 10, 4);
        alpaca.Head.Shapes.Prism(Palette.Go, (0, 0.92f, 0.53f), [(-0.16f, 0), (0.16f, 0), (0, -0.24f)], 0.04f).Turn(-24, 0, 0);
        return alpaca;
    }

    public static AnimalFigure Candyfloss(Color wool)
    {
        var alpaca = Alpaca(wool, Color.Hex("#FFF6F0"), Palette.Lilac.Lighter(0.45f), 44f);
        Topknot(alpaca, Palette.Mint);
        alpaca.Head.Shapes.Prism(Palette.Coin, alpaca.HeadEgg.At(30, 48, 1.42f), Outlines.Star(0.11f), 0.04f).Turn(-35, 25, 0);
        // Swallows the smaller tail ball from Alpaca: the centres are about 0.045 apart, and 0.045
        // + 0.12 is less than 0.17.
        alpaca.Tail.Shapes.Ball(Palette.Mint, (0, 0.82f, -0.7f), 0.17f, 8);
        return alpaca;
    }

    public static AnimalFigure Unicorn(Color coat)
    {
        Color[] rainbow = [Palette.Pink, Palette.Coin.Lighter(), Palette.Mint, Palette.Sky, Palette.Lilac];
        var body = new Egg((0, 0.6f, -0.12f), (0.32f, 0.3f, 0.48f));
        var head = new Egg((0, 1.2f, 0.36f), (0.31f, 0.29f, 0.31f));
        // Eyes has to be set here, since it has no default and ToNode would fail on the null.
        var unicorn = new AnimalFigure(coat, body, head, (0, 0.72f, 0.2f), new Vector2(0.17f, 0.26f))
        {
            Eyes = Faces.Eyes(head, 34f, 14f, 11f),
        };
        var muzzle = new Egg((0, 1.09f, 0.64f), (0.2f, 0.16f, 0.19f));
        unicorn.Legs(coat, Palette.Lilac, 0.095f);
        unicorn.PointedEars(coat, Palette.Pink, 0.09f, 0.22f, 18f);
        unicorn.Body.Shapes.Ball(coat, body);
        var face = unicorn.Head.Shapes;
        face.Rod(coat, unicorn.Head.Pivot, head.Center, 0.18f, 8);
        face.Ball(coat, head, 14);
        face.Ball(Palette.Pink.Lighter(0.5f), muzzle, 10);
        face.Patch(Palette.Mocha, muzzle, (22, 22), (6, 8)).MirrorX();
        face.Cone(Palette.Coin, head.At(0, 52, 0.95f), 0.075f, 0.46f).Fade(Palette.Cream).Turn(28, 0, 0);
        for (var i = 0; i < rainbow.Length; i++)
        {
            // The first three tufts run down the back of the head at pitch 85, 49 and 13; the last
            // two leave the egg and follow the neck at y 1.06 and 0.92.
            face.Ball(rainbow[i], i < 3 ? head.At(180, 85 - i * 36) : new Vector3(0f, 1.48f - i * 0.14f, 0.18f - i * 0.04f), 0.14f, 6);
            // Fans the strands evenly from -0.12 to 0.12, and 1.6 times wider at the tips. The 2
            // is the middle index of five colours and must change with their number.
            var spread = (i - 2) * 0.06f;
            Xyz[] strand = [unicorn.Tail.Pivot, (spread, 0.82f, -0.74f), (spread * 1.6f, 0.42f, -0.88f)];
            unicorn.Tail.Shapes.Tube(rainbow[i], strand, 0.08f, 4, 0.05f);
        }

        return unicorn;
    }

    /// <summary>What all alpacas share; with a colour for them, puffs of it and of the wool cover the body.</summary>
    private static AnimalFigure Alpaca(Color wool, Color skin, Color? puffs, float earLean)
    {
        const int PuffCount = 7;
        var body = new Egg((0, 0.57f, -0.12f), (0.38f, 0.33f, 0.48f));
        var head = new Egg((0, 1.36f, 0.35f), (0.35f, 0.3f, 0.3f));
        var snout = new Egg((0, 1.28f, 0.61f), (0.145f, 0.11f, 0.14f));
        var alpaca = new AnimalFigure(wool, body, head, (0, 0.64f, 0.22f), new Vector2(0.19f, 0.25f))
        {
            Eyes = Faces.Eyes(head, 30f, 10f, 10.5f),
            WagRate = 1.4f,
            FeedingPitch = 66f,
            Fleece = 0.09f,
        };
        alpaca.Legs(wool, s_Hoof, 0.095f);
        alpaca.Body.Shapes.Ball(wool, body, 10);
        // With puffs null the pattern fails at once and none is added. Otherwise steps of 45
        // degrees from 45 to 315 go round the body but miss yaw 0, the front, where the neck
        // rises.
        for (var i = 0; puffs is { } other && i < PuffCount; i++)
            alpaca.Body.Shapes.Ball(i % 2 == 0 ? other : wool, body.At(45f + 45f * i, i % 2 == 0 ? -4f : 26f, 0.72f), 0.22f, 7);

        alpaca.Tail.Shapes.Ball(wool, (0, 0.78f, -0.68f), 0.12f, 6);
        var face = alpaca.Head.Shapes;
        (float, float)[] neck = [(0.14f, -0.06f), (0.28f, 0.1f), (0.26f, 0.26f), (0.19f, 0.4f), (0.23f, 0.52f), (0.18f, 0.68f)];
        // Runs from y 0.44 to 1.18 before the tilt, so both ends are hidden: the body reaches up
        // to 0.9 and the head down to 1.06.
        face.Lathe(wool, (0, 0.5f, 0.26f), neck, 9).Turn(7, 0, 0);
        face.Ball(wool, head);
        face.Patch(skin, head, (0, 0), (56, 40));
        face.Cheeks(head, 46f, -12f);
        face.Ball(skin, snout, 8);
        face.Patch(Palette.Cocoa, snout, (0, 30), (20, 11), 4);
        face.Smile(skin, snout, 0f, new Vector2(34f, 18f));

        var ear = new ModelBuilder();
        ear.Ball(wool, (0, 0.13f, 0), (0.085f, 0.19f, 0.06f), 6);
        ear.Ball(Faces.Blush, (0, 0.15f, 0.035f), (0.05f, 0.12f, 0.035f), 4);
        // The ear is built round its own origin and only then set on the pivot; a larger lean tips
        // it further outwards.
        alpaca.Ear.Shapes.Add(ear, alpaca.Ear.Pivot).Turn(0, 0, -earLean);
        return alpaca;
    }

    private static void Topknot(AnimalFigure alpaca, Color color)
    {
        // Moves the crown from y 1.66, the top of the head, to 1.77, clear of the tuft.
        alpaca.CrownLift = 0.11f;
        alpaca.Head.Shapes.Ball(color, alpaca.HeadEgg.At(0, 60, 0.95f), 0.155f, 7).Around(3, alpaca.HeadEgg.Center);
    }
}
