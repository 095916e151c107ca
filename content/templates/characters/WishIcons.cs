using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>Cats and alpacas have their own pictures for a place to stay and for food.</summary>
internal static class WishIcons
{
    /// <summary>The icon that stands for the dogs' <paramref name="icon"/> with another animal.</summary>
    public static string For(AnimalType type, string icon) => (type, icon) switch
    {
        (AnimalType.CAT, "stay" or "eat") => icon + "-cat",
        (AnimalType.ALPACA, "stay" or "eat") => icon + "-alpaca",
        _ => icon,
    };

    /// <summary>The icons of the carried kinds, in the order of <see cref="CarriedKind"/>, with the food of an animal.</summary>
    public static string[] OfCarried(AnimalType type) => ["drink", For(type, "eat"), "poop", "cure"];
}
