using Brivo;

namespace Tovrane.Game;

/// <summary>A decoration of one animal type's wing.</summary>
public class TDBuildSkinInfo : AbstractTableRow<TDBuildSkinInfo>
{
    [Column] public int skinId { get; init; }
    [Column] public int price { get; init; }

    /// <summary>The value of an <see cref="AnimalType"/>.</summary>
    [Column] public int animalType { get; init; }

    /// <summary>The value of a <see cref="BuildSkinType"/>.</summary>
    [Column] public int buildSkinType { get; init; }

    /// <summary>Whether a rewarded video may unlock it in place of coins.</summary>
    [Column] public bool isAds { get; init; }

    [Column] public int star { get; init; }
    [Column] public int lvNum { get; init; }

    /// <summary>The coins that each pet pays on top at this star rank.</summary>
    [Column] public int skinMoneyAdd { get; init; }

    /// <summary>A decoration has no text of its own, so this is empty.</summary>
    public string GetTxtInfo() => "";
}

/// <summary>The decorations, by skin id. A row of an unknown animal type ends the parse.</summary>
public class TDBuildSkinInfoTable() : AbstractTable<TDBuildSkinInfoTable, int, TDBuildSkinInfo>("BuildSkinInfo")
{
    private readonly Dictionary<AnimalType, List<TDBuildSkinInfo>> m_SkinsByAnimal =
        Enum.GetValues<AnimalType>().ToDictionary(type => type, _ => new List<TDBuildSkinInfo>());

    /// <summary>The rows of each animal type, in file order.</summary>
    public static IReadOnlyDictionary<AnimalType, List<TDBuildSkinInfo>> buildSkinsAnimalDict => Current.m_SkinsByAnimal;

    /// <summary>0 for an unknown id.</summary>
    public static int GetStarNumById(int _id) => Find(_id)?.star ?? 0;

    /// <summary>The bonus per pet of an animal type at a star rank; 0 when no row has that rank.</summary>
    public static int GetBuffMoney(AnimalType _type, int _rank)
    {
        foreach (var row in buildSkinsAnimalDict[_type])
        {
            if (row.star == _rank)
                return row.skinMoneyAdd;
        }

        return 0;
    }

    protected override void CompleteRowAdd(TDBuildSkinInfo tdData) => m_SkinsByAnimal[(AnimalType)tdData.animalType].Add(tdData);
}
