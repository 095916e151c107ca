/*
 * Builds layered particle effects. Each style method turns a few numbers into a ParticleStyle and
 * adds nothing to the scene; AddEffect or AddPlayable then hangs one emitter per style under a
 * parent node. The two differ in how they start: an effect from AddEffect runs once its node is
 * made active, while one from AddPlayable stays still until the emitter it returns is played.
 * Drift and Ripple share one growth curve, so a change to it shows in both.
 */
namespace Tovrane.Content;

/// <summary>The ways in which particles move, from which every effect is layered.</summary>
internal static class Particles
{
    /// <summary>
    /// Given as the colors argument, this goes in as the array itself and not as a copy, so writing
    /// to an element could change several effects at once.
    /// </summary>
    public static readonly Color[] Party = [Palette.Coin, Palette.Coral, Palette.Sky, Palette.Go, Palette.Pink];

    /// <summary>
    /// Starts at half size and is full at 0.4 of the lifetime: a Ripple of size 4.2 that lives 0.9
    /// seconds grows from 2.1 to 4.2 in the first 0.36 seconds.
    /// </summary>
    private static readonly Curve s_Swell = Curve.EaseInOut(0f, 0.5f, 0.4f, 1f);
    /// <summary>
    /// Zero at both ends, so a particle neither pops in nor vanishes at full size; over Twinkle's
    /// 0.7 seconds the peak comes after about 0.25.
    /// </summary>
    private static readonly Curve s_Twinkle = new(new(0f, 0f, 0f, 5f), new(0.35f, 1f), new(1f, 0f));

    /// <summary>Adds an inactive node whose layers play while it is active.</summary>
    public static Node AddEffect(Node parent, string name, float height, params ParticleStyle[] layers)
    {
        // Inactive before any emitter hangs below it, so the looping layers stay still until a
        // caller sets Active.
        var effect = new Node(name, parent) { LocalPosition = Vector3.Up * height, Active = false };
        foreach (var style in layers)
            new Node(style.Sprite!.Name, effect).Add(new ParticleEmitter { Style = style, Loops = true });

        return effect;
    }

    /// <summary>Adds an emitter that waits to be played; its further layers play and stop with it.</summary>
    public static ParticleEmitter AddPlayable(Node parent, string name, Xyz at, bool loops, params ParticleStyle[] layers)
    {
        var effect = new Node(name, parent) { LocalPosition = at };
        // The first style is kept for the effect's own node, so a call needs at least one: on an
        // empty array the range throws. Of LockPaid's three styles, the puff and the star become
        // children.
        foreach (var style in layers[1..])
            new Node(style.Sprite!.Name, effect).Add(new ParticleEmitter { Style = style, Loops = loops, PlaysWhenEnabled = false });

        // The first layer sits on the top node because playing it has to reach the layers below.
        return effect.Add(new ParticleEmitter { Style = layers[0], Loops = loops, PlaysWhenEnabled = false });
    }

    /// <summary>Floats up and swells.</summary>
    public static ParticleStyle Drift(string icon, float rate, Spread size, Vector3 area, params Color[] colors) => new()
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
    public static ParticleStyle Spray(string icon, float rate, float size, params Color[] colors) => new()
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
    public static ParticleStyle Twinkle(string icon, float rate, float size, Vector3 area, params Color[] colors) => new()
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

    /// <summary>Bursts out once, all at the same moment.</summary>
    public static ParticleStyle Burst(string icon, int count, float size, float speed, float gravity, params Color[] colors) => new()
    {
        Sprite = Kit.IconSprite(icon),
        Burst = count,
        Size = (size * 0.6f, size),
        Colors = colors,
        Lifetime = (0.8f, 1.3f),
        Speed = (speed * 0.6f, speed),
        Cone = 75f,
        Gravity = gravity,
        Drag = 2f,
        Angle = (-30f, 30f),
        Spin = (-160f, 160f),
    };

    /// <summary>A level ring that widens as it rises, once in each period.</summary>
    public static ParticleStyle Ripple(float size, float period, float rise, Color color) => new()
    {
        Sprite = Kit.IconSprite("fx-ring"),
        LiesFlat = true,
        Burst = 1,
        Duration = period,
        Size = size,
        Colors = [color],
        Lifetime = 0.9f,
        Speed = rise,
        Cone = 0f,
        SizeOverLife = s_Swell,
        FadeShare = 0.6f,
    };

    /// <summary>Streams down from a shower head.</summary>
    public static ParticleStyle Rain(float rate, float cone, float seconds) => new()
    {
        Sprite = Kit.IconSprite("fx-drop"),
        Rate = rate,
        Size = (0.16f, 0.26f),
        Colors = [Palette.Sky, Palette.Sky.Lighter(0.5f), Palette.Sky.Darker(0.1f)],
        Area = new Vector3(0.4f, 0f, 0.4f),
        Direction = Vector3.Down,
        Cone = cone,
        Speed = (2f, 2.6f),
        Gravity = 5f,
        Lifetime = seconds,
    };
}
