namespace Tovrane.Game;

/// <summary>An animal's patience. A visit starts HAPPY and steps down one value at a time; MAD ends it.</summary>
public enum AnimalMoodType
{
    MAD,
    ANGER,
    LOSE,
    HAPPY,
}
