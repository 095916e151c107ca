using Brivo;

namespace Tovrane.Game;

/// <summary>A breed that can be unlocked.</summary>
public class TDAnimalSkinInfo : AbstractTableRow<TDAnimalSkinInfo>
{
    [Column] public int skinId { get; init; }

    /// <summary>Its place in the list of breeds, ascending.</summary>
    [Column] public int rank { get; init; }

    /// <summary>A breed that costs 0 is granted as soon as its task is complete.</summary>
    [Column] public int price { get; init; }

    /// <summary>The index of its level among the saved level records.</summary>
    [Column] public int map { get; init; }

    /// <summary>The name of an <see cref="AnimalType"/>.</summary>
    [Column] public string animalType { get; init; } = "";

    [Column] public bool isAds { get; init; }

    /// <summary>A language key.</summary>
    [Column] public string describe { get; init; } = "";

    [Column] public int lvNum { get; init; }

    /// <summary>The seconds that owning it takes off the spawn interval of its type.</summary>
    [Column] public float spawnSpeedValue { get; init; }
}

/// <summary>The breeds, by skin id.</summary>
public class TDAnimalSkinInfoTable() : AbstractTable<TDAnimalSkinInfoTable, int, TDAnimalSkinInfo>("AnimalSkinInfo");
