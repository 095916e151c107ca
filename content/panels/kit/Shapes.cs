namespace Tovrane.Content;

/// <summary>The white vector shapes that the kit tints and stacks into cards, buttons and bars.</summary>
public static class Shapes
{
    /// <summary>The corner radius of <see cref="Rounded"/> at a border scale of 1.</summary>
    public const float RoundedRadius = 46f;

    /// <summary>How far <see cref="Shadow"/> reaches beyond the thing that casts it.</summary>
    public const float ShadowReach = 28f;

    private const string Prefix = "Shapes/";

    public static Sprite Rounded => Load("rounded");
    public static Sprite Shadow => Load("shadow");
    public static Sprite Circle => Load("circle");
    public static Sprite Glow => Load("glow");
    public static Sprite Rays => Load("rays");
    public static Sprite SwitchOn => Load("switch-on");
    public static Sprite SwitchOff => Load("switch-off");

    /// <summary>The tip under a speech bubble.</summary>
    public static Sprite Tip => Load("tip");

    /// <summary>The left end of a ribbon.</summary>
    public static Sprite RibbonTail => Load("ribbon-tail");

    public static void Register(AssetCatalogue catalogue) => catalogue.AddFolder(Prefix, name =>
        VectorSprite.FromFile($"panels/kit/shapes/{name}.svg", new Edges(BorderOf(name))));

    private static float BorderOf(string name) => name switch
    {
        "rounded" => RoundedRadius + 1f,
        "shadow" => 76f,
        _ => 0f,
    };

    private static Sprite Load(string name) => Assets.Load<Sprite>(Prefix + name)!;
}
