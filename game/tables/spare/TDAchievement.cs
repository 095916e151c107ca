using Brivo;

namespace Tovrane.Game;

/// <summary>An achievement, its conditions and its reward.</summary>
public class TDAchievement : AbstractTableRow<TDAchievement>
{
    [Column] public int id { get; init; }
    [Column] public int group { get; init; }
    [Column] public int rewardGold { get; init; }
    [Column] public string describe { get; init; } = "";
    [Column] public int condition1 { get; init; }
    [Column] public int title { get; init; }
    [Column] public int condition2 { get; init; }
}

/// <summary>The achievements; not loaded at start-up.</summary>
public class TDAchievementTable() : AbstractTable<TDAchievementTable, int, TDAchievement>("achievement");
