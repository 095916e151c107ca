using Brivo;

namespace Tovrane.Game;

/// <summary>The price and working time of a kind of building.</summary>
public class TDBuildInfo : AbstractTableRow<TDBuildInfo>
{
    [Column] public string buildType { get; init; } = "";
    [Column] public int unlockPrice { get; init; }
    [Column] public float finishTime { get; init; }
}

/// <summary>The kinds of building, by the name of their demand; not loaded at start-up.</summary>
public class TDBuildInfoTable() : AbstractTable<TDBuildInfoTable, string, TDBuildInfo>("BuildInfo")
{
    private const int DefaultPrice = 9999;
    private const float DefaultFinishTime = 1f;

    public static int GetBuildUnlockPrice(string demand) => Find(demand)?.unlockPrice ?? DefaultPrice;

    public static float GetDemandFinishTime(string demand) => Find(demand)?.finishTime ?? DefaultFinishTime;
}
