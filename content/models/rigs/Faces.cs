namespace Tovrane.Content;

/// <summary>What the faces of animals and people have in common.</summary>
internal static class Faces
{
    public static readonly Color Ink = Color.Hex("#2B1D1A");
    public static readonly Color Blush = Color.Hex("#FFA9A6");
    public static readonly Color Tongue = Color.Hex("#FF6F86");

    private static readonly Color s_Mouth = Color.Hex("#7A2E2E");

    /// <summary>A pair of big glossy eyes as a part of their own, which blinks by being squashed.</summary>
    public static Joint Eyes(Egg head, float yaw, float pitch, float size, Color? iris = null)
    {
        var eyes = new Joint("Eyes", head.At(0f, pitch).WithZ(head.Center.Z));
        var pupil = iris is null ? size : size * 0.8f;
        if (iris is { } color)
            eyes.Shapes.Patch(color, head, (yaw, pitch), (size * 1.1f, size * 1.25f), 3).MirrorX();

        eyes.Shapes.Patch(Ink, head, (yaw - (size - pupil) / 2f, pitch), (pupil, pupil * 1.22f), 4).MirrorX();
        foreach (var side in new[] { -yaw, yaw })
        {
            eyes.Shapes.Patch(Color.White, head, (side + size * 0.28f, pitch + size * 0.42f), (size * 0.38f, size * 0.4f), 5);
            eyes.Shapes.Patch(Color.White, head, (side - size * 0.35f, pitch - size * 0.5f), (size * 0.17f, size * 0.17f), 5);
        }

        return eyes;
    }

    /// <summary>A crescent of some half size in degrees: the lower edge of an oval, the rest of which is painted over.</summary>
    public static void Smile(this ModelBuilder face, Color skin, Egg egg, float pitch, Vector2 size)
    {
        face.Patch(s_Mouth, egg, (0f, pitch), (size.X, size.Y), 2);
        face.Patch(skin, egg, (0f, pitch + size.Y * 0.5f), (size.X * 1.12f, size.Y * 0.8f), 3);
    }

    public static void Cheeks(this ModelBuilder face, Egg head, float yaw, float pitch) =>
        face.Patch(Blush, head, (yaw, pitch), (10f, 6.5f), 3).MirrorX();

    /// <summary>A golden crown with a jewel, placed by the centre of its rim.</summary>
    public static Shape Crown(this ModelBuilder model, Xyz at, float radius)
    {
        var crown = new ModelBuilder();
        crown.Lathe(Palette.Coin, default, [(0.9f, -0.3f), (1f, 0.5f), (0.8f, 0.5f)], 10);
        crown.Dome(Palette.Coral.Darker(0.1f), (0, 0.45f, 0), (0.82f, 0.35f, 0.82f), 6);
        crown.Cone(Palette.Coin, (0, 0.4f, 0.74f), 0.36f, 0.9f, 4).Fade(Palette.Coin.Lighter(0.6f)).Turn(14, 0, 0).Around(5);
        crown.Ball(Palette.Sky, (0, 0.25f, 0.98f), 0.24f, 4);
        return model.Add(crown, at).Scale(radius);
    }
}
