namespace Tovrane.Game;

/// <summary>The kinds of customer. Level L hosts the kinds 2L and 2L + 1; the names are used in tables and keys.</summary>
public enum AnimalType
{
    DOG,
    CAT,
    ALPACA,
    UNICORN,
}
