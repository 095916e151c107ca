/*
 * Models the dogs in two steps: Dog makes the shared body, head, snout and collar, and the breed
 * method then adds legs, ears, tail and markings. Parts placed from an egg or a pivot follow when
 * the proportions change, but positions written out as numbers, such as the tail ends, have to be
 * moved by hand. The result is a description until Breeds calls ToNode, which turns the joints
 * into nodes, mirrors ears and legs for the left side and adds the rig.
 */
namespace Tovrane.Content;

/// <summary>The dog breeds: a long muzzle, a big nose, the tongue out and a short busy tail.</summary>
internal static class Dogs
{
    private static readonly Color s_White = Color.Hex("#FFFAF2");
    private static readonly Color s_Lining = Color.Hex("#FFB9AE");

    public static AnimalFigure Beagle(Color coat)
    {
        var dog = Dog(coat, s_White, Palette.Teal);
        dog.Legs(s_White, s_White, 0.09f);
        dog.Head.Shapes.Patch(s_White, dog.HeadEgg, (0, 18), (10, 44));
        dog.Body.Shapes.Patch(Color.Hex("#54392B"), dog.BodyEgg, (180, 72), (62, 42));
        FloppyEars(dog, Color.Hex("#8A4B26"), 0.25f);
        dog.Tail.Shapes.Capsule(coat, dog.Tail.Pivot, (0, 0.68f, -0.62f), 0.06f, 6);
        // Starts where the first capsule ends and is slightly wider, 0.063 against 0.06, so the
        // white tip covers the join.
        dog.Tail.Shapes.Capsule(s_White, (0, 0.68f, -0.62f), (0, 0.8f, -0.64f), 0.063f, 6, 0.04f);
        return dog;
    }

    public static AnimalFigure Corgi(Color coat)
    {
        // The drop puts the body's centre at y 0.33 instead of 0.4 and the hip at 0.255 instead of
        // 0.325. The feet stay on the floor, so the legs take up the difference.
        var dog = Dog(coat, s_White, Palette.Go, drop: 0.07f);
        dog.Legs(s_White, s_White, 0.09f);
        dog.Head.Shapes.Patch(s_White, dog.HeadEgg, (0, 14), (8, 40));
        dog.Head.Shapes.Patch(s_White, dog.HeadEgg, (0, -38), (66, 34));
        dog.PointedEars(coat, s_Lining, 0.17f, 0.36f, 26f);
        // This position and the tail's are measured for the lowered body, so another drop needs
        // new numbers here.
        dog.Body.Shapes.Ball(s_White, (0.11f, 0.3f, -0.43f), 0.16f, 8).MirrorX();
        dog.Tail.Shapes.Ball(coat, (0, 0.5f, -0.53f), 0.1f, 8);
        return dog;
    }

    public static AnimalFigure Dalmatian(Color coat)
    {
        var spot = Color.Hex("#3A3540");
        // Muzzle and coat share one colour, so the chest patch from Dog blends into the fur.
        var dog = Dog(coat, coat, Color.Hex("#F04B4B"));
        dog.Legs(coat, coat, 0.085f);
        // Pairs of yaw and pitch. None is nearer the front than 70 degrees, which keeps the chest
        // plain.
        FloppyEars(dog, spot, 0.19f);
        (int, int)[] spots = [(90, 10), (130, 32), (75, 48), (175, 58), (-125, 42), (-85, 15), (-70, 52), (-145, 5), (150, -4)];
        foreach (var (yaw, pitch) in spots)
            dog.Body.Shapes.Patch(spot, dog.BodyEgg, (yaw, pitch), (11, 13));

        // The two in front sit above pitch 50, clear of the eyes at 15; the lower ones are at the
        // back.
        foreach (var (yaw, pitch) in new[] { (22, 52), (-30, 64), (160, 50), (-150, 25), (140, 8) })
            dog.Head.Shapes.Patch(spot, dog.HeadEgg, (yaw, pitch), (9, 8));

        // Surrounds the left eye, and is not mirrored so that the other stays plain.
        dog.Head.Shapes.Patch(Color.Hex("#A59CA8"), dog.HeadEgg, (-32, 16), (19, 22));
        dog.Tail.Shapes.Tube(coat, [dog.Tail.Pivot, (0, 0.56f, -0.64f), (0, 0.7f, -0.73f)], 0.06f, 6, 0.045f);
        dog.Tail.Shapes.Capsule(spot, (0, 0.7f, -0.73f), (0, 0.8f, -0.75f), 0.048f, 6, 0.03f);
        return dog;
    }

