using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>What tells one wing from the others: its animal, its place on the street and its colours.</summary>
internal sealed record Wing(AnimalType Type, float X, Color Main, Color Accent, string Icon, AnimalCureType SecondCure)
{
    public static readonly Wing Dogs = new(AnimalType.DOG, -4.5f, Palette.Teal, Palette.Honey, "dog", AnimalCureType.CURE_INJECTION);
    public static readonly Wing Cats = new(AnimalType.CAT, 19.5f, Palette.Pink, Palette.Lilac, "cat", AnimalCureType.CURE_MEDICINE);

    public static readonly Wing Alpacas =
        new(AnimalType.ALPACA, -40f, Palette.Terracotta, Palette.Straw, "alpaca", AnimalCureType.CURE_INJECTION);

    /// <summary>In the order of <see cref="AnimalType"/>.</summary>
    public static readonly Wing[] All = [Dogs, Cats, Alpacas];

    /// <summary>The middle of the front door.</summary>
    public Vector3 Origin => new(X, 0f, 0f);

    /// <summary>The stain of wooden floors. The cats' furniture is lilac, so theirs is pink.</summary>
    public Color Stain => Type == AnimalType.CAT ? Main : Accent;

    /// <summary>The id of one of the wing's locks, from the digits that it has in every wing.</summary>
    public int LockId(int digits) => ((int)Type + 1) * 1_000_000 + digits;

    public int DecorationId(int stars) => ((int)Type + 1) * 1000 + stars;
}
