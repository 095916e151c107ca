using Brivo;

namespace Tovrane.Game;

/// <summary>The unlocked service areas by service key, such as "DOG_SHOWER".</summary>
public class AreaMgr : TSceneSingleton<AreaMgr>
{
    /// <summary>The areas of each key in the order of their opening.</summary>
    public readonly Dictionary<string, List<AreaBase>> unLockAreaDic = new() { [nameof(AnimalActType.DOG_STAY)] = [] };

    /// <summary>
    /// Customers of a key come while its counter is above 0. It counts areas and the tutorial's changes, not free places.
    /// </summary>
    public readonly Dictionary<string, int> areaCountDic = new() { [nameof(AnimalActType.DOG_STAY)] = 0 };

    /// <summary>The areas and floors that are open: the player's progress as the ads see it.</summary>
    public int allUnLockAreaCount;

    public void AddAreaDic(string key, AreaBase area)
    {
        allUnLockAreaCount++;
        areaCountDic[key] = areaCountDic.GetValueOrDefault(key) + 1;
        unLockAreaDic.TryAdd(key, []);
        unLockAreaDic[key].Add(area);
    }

    /// <summary>Whether customers of that service may come, however full its areas are.</summary>
    public bool CheckIsHaveFreeArea(AnimalActType act) => areaCountDic.GetValueOrDefault(Enum.GetName(act)!) > 0;

    /// <summary>The first area of that service with room.</summary>
    public AreaBase? GetAFreeArea(AnimalActType act) => AreasOf(act)?.Find(area => !area.IsFull());

    /// <summary>All unlocked areas of an animal type, full or not.</summary>
    public int GetFreeAreaCount(AnimalType type) =>
        unLockAreaDic.Where(pair => pair.Key.StartsWith(type.ToString(), StringComparison.Ordinal)).Sum(pair => pair.Value.Count);

    public void SetFreeAreaCout(AnimalActType act, int delta) => areaCountDic[act.ToString()] += delta;

    /// <summary>The share of a service's areas that have room; -1 when it has none.</summary>
    public float CheckFreeRate(AnimalActType act) =>
        AreasOf(act) is { Count: > 0 } areas ? (float)areas.Count(area => !area.IsFull()) / areas.Count : -1f;

    protected override void EachFrame()
    {
        if (!Input.KeyWentDown(Key.Space))
            return;

        foreach (var (key, areas) in unLockAreaDic)
            EngineLog.Info($"{key}!!!{areas.Count}");

        EngineLog.Info($"allUnLockAreaCount ={allUnLockAreaCount}");
    }

    private List<AreaBase>? AreasOf(AnimalActType act) => unLockAreaDic.GetValueOrDefault(Enum.GetName(act)!);
}
