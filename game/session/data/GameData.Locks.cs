using Brivo;

namespace Tovrane.Game;

// The locks of areas and floors. A mapId is an index into levelDatas.
public partial class GameData
{
    /// <summary>Registers an area's lock. When its price has changed, what was paid so far still counts.</summary>
    public void AddLockInfo(int id, int needMoney, int mapId) =>
        Register(levelDatas[mapId].lockInfos, new LockInfo(id, needMoney, needMoney));

    /// <summary>Registers a floor's lock. When its price has changed, what was paid so far still counts.</summary>
    public void AddFloorLockInfo(int id, int needMoney, NeedItemType needItemType, int mapId) =>
        Register(levelDatas[mapId].floorLockInfos, new FloorLockInfo(id, needMoney, needMoney, needItemType));

    public void SetLockInfo(int id, int needMoney, int mapId) =>
        SetDue(FindLock(levelDatas[mapId].lockInfos, id), needMoney, "Not Find LockInfo");

    public void SetFloorLockInfo(int id, int needMoney)
    {
        if (TDFloorInfoTable.GetData(id) is { } row)
            SetDue(GetFloorLockInfo(id, row.map), needMoney, "Not Find FloorLockInfo");
    }

    public LockInfo? GetLockInfo(int id) => TDAreaInfoTable.GetData(id) is { } row ? FindLock(levelDatas[row.map].lockInfos, id) : null;

    public FloorLockInfo? GetFloorLockInfo(int id, int mapId) => FindLock(levelDatas[mapId].floorLockInfos, id);

    /// <summary>What is still due on an area or a floor; -1, with an error, for an unknown id.</summary>
    public int GetLockCurMoney(int id)
    {
        var info = TDAreaInfoTable.Find(id) is { } area ? FindLock(levelDatas[area.map].lockInfos, id)
            : TDFloorInfoTable.Find(id) is { } floor ? GetFloorLockInfo(id, floor.map)
            : null;
        if (info is not null)
            return info.CurMoney;

        Log.e("未能找到Info");
        return -1;
    }

    /// <summary>True when an area or a floor of that id is paid off, on any level.</summary>
    public bool IsIdUnLock(int id)
    {
        foreach (var record in levelDatas)
        {
            if (FindLock(record.lockInfos, id) is { CurMoney: <= 0 } || FindLock(record.floorLockInfos, id) is { CurMoney: <= 0 })
                return true;
        }

        return false;
    }

    private static T? FindLock<T>(List<T> locks, int id) where T : LockInfo
    {
        foreach (var info in locks)
        {
            if (info.LockID == id)
                return info;
        }

        return null;
    }

    private void Register<T>(List<T> locks, T unpaid) where T : LockInfo
    {
        if (FindLock(locks, unpaid.LockID) is not { } saved)
        {
            locks.Add(unpaid);
            SetDataDirty();
        }
        else if (saved.MaxMoney != unpaid.MaxMoney || saved.CurMoney > saved.MaxMoney)
        {
            if (saved.CurMoney > saved.MaxMoney)
                Mended($"lock {saved.LockID}", $"{saved.CurMoney} due is above its price {saved.MaxMoney}");

            saved.CurMoney = (int)Math.Clamp((long)unpaid.MaxMoney + saved.CurMoney - saved.MaxMoney, 0, unpaid.MaxMoney);
            saved.MaxMoney = unpaid.MaxMoney;
        }
    }

    private void SetDue(LockInfo? info, int due, string missingMessage)
    {
        if (info is null)
            Log.e(missingMessage);
        else
            Change(ref info.CurMoney, due);
    }
}
