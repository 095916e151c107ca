using Brivo;

namespace Tovrane.Game;

// The hired staff and their upgrades.
public partial class GameData
{
    /// <summary>The index of the level on which a staff member works.</summary>
    public int GetNpcMapIndex(int npcId) => npcId is >= 300 and <= 399 ? 1 : 0;

    /// <summary>Hires a staff member, who appears at once when their level is being played.</summary>
    public void UnlockNpc(int id)
    {
        var index = GetNpcMapIndex(id);
        levelDatas[index].npcUnlockList.AddNoRepeat(id);
        Log.i("Debug:OnSpawnNpc");
        if (index == levelIndex)
            EventSystem.S.Send(EventID.OnSpawnNpc, id);

        SetDataDirty();
    }

    public bool IsNpcUnlocked(int id) => levelDatas[GetNpcMapIndex(id)].npcUnlockList.Contains(id);

    /// <summary>The save's own list of the staff on the level being played.</summary>
    public List<int> GetNpcUnlockList() => levelDatas[levelIndex].npcUnlockList;

    /// <summary>The saved record of an upgrade; a fresh one at level 1 for an id that no level keeps.</summary>
    public NpcLevelUpData GetNpcLevelUpData(TDNpcUpgradeInfo info)
    {
        var type = (AnimalType)(info.iD / 100 - 1);
        return levelDatas.ElementAtOrDefault(LevelIds.IndexOf(type))?.GetNpcUpgradeLvDic().GetValueOrDefault(info.iD)
            ?? new NpcLevelUpData(info.iD, 1, type);
    }

    public void SetHireNpcIndexs()
    {
    }
}
