using Brivo;

namespace Tovrane.Game;

/// <summary>A level, for which the save keeps a record.</summary>
public class TDMapInfo : AbstractTableRow<TDMapInfo>
{
    [Column] public int mapId { get; init; }
}

/// <summary>The levels.</summary>
public class TDMapInfoTable() : AbstractTable<TDMapInfoTable, int, TDMapInfo>("MapInfo");
