using Brivo;

namespace Tovrane.Game;

/// <summary>The price of a level. Its reward row has its id plus 999000.</summary>
public class TDNewSceneInfo : AbstractTableRow<TDNewSceneInfo>
{
    [Column] public int id { get; init; }
    [Column] public int price { get; init; }
}

/// <summary>The levels that can be bought, by id.</summary>
public class TDNewSceneInfoTable() : AbstractTable<TDNewSceneInfoTable, int, TDNewSceneInfo>("NewSceneInfo");
