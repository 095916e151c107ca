namespace Brivo;

/// <summary>A place in the game that may show an ad, and when it last did. Times are real seconds since the start of this run.</summary>
public sealed class AdPlacement(TDAdPlacement row)
{
    /// <summary>The time of the last show, by group.</summary>
    private static readonly Dictionary<int, float> s_TimeRecordMap = [];

    private float m_RecordShowTime;

    public TDAdPlacement data { get; } = row;

    /// <summary>0 before the first show, so that the first interval counts from the start.</summary>
    public float lastShowTime => IsInGroup ? s_TimeRecordMap.GetValueOrDefault(data.timeIntervalGroup) : m_RecordShowTime;

    private bool IsInGroup => data.timeIntervalGroup >= 0;

    public bool IsTimeShowAble() => data.timeInterval <= 0 || Time.RealNow - lastShowTime >= data.timeInterval;

    public void RecordShowTime()
    {
        if (IsInGroup)
            s_TimeRecordMap[data.timeIntervalGroup] = Time.RealNow;
        else
            m_RecordShowTime = Time.RealNow;
    }

    /// <summary>Logs an error for each slot that the row names and the registry lacks.</summary>
    public void CheckAdInterfaceValid()
    {
        foreach (var name in new[] { data.adInterface0, data.adInterface1 })
        {
            if (!string.IsNullOrEmpty(name) && AdsMgr.S.GetAdInterface(name) is null)
                Log.e("Not Find AdInterface For AdPlacement:" + data.id);
        }
    }
}
