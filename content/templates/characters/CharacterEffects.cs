/*
 * Builds the sets of particle emitters that characters wear and hangs each under one named node
 * through the imported AddEffect. An animal gets its whole set at once from AddToAnimal, placed by
 * its height, and whatever drives the animal then switches a node on or off. The two methods for
 * the avatar instead return the node they make, so that PlayerTemplate can hand it to the
 * component that plays it.
 */
using Tovrane.Game;
using static Tovrane.Content.Particles;

namespace Tovrane.Content;

/// <summary>The particle effects that animals and the avatar wear. Each is an inactive node that plays while it is active.</summary>
internal static class CharacterEffects
{
    /// <summary>Adds every one of <see cref="AnimalEffects"/>, for an animal of some height.</summary>
    public static void AddToAnimal(Node root, float height)
    {
        // The height of the back: about 0.63 for an animal 1.15 tall and 1.02 for one 1.85 tall.
        // Effects of the body start from it, those of the mood from the full height.
        var back = height * 0.55f;
        // The coat's extent grows with the animal only in height, while the extent for the air
        // overhead stays the same for all.
        var coat = new Vector3(0.8f, height * 0.5f, 1.1f);
        var air = new Vector3(0.8f, 0.1f, 0.8f);
        Color[] stink = [Color.Hex("#8FB53A"), Color.Hex("#A9A23C")];

        AddEffect(root, AnimalEffects.Smell, back + 0.25f,
            Drift("fx-stink", 3f, (0.45f, 0.6f), air, stink),
            Drift("fx-puff", 3f, 0.5f, coat, [stink[1].WithAlpha(0.5f)]));
        AddEffect(root, AnimalEffects.Sick, height,
            Drift("fx-ring", 2f, (0.2f, 0.36f), air, Palette.Lilac.Darker()),
            Spray("fx-drop", 2f, 0.24f, Palette.Sky));
        AddEffect(root, AnimalEffects.Happy, height, Drift("fx-heart", 2.5f, (0.3f, 0.46f), air, Palette.Coral, Color.Hex("#FF5C8A")));
        AddEffect(root, AnimalEffects.Mad, height + 0.1f,
            Drift("fx-puff", 6f, (0.4f, 0.6f), air / 2f, Color.Hex("#5A5260"), Color.Hex("#E5483C")),
            Drift("mood-mad", 0.9f, 0.6f, default, Color.White));
        AddEffect(root, AnimalEffects.Washing, back + 0.1f,
            Drift("fx-puff", 12f, (0.35f, 0.6f), coat, Color.White),
            Drift("fx-bubble", 10f, (0.2f, 0.45f), coat * 1.5f, Palette.Sky.Lighter(0.5f)),
            Spray("fx-drop", 10f, 0.17f, Palette.Sky));
        AddEffect(root, AnimalEffects.Clean, back + 0.15f,
            Twinkle("fx-sparkle", 7f, 0.5f, coat * 1.3f, Color.White, Palette.Coin.Lighter(0.3f)));
        AddEffect(root, AnimalEffects.Trimming, back + 0.2f,
            Spray("fx-puff", 14f, 0.28f, Palette.Biscuit, Palette.Honey, Color.White),
            Twinkle("haircut", 2f, 0.65f, coat, Color.White));
        AddEffect(root, AnimalEffects.Healing, back,
            Drift("fx-plus", 7f, (0.26f, 0.42f), coat * 1.3f, Palette.Go, Palette.Mint.Darker(0.1f)));
        AddEffect(root, AnimalEffects.CatPlay, height, Drift("fx-note", 3f, 0.42f, air * 1.5f, Palette.Lilac, Palette.Sky, Palette.Coral));
        AddEffect(root, AnimalEffects.Flower, back, Spray("fx-star", 6f, 0.28f, Palette.Pink, Palette.Coin, Color.White));
    }

    /// <summary>
    /// PlayerTemplate calls this once for each of three colours, so the avatar carries several
    /// nodes named "Upgrade" and tells them apart by their place in its array.
    /// </summary>
    public static Node AddUpgrade(Node parent, Color color) =>
        AddEffect(parent, "Upgrade", 0.9f,
            Twinkle("fx-sparkle", 16f, 0.5f, new Vector3(1.6f), color.Lighter()),
            Drift("fx-plus", 12f, 0.4f, new Vector3(1.6f), color));

    public static Node AddCelebration(Node parent) =>
        AddEffect(parent, "Celebration", 2.4f,
            Spray("fx-confetti", 45f, 0.26f, Party),
            Twinkle("fx-star", 12f, 0.6f, new Vector3(2.4f), Palette.Coin));
}