    public static AnimalFigure Husky(Color coat)
    {
        var dog = Dog(coat, s_White, Palette.Orange, iris: Palette.Sky);
        dog.Legs(s_White, s_White, 0.095f);
        // The patch and its mirror image leave a strip of coat showing down the middle of the
        // face.
        dog.Head.Shapes.Patch(s_White, dog.HeadEgg, (31, 4), (27, 38)).MirrorX();
        dog.Head.Shapes.Ball(s_White, dog.HeadEgg.At(66, -22, 0.8f), (0.17f, 0.1f, 0.12f), 6).Turn(0, 0, -15).MirrorX();
        dog.PointedEars(coat, s_White, 0.14f, 0.27f, 12f);
        // Curls forward over the back, with z going from -0.62 to -0.47, and widens to 0.12, the
        // radius of the white ball at its end.
        dog.Tail.Shapes.Tube(coat, [dog.Tail.Pivot, (0, 0.6f, -0.62f), (0, 0.76f, -0.6f), (0, 0.83f, -0.47f)], 0.08f, 6, 0.12f);
        dog.Tail.Shapes.Ball(s_White, (0, 0.81f, -0.41f), 0.12f, 8);
        return dog;
    }

    public static AnimalFigure Poodle(Color coat)
    {
        var curls = coat.Lighter(0.5f);
        var dog = Dog(coat, curls, Palette.Lilac);
        dog.Legs(coat, curls, 0.07f);
        // Lifts the crown from y 1.11, the top of the head, to 1.28, above the curls.
        dog.CrownLift = 0.17f;
        dog.Head.Shapes.Ball(curls, dog.HeadEgg.At(0, 68), 0.15f, 7).Around(3, dog.HeadEgg.Center);
        // Placed from the head's egg but added to the ear joint, so the pompons move as ears and
        // get their left twins from ToNode without MirrorX.
        dog.Ear.Shapes.Ball(curls, dog.HeadEgg.At(90, 22, 1.08f), 0.125f, 7);
        dog.Ear.Shapes.Ball(curls, dog.HeadEgg.At(90, -14, 1.22f), 0.16f, 8);
        dog.Body.Shapes.Ball(curls, (0, 0.43f, 0.04f), (0.35f, 0.3f, 0.24f), 9);
        dog.Tail.Shapes.Rod(coat, dog.Tail.Pivot, (0, 0.72f, -0.6f), 0.035f, 4);
        dog.Tail.Shapes.Ball(curls, (0, 0.78f, -0.62f), 0.14f, 8);
        return dog;
    }

    /// <summary>What all dogs share; a drop lowers the dog onto shorter legs.</summary>
    private static AnimalFigure Dog(Color coat, Color muzzle, Color collar, float drop = 0f, Color? iris = null)
    {
        var body = new Egg((0, 0.4f - drop, -0.1f), (0.28f, 0.25f, 0.42f));
        var head = new Egg((0, 0.8f - drop, 0.28f), (0.35f, 0.31f, 0.31f));
        // Measured from the head's centre, which already includes the drop, so it must not be
        // subtracted again.
        var snout = new Egg(head.Center + new Vector3(0f, -0.09f, 0.28f), (0.165f, 0.115f, 0.19f));
        var dog = new AnimalFigure(coat, body, head, (0, 0.56f - drop, 0.18f), new Vector2(0.15f, 0.22f))
        {
            Eyes = Faces.Eyes(head, 30f, 15f, 10.5f, iris),
            WagRate = 2.6f,
        };
        dog.Body.Shapes.Ball(coat, body);
        dog.Body.Shapes.Patch(muzzle, body, (0, -12), (46, 46));
        dog.Collar(collar, 0.215f);
        dog.Head.Shapes.Ball(coat, head, 14);
        dog.Head.Shapes.Ball(muzzle, snout, 10);
        dog.Head.Shapes.Ball(Faces.Ink, snout.At(0, 28, 0.95f), (0.068f, 0.048f, 0.05f), 7);
        dog.Head.Shapes.Smile(muzzle, snout, -14f, new Vector2(44f, 24f));
        dog.Head.Shapes.Ball(Faces.Tongue, snout.At(0, -34, 1.08f), (0.052f, 0.022f, 0.062f), 6).Turn(40, 0, 0);
        return dog;
    }

    private static void FloppyEars(AnimalFigure dog, Color color, float length)
    {
        // Both offsets grow with the length so that the ear hangs from its pivot. At 0.25 the
        // middle is 0.185 below it, which leaves the top 0.065 above before the turn; at 0.19 the
        // top is about 0.054 above.
        var middle = dog.Ear.Pivot + new Vector3(0.05f + length * 0.42f, 0.02f - length * 0.82f, 0f);
        dog.Ear.Shapes.Ball(color, middle, (0.08f, length, 0.15f), 9).Turn(0, -12, 24);
    }
}
