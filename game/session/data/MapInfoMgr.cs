using Brivo;

namespace Tovrane.Game;

/// <summary>Gives the save a record for each level of the map table that it lacks.</summary>
public class MapInfoMgr : TSceneSingleton<MapInfoMgr>
{
    public void Init()
    {
        var records = PlayerInfoMgr.data.levelDatas;
        if (records.Count >= TDMapInfoTable.count)
            return;

        foreach (var id in TDMapInfoTable.dataList.Select(row => row.mapId).Except(records.Select(record => record.level)).ToList())
        {
            records.Add(LevelData.CreateEmpty(id));
            Log.e("初始化{0}场景信息", id);
        }
    }
}
