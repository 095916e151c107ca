/*
 * Declares the columns of the "EmptyTable" table, keyed by an int; the row has no Reset override,
 * so reward stays the raw text of its cell and is not parsed.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>A reward for a range of levels.</summary>
public class TDEmptyTable : AbstractTableRow<TDEmptyTable>
{
    [Column] public int iD { get; init; }
    [Column] public int times { get; init; }
    [Column] public int minLevel { get; init; }
    [Column] public int maxLevel { get; init; }
    [Column] public string reward { get; init; } = "";
    [Column] public string desc { get; init; } = "";
    [Column] public string icon { get; init; } = "";
}

/// <summary>Not loaded at start-up.</summary>
public class TDEmptyTableTable() : AbstractTable<TDEmptyTableTable, int, TDEmptyTable>("EmptyTable");
