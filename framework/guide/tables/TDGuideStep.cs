namespace Brivo;

/// <summary>A step of a guide. Ids are unique across all guides and ascend within each.</summary>
public class TDGuideStep : AbstractTableRow<TDGuideStep>
{
    [Column] public int id { get; init; }
    [Column] public int guideID { get; init; }
    [Column] public string trigger { get; init; } = "";
    [Column] public string command { get; init; } = "";
    [Column] public string commonParam { get; init; } = "";

    /// <summary>The step that must be finished first; 0 or less for none.</summary>
    [Column] public int requireStepId { get; init; }

    /// <summary>After a restart the guide resumes behind the last key step that was reached.</summary>
    [Column] public bool keyFrame { get; init; }
}

/// <summary>The steps of all guides, by id.</summary>
public class TDGuideStepTable() : AbstractTable<TDGuideStepTable, int, TDGuideStep>("guide_step")
{
    /// <summary>A new list of the guide's steps, in file order.</summary>
    public static List<TDGuideStep> GetDataAsGuideID(int guideID) => dataList.FindAll(row => row.guideID == guideID);

    public static TDGuideStep? GetGuideFirstStep(int guideID) => dataList.Find(row => row.guideID == guideID);

    public static TDGuideStep? GetGuideLastStep(int guideID) => dataList.FindLast(row => row.guideID == guideID);

    protected override void LogMiss(string format, int key) => Log.e(format, key);
}
