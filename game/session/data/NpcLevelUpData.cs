namespace Tovrane.Game;

/// <summary>The saved level of one staff upgrade.</summary>
public class NpcLevelUpData
{
    public int ID;

    /// <summary>Counts from 1.</summary>
    public int Level;

    public AnimalType AnimalType;

    public NpcLevelUpData()
    {
    }

    public NpcLevelUpData(int id, int level, AnimalType animalType) => (ID, Level, AnimalType) = (id, level, animalType);
}
