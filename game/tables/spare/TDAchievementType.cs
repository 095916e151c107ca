using Brivo;

namespace Tovrane.Game;

/// <summary>A kind of achievement.</summary>
public class TDAchievementType : AbstractTableRow<TDAchievementType>
{
    [Column] public int id { get; init; }
    [Column] public string process { get; init; } = "";
}

/// <summary>The kinds of achievement; not loaded at start-up.</summary>
public class TDAchievementTypeTable() : AbstractTable<TDAchievementTypeTable, int, TDAchievementType>("achievement_type");
