using Brivo;

namespace Tovrane.Game;

/// <summary>One level's part of the save. It has no dirty flag: whoever changes it marks the <see cref="GameData"/>.</summary>
public class LevelData : IDataClass
{
    private const int UpgradeKinds = 4;

    public int level;
    public bool isSceneUnLock;

    /// <summary>The lock that was paid off last.</summary>
    public int LastUnlockId;

    public List<AnimalSkinData> AnimalUnLockSkins = [];
    public List<int> npcUnlockList = [];
    public List<LockInfo> lockInfos = [];
    public List<FloorLockInfo> floorLockInfos = [];
    public int selectPetIndex = 1;
    public List<NpcLevelUpData>? NpcUpgradeLvs;

    private Dictionary<int, NpcLevelUpData> NpcUpgradeLvDic = [];

    public LevelData()
    {
    }

    public LevelData(int level) => this.level = level;

    public override void InitWithEmptyData() => NpcUpgradeLvs = [.. FirstUpgrades()];

    /// <summary>Indexes the upgrades. Of an id that is saved twice the first counts, and a missing one starts at level 1.</summary>
    public override void OnDataLoadFinish()
    {
        isSceneUnLock |= level == LevelIds.Shop;
        AnimalUnLockSkins ??= [];
        npcUnlockList ??= [];
        lockInfos ??= [];
        floorLockInfos ??= [];
        NpcUpgradeLvs = [.. (NpcUpgradeLvs ?? []).Concat(FirstUpgrades()).DistinctBy(upgrade => upgrade.ID)];
        NpcUpgradeLvDic = NpcUpgradeLvs.ToDictionary(upgrade => upgrade.ID);
    }

    /// <summary>The saved upgrade records themselves, by id.</summary>
    public Dictionary<int, NpcLevelUpData> GetNpcUpgradeLvDic() => NpcUpgradeLvDic;

    public List<AnimalSkinData> GetAnimalUnlockSkins(AnimalType type) => AnimalUnLockSkins.FindAll(skin => skin.animalType == type);

    /// <summary>Makes the record of a level that has not been played, ready for use.</summary>
    internal static LevelData CreateEmpty(int level)
    {
        var record = new LevelData(level);
        record.InitWithEmptyData();
        record.OnDataLoadFinish();
        return record;
    }

    private IEnumerable<NpcLevelUpData> FirstUpgrades() =>
        from type in Enumerable.Range(level % 10 * 2, 2)
        from kind in Enumerable.Range(1, UpgradeKinds)
        select new NpcLevelUpData((type + 1) * 100 + kind, 1, (AnimalType)type);
}
