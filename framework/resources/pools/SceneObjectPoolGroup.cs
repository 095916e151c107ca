namespace Brivo;

/// <summary>Named pools under one parent, which share a strategy.</summary>
public class SceneObjectPoolGroup(Node? parent, ISceneObjectPoolStrategy? strategy = null)
{
    private readonly Dictionary<string, SceneObjectPool> m_PoolMap = [];

    public bool HasPool(string poolName) => m_PoolMap.ContainsKey(poolName);

    public void AddPool(string poolName, Node? template, int maxCount, int initCount)
    {
        var pool = new SceneObjectPool();
        if (Register(poolName, pool))
            pool.InitPool(poolName, parent, template, maxCount, initCount, strategy);
    }

    public void AddPool(SceneObjectPool pool) => Register(pool.poolName, pool);

    public void RemovePool(string poolName, bool deleteTemplate)
    {
        if (m_PoolMap.Remove(poolName, out var pool))
            pool.RemoveAllObject(true, deleteTemplate);
    }

    public void RemoveAllPool(bool deleteTemplate)
    {
        foreach (var pool in m_PoolMap.Values)
            pool.RemoveAllObject(true, deleteTemplate);

        m_PoolMap.Clear();
    }

    public Node? Allocate(string poolName) => FindPool(poolName, "Allocate Not Find Pool:{0}")?.Allocate();

    public void Recycle(string poolName, Node? obj) => FindPool(poolName, "Recycle Not Find Pool:{0}")?.Recycle(obj);

    /// <summary>Recycles into the pool whose name the node carries.</summary>
    public void Recycle(Node obj) => Recycle(obj.Name, obj);

    private bool Register(string poolName, SceneObjectPool pool)
    {
        if (m_PoolMap.TryAdd(poolName, pool))
            return true;

        Log.w("Already Init SceneObjectPool:{0}", poolName);
        return false;
    }

    private SceneObjectPool? FindPool(string poolName, string missFormat)
    {
        if (!m_PoolMap.TryGetValue(poolName, out var pool))
            Log.e(missFormat, poolName);

        return pool;
    }
}
