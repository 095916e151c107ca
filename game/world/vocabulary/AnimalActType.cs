namespace Tovrane.Game;

/// <summary>A service key: the animal type's name, an underscore and the service. Not every pair has a key.</summary>
public enum AnimalActType
{
    DOG_SHOWER,
    DOG_HAIRCUT,
    DOG_STAY,
    DOG_PLAY,
    DOG_ILL,
    CAT_SHOWER,
    CAT_MATING,
    CAT_PLAY,
    CAT_STAY,
    CAT_ILL,
    ALPACA_SHOWER,
    ALPACA_HAIRCUT,
    ALPACA_STAY,
    ALPACA_ILL,
    ALPACA_PLAY,
    UNICORN_SHOWER,
    UNICORN_MATING,
    UNICORN_HAIRCUT,
    UNICORN_STAY,
    UNICORN_ILL,
}
