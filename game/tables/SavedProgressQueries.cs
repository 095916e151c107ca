namespace Tovrane.Game;

// The queries whose answer depends on how far the player has come.

public partial class TDAnimalSpawnSpeedTable
{
    public static float GetSpawnInterval(AnimalType _type) => GetSpawnInterval(_type, TaskMgr.S.GetLevelNum());
}

public partial class TDNpcUpgradeInfoTable
{
    /// <summary>The value of an upgrade at its saved level.</summary>
    public static float GetShopUpgradeInfo(AnimalType _animalType, NPCUpgradeInfoType _NPCUpgradeInfoType) =>
        GetShopUpgradeInfo(_animalType, _NPCUpgradeInfoType, static row => PlayerInfoMgr.data.GetNpcLevelUpData(row).Level);
}

public partial class TDMailTable
{
    /// <summary>The index of the player's current outfit.</summary>
    public static int GetSkinId() => GetSkinId(TaskMgr.S.GetLastCompleteTaskId());
}
