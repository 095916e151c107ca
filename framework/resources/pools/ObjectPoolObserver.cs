namespace Brivo;

/// <summary>For diagnostics: a snapshot of how full some pools are.</summary>
public class ObjectPoolObserver : Component
{
    private readonly List<string> m_PoolTypeArray = [];
    private readonly List<int> m_PoolCount = [];
    private readonly List<CountObserverAble> m_ObserverObjectList = [];

    public IReadOnlyList<string> poolNames => m_PoolTypeArray;

    /// <summary>In the order of the names, as of the last <see cref="UpdateState"/>.</summary>
    public IReadOnlyList<int> poolCounts => m_PoolCount;

    public void AddObserverObject(string name, CountObserverAble obj)
    {
        m_PoolTypeArray.Add(name);
        m_PoolCount.Add(obj.currentCount);
        m_ObserverObjectList.Add(obj);
    }

    public void UpdateState()
    {
        for (var i = 0; i < m_PoolCount.Count; i++)
            m_PoolCount[i] = m_ObserverObjectList[i].currentCount;
    }
}
