namespace Tovrane.Game;

/// <summary>Joins and splits service keys such as DOG_SHOWER.</summary>
public static class ServiceKeys
{
    private static readonly Dictionary<AnimalActType, (AnimalType Animal, AnimalDemandType Service)> s_Parts =
        Enum.GetValues<AnimalActType>().ToDictionary(key => key, Split);

    private static readonly Dictionary<(AnimalType, AnimalDemandType), AnimalActType> s_Keys =
        s_Parts.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>The key of an animal type's service; null for a pair that has none, such as a cat's haircut.</summary>
    public static AnimalActType? Find(AnimalType animal, AnimalDemandType service) =>
        s_Keys.TryGetValue((animal, service), out var key) ? key : null;

    /// <summary>The key of a pair that is known to have one.</summary>
    public static AnimalActType Of(AnimalType animal, AnimalDemandType service) =>
        Find(animal, service) ?? throw new ArgumentException($"There is no service {animal}_{service}.");

    public static AnimalType Animal(this AnimalActType key) => s_Parts[key].Animal;

    public static bool IsIllness(this AnimalActType key) => s_Parts[key].Service == AnimalDemandType.ILL;

    private static (AnimalType, AnimalDemandType) Split(AnimalActType key)
    {
        var names = key.ToString().Split('_');
        return (Enum.Parse<AnimalType>(names[0]), Enum.Parse<AnimalDemandType>(names[1]));
    }
}
