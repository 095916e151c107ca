namespace Tovrane.Game;

/// <summary>How level ids, the save's level records and animal types map onto each other.</summary>
public static class LevelIds
{
    /// <summary>The pet shop, with dogs and cats.</summary>
    public const int Shop = 100;

    /// <summary>The alpaca farm.</summary>
    public const int Farm = 101;

    /// <summary>The index of a level's record in <see cref="GameData.levelDatas"/>.</summary>
    public static int IndexOf(int levelId) => levelId % 100;

    /// <summary>The index of the level record that holds an animal type's data: each level hosts two types.</summary>
    public static int IndexOf(AnimalType type) => (int)type / 2;
}
