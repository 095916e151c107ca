using Brivo;

namespace Tovrane.Game;

/// <summary>Grants the free breeds that the player's progress has reached.</summary>
public class AnimalSkinMgr : TSceneSingleton<AnimalSkinMgr>
{
    public void Init()
    {
        foreach (var row in TDAnimalSkinInfoTable.dataList)
        {
            if (TaskMgr.S.GetLastCompleteTaskId() >= TDTaskRewardInfoTable.GetTaskLevel(row.skinId) && row.price == 0)
                Shop.Data.AddAnimalSkin(row.map, Enum.Parse<AnimalType>(row.animalType), row.skinId);
        }
    }
}
