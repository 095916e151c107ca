using static Tovrane.Content.Particles;

namespace Tovrane.Content;

/// <summary>The effects of the shop and its stations. An emitter waits to be played; a node plays while it is active.</summary>
internal static class ShopEffects
{
    private static readonly Color s_Rose = Color.Hex("#FF5C8A");

    /// <summary>Dust and confetti over a room that opens.</summary>
    public static ParticleEmitter FloorUnlock(Node parent) => AddPlayable(parent, "FloorUnlockFx", default, loops: false,
        Burst("fx-puff", 22, 2.2f, 9f, 0f, Color.White, Palette.Cream),
        Burst("fx-confetti", 70, 0.42f, 15f, 5f, Party));

    /// <summary>A shimmer over a wing that has been redecorated.</summary>
    public static ParticleEmitter Decoration(Node parent) => AddPlayable(parent, "DecorationFx", Vector3.Up, loops: false,
        Twinkle("fx-sparkle", 70f, 1.6f, new Vector3(20f, 2f, 14f), Color.White, Palette.Coin),
        Twinkle("fx-star", 24f, 1.1f, new Vector3(20f, 2f, 14f), Party));

    public static ParticleEmitter LockPaid(Node parent) => AddPlayable(parent, "Vfx_Complete", (0, 0.15f, 0), loops: false,
        Ripple(4.2f, 1f, 0f, Palette.Coin),
        Burst("fx-puff", 10, 1.2f, 4f, 0f, Color.White),
        Burst("fx-star", 16, 0.55f, 9f, 5f, Palette.Coin, Palette.Orange));

    public static ParticleEmitter ShowerWater(Node parent, Vector3 head) =>
        AddPlayable(parent, "VFX_Water", head, loops: true, Rain(60f, 16f, 0.42f));

    /// <summary>The drizzle and steam that an alpaca stands in while it waits.</summary>
    public static Node Drizzle(Node parent, float height) => AddEffect(parent, "VFX_Water1", height,
        Rain(16f, 30f, 0.6f),
        Drift("fx-puff", 2.5f, 0.7f, new Vector3(1.2f, 0.4f, 0.8f), Color.White.WithAlpha(0.55f)));

    public static Node Scan(Node parent, float height) =>
        AddEffect(parent, "VFX_Scan", height, Ripple(2.1f, 0.55f, 1.3f, Palette.Sky));

    /// <summary>Pictures of a cure that float up among sparks of its colour.</summary>
    public static Node Cure(Node parent, string name, float height, string icon, string spark, Color color) =>
        AddEffect(parent, name, height + 0.9f,
            Drift(icon, 1.8f, 0.75f, new Vector3(1.4f, 0.2f, 0.6f), Color.White),
            Spray(spark, 12f, 0.3f, color, color.Lighter(0.4f)));

    public static ParticleEmitter Love(Node parent, Xyz at) => AddPlayable(parent, "VFX_Love", at, loops: true,
        Drift("heart", 8f, (0.45f, 0.9f), new Vector3(3.4f, 1f, 0.4f), Color.White));

    public static ParticleEmitter Birth(Node parent, Xyz at) => AddPlayable(parent, "VFX_Finish", at, loops: true,
        Burst("fx-confetti", 30, 0.32f, 8f, 5f, Party),
        Burst("glyph-paw", 6, 0.55f, 6f, 2f, s_Rose, Palette.Sky));

    /// <summary>The glints on something precious.</summary>
    public static void AddGlints(Node parent) =>
        AddEffect(parent, "Glints", 0.6f, Twinkle("fx-sparkle", 5f, 0.5f, new Vector3(1.4f), Color.White, Palette.Coin)).Active = true;
}
