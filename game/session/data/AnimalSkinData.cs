namespace Tovrane.Game;

/// <summary>An unlocked breed in the save.</summary>
public class AnimalSkinData
{
    public int ID;
    public AnimalType animalType;
}
