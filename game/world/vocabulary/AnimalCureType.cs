namespace Tovrane.Game;

/// <summary>The cure that an ill animal asks for; the name is that of its bubble icon and of the item.</summary>
public enum AnimalCureType
{
    CURE_PILL,
    CURE_INJECTION,
    CURE_MEDICINE,
    CURE_BANDAGE,
}
