using static Tovrane.Content.FurnitureStyle;

namespace Tovrane.Content;

/// <summary>Small things that lie on furniture or are carried. Each stands on its origin and shows its best side to -z.</summary>
internal static class Props
{
    private static readonly Color s_Kibble = Color.Hex("#A8612F");

    /// <summary>An empty bowl, 0.2 high.</summary>
    public static ModelBuilder Bowl(Color color) => Make(model =>
        model.Lathe(color, default, [(0.34f, 0), (0.29f, 0.2f), (0.23f, 0.2f), (0.2f, 0.07f), (0, 0.07f)], 10));

    /// <summary>What fills a bowl of water.</summary>
    public static ModelBuilder Puddle() => Make(model =>
    {
        model.Disc(Water, (0, 0.175f, 0), 0.23f, 10);
        model.Disc(Water.Lighter(0.7f), (-0.07f, 0.185f, 0.05f), 0.06f, 6);
    });

    /// <summary>What fills a bowl of food.</summary>
    public static ModelBuilder Kibble() => Make(model =>
    {
        model.Dome(s_Kibble, (0, 0.16f, 0), (0.23f, 0.13f, 0.23f), 8);
        model.Ball(s_Kibble.Lighter(0.25f), (0.12f, 0.26f, 0), 0.06f, 4).Around(4);
    });

    /// <summary>A bone 1 long, about its middle.</summary>
    public static ModelBuilder Bone(Color color) => Make(model =>
    {
        model.Rod(color, (-0.36f, 0, 0), (0.36f, 0, 0), 0.1f, 5);
        model.Ball(color, (0.38f, 0, 0.1f), 0.14f, 6).MirrorX().MirrorZ();
    });

    /// <summary>A fish 1 long on its side, about its middle.</summary>
    public static ModelBuilder Fish(Color color) => Make(model =>
    {
        model.Ball(color, (-0.12f, 0, 0), (0.38f, 0.1f, 0.23f), 8);
        model.Prism(color.Darker(0.12f), (0.2f, 0, 0), [(0, 0), (0.32f, 0.24f), (0.32f, -0.24f)], 0.08f).Turn(90, 0, 0);
        model.Disc(Palette.Cocoa, (-0.32f, 0.095f, 0.03f), 0.045f, 5);
    });

    /// <summary>A bale of hay, 0.3 high.</summary>
    public static ModelBuilder Bale() => Make(model =>
    {
        model.Box(Hay, (0, 0.145f, 0), (0.66f, 0.29f, 0.44f), 0.06f);
        model.Box(Palette.Terracotta, (0.16f, 0.15f, 0), (0.05f, 0.3f, 0.46f), 0f).MirrorX();
    });

    /// <summary>A pail of water, 0.3 high.</summary>
    public static ModelBuilder Pail() => Make(model =>
    {
        model.Lathe(Steel, default, [(0.21f, 0), (0.3f, 0.3f), (0.25f, 0.3f), (0.24f, 0.24f)], 10);
        model.Disc(Water, (0, 0.26f, 0), 0.25f, 10);
    });

    public static ModelBuilder Yarn(Color color) => Make(model =>
    {
        model.Ball(color, (0, 0.2f, 0), 0.2f, 8);
        model.Torus(color.Lighter(0.45f), (0, 0.2f, 0), 0.19f, 0.025f, 8, 3).Turn(50, 20, 0);
        model.Tube(color, [(0, 0.03f, 0), (0.25f, 0.03f, -0.2f), (0.45f, 0.03f, -0.1f), (0.6f, 0.03f, -0.25f)], 0.025f, 3);
    });

    public static ModelBuilder ToyBall(Color color) => Make(model =>
    {
        model.Ball(color, (0, 0.25f, 0), 0.25f, 8);
        model.Cylinder(Palette.White, (0, 0.25f, 0), 0.26f, 0.1f, 8).Turn(40, 0, 30);
    });

    public static ModelBuilder Duck() => Make(model =>
    {
        model.Ball(Palette.Coin, (0, 0.11f, 0), (0.2f, 0.13f, 0.15f), 6);
        model.Ball(Palette.Coin, (0.1f, 0.28f, 0), 0.115f, 6);
        model.Cone(Red, (0.19f, 0.27f, 0), 0.055f, 0.12f, 4).Turn(0, 0, -90);
    });

    public static ModelBuilder Bottle(Color color) => Make(model =>
    {
        model.Lathe(color, default, [(0.12f, 0), (0.12f, 0.26f), (0.05f, 0.34f)], 6);
        model.Cylinder(Palette.White, (0, 0.38f, 0), 0.06f, 0.1f, 5);
    });

    /// <summary>Open scissors 1 long that lie flat, about their screw.</summary>
    public static ModelBuilder Scissors() => Make(model =>
    {
        model.Prism(Palette.White, default, [(0.15f, -0.16f), (0.02f, -0.2f), (-0.22f, 0.58f)], 0.05f).Turn(90, 0, 0).MirrorX();
        model.Torus(Red, (0.17f, 0, -0.3f), 0.12f, 0.045f, 7, 3).MirrorX();
    });

    /// <summary>An upright first-aid cross 1 across, about its middle.</summary>
    public static ModelBuilder Cross(Color color) => Make(model =>
    {
        model.Box(color, default, (1f, 0.34f, 0.1f), 0f);
        model.Box(color, default, (0.34f, 1f, 0.1f), 0f);
    });

    /// <summary>A flat paw print 1 across that faces up.</summary>
    public static ModelBuilder Paw(Color color) => Make(model =>
    {
        model.Disc(color, (0, 0, -0.17f), 0.28f, 8).Scale((1.1f, 1f, 0.9f));
        model.Disc(color, (0.15f, 0, 0.28f), 0.13f, 6).MirrorX();
        model.Disc(color, (0.39f, 0, 0.08f), 0.12f, 6).MirrorX();
    });

    /// <summary>A model without floor shading, since it may end up anywhere.</summary>
    public static ModelBuilder Make(Action<ModelBuilder> build)
    {
        var model = new ModelBuilder { FloorShade = 0f };
        build(model);
        return model;
    }
}
