using Brivo;

namespace Tovrane.Game;

/// <summary>An area's share of a chest's reward.</summary>
public class TDBoxRewardInfo : AbstractTableRow<TDBoxRewardInfo>
{
    [Column] public int id { get; init; }
    [Column] public int areaId { get; init; }
    [Column] public int price { get; init; }
}

/// <summary>Loaded at start-up; the game reads none of it.</summary>
public class TDBoxRewardInfoTable() : AbstractTable<TDBoxRewardInfoTable, int, TDBoxRewardInfo>("BoxRewardInfo");
