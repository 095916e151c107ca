namespace Tovrane.Game;

/// <summary>The kinds of service that tasks count; a demand is converted to one by its name.</summary>
public enum AnimalServiceType
{
    Any,
    AnyHappy,
    STAY,
    SHOWER,
    HAIRCUT,
    PLAY,
    MATING,
    ILL,
}
