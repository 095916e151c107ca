using Brivo;

namespace Tovrane.Game;

/// <summary>An area's share of the offline reward.</summary>
public class TDOfflineRewardInfo : AbstractTableRow<TDOfflineRewardInfo>
{
    [Column] public int id { get; init; }
    [Column] public int areaId { get; init; }
    [Column] public int price { get; init; }
}

/// <summary>Loaded at start-up; the game reads none of it.</summary>
public class TDOfflineRewardInfoTable() : AbstractTable<TDOfflineRewardInfoTable, int, TDOfflineRewardInfo>("OfflineRewardInfo");
