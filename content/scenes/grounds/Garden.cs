/*
 * Builds outdoor models from a few coarse shapes standing on y = 0. Most methods fill a new
 * ModelBuilder and return a finished mesh, taking colours as arguments where variants are wanted.
 * AddFence instead draws into the caller's builder along a given Wall, stretching its spacing to
 * the run.
 */
namespace Tovrane.Content;

/// <summary>Models of what grows and stands outdoors. They are repeated by the hundred, so each has few triangles.</summary>
internal static class Garden
{
    public const float FenceHeight = 1f;

    private static readonly Color s_Bark = Color.Hex("#A2724A");
    private static readonly Color s_Leaf = Color.Hex("#4FAE55");

    public static Mesh RoundTree(Color crown)
    {
        var model = new ModelBuilder();
        model.Lathe(s_Bark, 0f, [(0.36f, 0), (0.22f, 1.7f)], sides: 5);
        // The crown starts at 1.25, below the trunk's top at 1.7, so the trunk's open end is
        // hidden. The smaller ball to one side makes the outline change as a copy is turned.
        model.Ball(crown.Darker(0.12f), (0, 2.6f, 0), (1.55f, 1.35f, 1.55f), sides: 9).Fade(crown.Lighter(0.2f));
        model.Ball(crown.Darker(0.08f), (0.95f, 2.05f, -0.6f), 0.85f, sides: 6).Fade(crown.Lighter(0.15f));
        return model.ToMesh();
    }

    public static Mesh Fir()
    {
        var model = new ModelBuilder();
        var needles = Color.Hex("#3C9F6B");
        model.Lathe(s_Bark, 0f, [(0.3f, 0), (0.22f, 1f)], sides: 5);
        // The cones start at 0.8, 1.75 and 2.7 and are each 1.8 tall, so every tip but the last is
        // buried in the cone above. The fir ends at 4.5.
        for (var tier = 0; tier < 3; tier++)
            model.Lathe(needles, (0, 0.8f + tier * 0.95f, 0), [(1.5f - tier * 0.35f, 0), (0, 1.8f)], sides: 8).Fade(needles.Lighter(0.3f));

        return model.ToMesh();
    }

    public static Mesh Bush()
    {
        var model = new ModelBuilder();
        model.Dome(s_Leaf, 0f, (0.8f, 0.95f, 0.75f), sides: 8).Fade(Palette.Lawn.Darker(0.05f));
        model.Dome(s_Leaf, (0.7f, 0, -0.15f), (0.55f, 0.6f, 0.55f), sides: 6).Fade(Palette.Lawn.Darker(0.05f)).MirrorX();
        return model.ToMesh();
    }

    public static Mesh Flowers(Color petals)
    {
        var model = new ModelBuilder();
        model.Dome(s_Leaf, 0f, (0.5f, 0.28f, 0.5f), sides: 6).Fade(Palette.Lawn);
        model.Disc(petals, (0, 0.3f, 0.27f), 0.19f, sides: 6).Around(3);
        // Shares the petals' offset and count so that each heart lands on its blossom, 0.02
        // higher.
        model.Disc(Palette.Cream, (0, 0.32f, 0.27f), 0.07f, sides: 4).Around(3);
        return model.ToMesh();
    }

    public static Mesh Bale()
    {
        var model = new ModelBuilder();
        model.Box(Palette.Straw, (0, 0.45f, 0), (1.6f, 0.9f, 1f), 0.14f);
        // Slightly taller and deeper than the bale, so the straps show on its top and sides.
        model.Box(Palette.Terracotta, (0.4f, 0.46f, 0), (0.08f, 0.92f, 1.03f), 0f).MirrorX();
        return model.ToMesh();
    }

    public static Mesh Pond()
    {
        var model = new ModelBuilder();
        model.Disc(Palette.Biscuit, (0, 0.02f, 0), 3.1f, sides: 20).Scale((1f, 1f, 1.3f));
        // Stretched a little more than the bank, which leaves a rim of 0.4 at the sides and about
        // 0.44 at the ends.
        model.Disc(Palette.Sky, (0, 0.04f, 0), 2.7f, sides: 20).Scale((1f, 1f, 1.33f))
            .Paint(point => Palette.Sky.Lighter(point.Length() * 0.15f));
        model.Disc(s_Leaf, (1.3f, 0.06f, 1f), 0.38f, sides: 8).Around(3);
        // The body reaches down to -0.08, below the water at 0.04, so the bird appears to float.
        model.Ball(Palette.Coin, (0, 0.2f, -0.4f), (0.42f, 0.28f, 0.3f), sides: 8);
        model.Ball(Palette.Coin, (0.28f, 0.55f, -0.4f), 0.2f, sides: 8);
        model.Ball(Palette.Orange, (0.5f, 0.52f, -0.4f), (0.13f, 0.05f, 0.1f), sides: 6);
        return model.ToMesh();
    }

    /// <summary>A neighbour's cottage, with its door towards -z.</summary>
    public static Mesh House(Color wall, Color roof)
    {
        var model = new ModelBuilder();
        model.Box(wall, (0, 1.6f, 0), (7f, 3.2f, 5.5f), 0f);
        model.Prism(wall, (0, 3.2f, 0), [(-3.5f, 0), (3.5f, 0), (0, 2.2f)], 5.5f);
        // The tilt follows the gable: a rise of 2.2 over 3.5 is about 32 degrees. Change the
        // gable's shape and this angle must change too.
        model.Box(roof, (1.95f, 4.3f, 0), (4.8f, 0.3f, 6.2f), 0.1f).Turn(0f, 0f, -32f).MirrorX();
        model.Box(Palette.Terracotta, (1.8f, 5f, 1f), (0.8f, 1.5f, 0.8f), 0f);
        model.Prism(roof.Darker(0.15f), (0, 0, -2.75f), Outlines.Arch(1.3f, 2.2f), 0.15f);
        model.Box(Palette.White, (2.1f, 1.7f, -2.75f), (1.4f, 1.3f, 0.12f), 0f).MirrorX();
        // Set 0.03 further forward than the white frame, otherwise the frame would cover the
        // glass.
        model.Box(Palette.Sky.Lighter(0.3f), (2.1f, 1.7f, -2.78f), (1.1f, 1f, 0.12f), 0f).MirrorX();
        // The path runs from z -2.7, just under the door, to -5.9, so the house needs that much
        // free ground in front.
        model.Tile(Palette.Biscuit, (0, 0.03f, -4.3f), 1.5f, 3.2f);
        return model.ToMesh();
    }

    public static void AddFence(ModelBuilder model, Wall run, Color color)
    {
        var look = new ModelBuilder();
        var (length, height) = (run.Length, run.Height);
        // A run of 5 gives 5 gaps and so 6 posts, one at each end. At least one gap is kept, so a
        // very short run still has both end posts and no division by zero.
        var gaps = Math.Max(1, (int)MathF.Round(length / 0.95f));
        look.Lathe(color, (-length / 2f, -0.1f, 0), [(0.15f, 0), (0.15f, height), (0, height + 0.18f)], sides: 4)
            .Repeat(gaps + 1, (length / gaps, 0, 0));
        // Two rails, at 0.3 and 0.68 of the height, so they keep their proportions on a fence of
        // any height.
        look.Box(color.Darker(0.05f), (0, height * 0.3f, 0), (length, 0.13f, 0.09f), 0f).Repeat(2, (0, height * 0.38f, 0));
        run.Place(model, look);
    }
}
