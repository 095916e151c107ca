using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The particle effects that animals and the avatar wear. Each is an inactive node that plays while it is active.</summary>
internal static class CharacterEffects
{
    private static readonly Curve s_Swell = Curve.EaseInOut(0f, 0.5f, 0.4f, 1f);
    private static readonly Curve s_Twinkle = new(new(0f, 0f, 0f, 5f), new(0.35f, 1f), new(1f, 0f));
    private static readonly Color[] s_Party = [Palette.Coin, Palette.Coral, Palette.Sky, Palette.Go, Palette.Pink];

    /// <summary>Adds every one of <see cref="AnimalEffects"/>, for an animal of some height.</summary>
    public static void AddToAnimal(Node root, float height)
    {
        var back = height * 0.55f;
        var coat = new Vector3(0.8f, height * 0.5f, 1.1f);
        var air = new Vector3(0.8f, 0.1f, 0.8f);
        Color[] stink = [Color.Hex("#8FB53A"), Color.Hex("#A9A23C")];

        Add(root, AnimalEffects.Smell, back + 0.25f,
            Drift("fx-stink", 3f, (0.45f, 0.6f), air, stink),
            Drift("fx-puff", 3f, 0.5f, coat, [stink[1].WithAlpha(0.5f)]));
        Add(root, AnimalEffects.Sick, height,
            Drift("fx-ring", 2f, (0.2f, 0.36f), air, Palette.Lilac.Darker()),
            Spray("fx-drop", 2f, 0.24f, Palette.Sky));
        Add(root, AnimalEffects.Happy, height, Drift("fx-heart", 2.5f, (0.3f, 0.46f), air, Palette.Coral, Color.Hex("#FF5C8A")));
        Add(root, AnimalEffects.Mad, height + 0.1f,
            Drift("fx-puff", 6f, (0.4f, 0.6f), air / 2f, Color.Hex("#5A5260"), Color.Hex("#E5483C")),
            Drift("mood-mad", 0.9f, 0.6f, default, Color.White));
        Add(root, AnimalEffects.Washing, back + 0.1f,
            Drift("fx-puff", 12f, (0.35f, 0.6f), coat, Color.White),
            Drift("fx-bubble", 10f, (0.2f, 0.45f), coat * 1.5f, Palette.Sky.Lighter(0.5f)),
            Spray("fx-drop", 10f, 0.17f, Palette.Sky));
        Add(root, AnimalEffects.Clean, back + 0.15f, Twinkle("fx-sparkle", 7f, 0.5f, coat * 1.3f, Color.White, Palette.Coin.Lighter(0.3f)));
        Add(root, AnimalEffects.Trimming, back + 0.2f,
            Spray("fx-puff", 14f, 0.28f, Palette.Biscuit, Palette.Honey, Color.White),
            Twinkle("haircut", 2f, 0.65f, coat, Color.White));
        Add(root, AnimalEffects.Healing, back, Drift("fx-plus", 7f, (0.26f, 0.42f), coat * 1.3f, Palette.Go, Palette.Mint.Darker(0.1f)));
        Add(root, AnimalEffects.CatPlay, height, Drift("fx-note", 3f, 0.42f, air * 1.5f, Palette.Lilac, Palette.Sky, Palette.Coral));
        Add(root, AnimalEffects.Flower, back, Spray("fx-star", 6f, 0.28f, Palette.Pink, Palette.Coin, Color.White));
    }

    public static Node AddUpgrade(Node parent, Color color) =>
        Add(parent, "Upgrade", 0.9f,
            Twinkle("fx-sparkle", 16f, 0.5f, new Vector3(1.6f), color.Lighter()),
            Drift("fx-plus", 12f, 0.4f, new Vector3(1.6f), color));

    public static Node AddCelebration(Node parent) =>
        Add(parent, "Celebration", 2.4f,
            Spray("fx-confetti", 45f, 0.26f, s_Party),
            Twinkle("fx-star", 12f, 0.6f, new Vector3(2.4f), Palette.Coin));

    private static Node Add(Node parent, string name, float height, params ParticleStyle[] layers)
    {
        var effect = new Node(name, parent) { LocalPosition = Vector3.Up * height, Active = false };
        foreach (var style in layers)
            new Node(style.Sprite!.Name, effect).Add(new ParticleEmitter { Style = style, Loops = true });

        return effect;
    }

    /// <summary>Floats up and swells.</summary>
    private static ParticleStyle Drift(string icon, float rate, Spread size, Vector3 area, params Color[] colors) => new()
    {
        Sprite = Kit.IconSprite(icon),
        Rate = rate,
        Size = size,
        Area = area,
        Colors = colors,
        Lifetime = (0.9f, 1.3f),
        Speed = (0.4f, 0.8f),
        Angle = (-14f, 14f),
        SizeOverLife = s_Swell,
    };

    /// <summary>Flies out and falls.</summary>
    private static ParticleStyle Spray(string icon, float rate, float size, params Color[] colors) => new()
    {
        Sprite = Kit.IconSprite(icon),
        Rate = rate,
        Size = (size * 0.7f, size),
        Colors = colors,
        Lifetime = (0.6f, 0.9f),
        Speed = (1.8f, 2.8f),
        Cone = 60f,
        Gravity = 6f,
        Spin = (-90f, 90f),
    };

    /// <summary>Flashes up on the spot.</summary>
    private static ParticleStyle Twinkle(string icon, float rate, float size, Vector3 area, params Color[] colors) => new()
    {
        Sprite = Kit.IconSprite(icon),
        Rate = rate,
        Size = (size * 0.6f, size),
        Area = area,
        Colors = colors,
        Lifetime = 0.7f,
        Speed = 0.1f,
        Spin = (-60f, 60f),
        SizeOverLife = s_Twinkle,
        FollowsNode = true,
    };
}
