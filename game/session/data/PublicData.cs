using Brivo;

namespace Tovrane.Game;

/// <summary>
/// Shared game state that is not saved: what the tables and the save give together (the staff's pick-up times, the spawn interval
/// and the star bonus of each wing), the upgrades the player has yet to be told of, and the fixed ids of the tasks and locks that the
/// rules single out.
/// </summary>
public class PublicData : TSingleton<PublicData>
{
    public const float AnimalEatTime = 0.5f;
    public const int SingleCoinCountMax = 5;

    /// <summary>The task after which chests appear.</summary>
    public const int BoxTaskId = 5;

    /// <summary>The task after which time away is rewarded.</summary>
    public const int OfflineTaskId = 5;

    /// <summary>The lock of the first kennel.</summary>
    public const int TaskId = 1000401;

    public const int DogHsp = 1101101;
    public const int CatHsp = 2101101;
    public const int CatUnlockPoint = 1001101;
    public const int DogShop = 1000201;
    public const int CatShop = 2000201;
    public const int AlpacaShop = 3000201;
    public const int DogFurnishing = 1001501;
    public const int DogNursesDesk = 1100301;

    private const int DogStaffDesk = 1000301;
    private const int DogAlbum = 1001401;
    private const int LockIdsPerType = 1000000;
    private const float MaxSpawnInterval = 100f;

    /// <summary>Staff upgrades that the player has not been told of yet: the new level by row id.</summary>
    public readonly Dictionary<int, int> NpcLvUpData = [];

    /// <summary>Shop upgrades that the player has not been told of yet.</summary>
    public readonly Dictionary<int, float> ShopLvUpData = [];

    /// <summary>The seconds that staff take to pick up an item, indexed by animal type.</summary>
    public readonly List<float> FoodPickUpSpeed = [];

    public readonly Dictionary<AnimalType, int> curUnlockBuildSkinsMaxStarNumDict =
        Enum.GetValues<AnimalType>().ToDictionary(type => type, _ => 0);

    /// <summary>The text keys of the animal types' names.</summary>
    public readonly Dictionary<AnimalType, string> AnimalLanguageDic = new()
    {
        [AnimalType.DOG] = "PetAlbum_Label_Dog",
        [AnimalType.CAT] = "PetAlbum_Label_Cat",
        [AnimalType.ALPACA] = "PetAlbum_Label_Alpaca",
    };

    private static GameData Data => PlayerInfoMgr.data;

    public override void OnSingletonInit() => RefreshFoodPickUpSpeed();

    /// <summary>Reads <see cref="FoodPickUpSpeed"/> anew, after that upgrade was bought.</summary>
    public void RefreshFoodPickUpSpeed()
    {
        FoodPickUpSpeed.Clear();
        foreach (var type in Enum.GetValues<AnimalType>())
            FoodPickUpSpeed.Add(TDNpcUpgradeInfoTable.GetShopUpgradeInfo(type, NPCUpgradeInfoType.NPC_PICK_SPEED));
    }

    public bool IsUnlock(AnimalType animalType) => animalType switch
    {
        AnimalType.DOG => true,
        AnimalType.CAT => Data.IsIdUnLock(CatUnlockPoint),
        AnimalType.ALPACA => Data.levelDatas[LevelIds.IndexOf(LevelIds.Farm)].isSceneUnLock,
        _ => false,
    };

    /// <summary>The lock id of the type's album; -1 for a type without a wing.</summary>
    public int GetAnimalSkinBuildId(AnimalType animalType) => LockIdInWing(animalType, DogAlbum);

    /// <summary>The lock id of the type's decoration store; -1 for a type without a wing.</summary>
    public int GetBuildSkinBuildId(AnimalType animalType) => LockIdInWing(animalType, DogShop);

    /// <summary>The lock id of the type's staff desk; -1 for a type without a wing.</summary>
    public int GetAnimalNPCBuildId(AnimalType animalType) => LockIdInWing(animalType, DogStaffDesk);

    public int GetCurUnlockBuildSkinsMaxStarNum(AnimalType type) => curUnlockBuildSkinsMaxStarNumDict[type];

    public void UpdateCurUnlockBuildSkinsMaxStarNum(AnimalType type) =>
        curUnlockBuildSkinsMaxStarNumDict[type] =
            Data.GetUnlockBuildSkinIdsListByType(type).Select(TDBuildSkinInfoTable.GetStarNumById).Append(0).Max();

    /// <summary>The seconds between two customers: the table's interval, shortened by every unlocked breed.</summary>
    public float GetAnimalSpawnerSpawnInterval(AnimalType animalType)
    {
        var interval = TDAnimalSpawnSpeedTable.GetSpawnInterval(animalType);
        foreach (var skin in Data.levelDatas[LevelIds.IndexOf(animalType)].GetAnimalUnlockSkins(animalType))
            interval -= TDAnimalSkinInfoTable.GetData(skin.ID)?.spawnSpeedValue ?? 0f;

        return Math.Clamp(interval, 0f, MaxSpawnInterval);
    }

    /// <summary>What a served animal pays on top for its wing's stars.</summary>
    public float GetAnimalPulsMoney(AnimalType animalType) =>
        TDBuildSkinInfoTable.GetBuffMoney(animalType, GetCurUnlockBuildSkinsMaxStarNum(animalType));

    /// <summary>The lock that is to a wing what <paramref name="dogLockId"/> is to the dogs'; -1 for a type without a wing.</summary>
    public static int LockIdInWing(AnimalType type, int dogLockId) =>
        type is >= AnimalType.DOG and <= AnimalType.ALPACA ? (int)type * LockIdsPerType + dogLockId : -1;
}
