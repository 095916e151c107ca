using Brivo;

namespace Tovrane.Game;

/// <summary>The price of a service area's lock.</summary>
public class TDAreaInfo : AbstractTableRow<TDAreaInfo>
{
    [Column] public int areaId { get; init; }
    [Column] public int price { get; init; }

    /// <summary>The index of its level among the saved level records.</summary>
    [Column] public int map { get; init; }
}

/// <summary>The areas, by lock id.</summary>
public class TDAreaInfoTable() : AbstractTable<TDAreaInfoTable, int, TDAreaInfo>("AreaInfo")
{
    // A lock is looked for here first and among the floors next, so a miss is normal.
    protected override void LogMiss(string format, int key) => Log.i(format, key);
}
