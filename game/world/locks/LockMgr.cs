using Brivo;

namespace Tovrane.Game;

/// <summary>Creates the saved lock records and does the arithmetic of paying them, in steps that grow while the player stays.</summary>
public class LockMgr : TSceneSingleton<LockMgr>
{
    private const double FirstStepsPerPrice = 30;
    private const double GrowthsPerPrice = 100;

    public void Init() => RegisterLocks(Shop.Data);

    /// <summary>Gives a save a record of every area's and floor's lock, at the tables' prices.</summary>
    internal static void RegisterLocks(GameData save)
    {
        foreach (var area in TDAreaInfoTable.dataList)
            save.AddLockInfo(area.areaId, area.price, area.map);

        foreach (var floor in TDFloorInfoTable.dataList)
            save.AddFloorLockInfo(floor.areaId, floor.price, floor.itemType, floor.map);
    }

    /// <summary>Pays step <paramref name="count"/>, from 0, into an area's lock.</summary>
    public void MoneyIn(int id, int count)
    {
        var info = Shop.Data.GetLockInfo(id)!;
        var paid = StepAmount(info, count);
        var due = info.CurMoney - paid;
        Shop.Data.SetLockInfo(id, due, TDAreaInfoTable.GetData(id)!.map);
        Shop.Data.CostMoney(paid);
        Log.i("Lock {0} took {1}, {2} due", id, paid, due);
    }

    public FloorLockInfo? GetFloorLockPointInfo(int key) =>
        TDFloorInfoTable.GetData(key) is { } row ? Shop.Data.GetFloorLockInfo(key, row.map) : null;

    /// <summary>Pays step <paramref name="count"/>, from 0, into a floor's lock.</summary>
    public void FloorLockMoneyIn(int id, int count)
    {
        var info = GetFloorLockPointInfo(id)!;
        var paid = StepAmount(info, count);
        Shop.Data.SetFloorLockInfo(id, info.CurMoney - paid);
        Shop.Data.CostMoney(paid);
    }

    /// <summary>Pays one key into a floor's lock.</summary>
    public void FloorLockKeyIn(int id)
    {
        var due = GetFloorLockPointInfo(id)!.CurMoney;
        var paid = due > 0 && Shop.Data.CoinKey > 0 ? 1 : 0;
        Shop.Data.CoinKey -= paid;
        Shop.Data.SetFloorLockInfo(id, due - paid);
    }

    private static int StepAmount(LockInfo info, int count)
    {
        var step = Math.Ceiling(info.MaxMoney / FirstStepsPerPrice) + count * Math.Ceiling(info.MaxMoney / GrowthsPerPrice);
        return (int)Math.Min(step, Math.Min(info.CurMoney, Shop.Data.playerMoney));
    }
}
