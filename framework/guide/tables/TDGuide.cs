namespace Brivo;

/// <summary>A guide: what starts it, and what makes it needless.</summary>
public class TDGuide : AbstractTableRow<TDGuide>
{
    [Column] public int id { get; init; }
    [Column] public string trigger { get; init; } = "";
    [Column] public string commonParam { get; init; } = "";

    /// <summary>The guide that must be finished first; 0 or less for none.</summary>
    [Column] public int requireGuideId { get; init; }

    /// <summary>Triggers that, when all are ready at the start, finish the guide without running it.</summary>
    [Column] public string jumpTrigger { get; init; } = "";
}

/// <summary>The guides, by id.</summary>
public class TDGuideTable() : AbstractTable<TDGuideTable, int, TDGuide>("guide")
{
    protected override void LogMiss(string format, int key) => Log.e(format, key);
}
