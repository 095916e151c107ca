namespace Brivo;

/// <summary>Owns the default group of node pools, and is the parent of others.</summary>
[TSceneSingleton("[Tools]/PoolMgr")]
public class SceneObjectPoolMgr : TSceneSingleton<SceneObjectPoolMgr>
{
    public SceneObjectPoolGroup group => field ??= CreatePoolGroup();

    /// <summary>A pool of the caller's own, which is in no group.</summary>
    public SceneObjectPool CreatePool(
        string poolName, Node? template, int maxCount, int initCount, ISceneObjectPoolStrategy? strategy = null)
    {
        var pool = new SceneObjectPool();
        pool.InitPool(poolName, Node, template, maxCount, initCount, strategy);
        return pool;
    }

    public SceneObjectPoolGroup CreatePoolGroup(ISceneObjectPoolStrategy? strategy = null) => new(Node, strategy);

    public void AddPool(string poolName, Node? template, int maxCount, int initCount) =>
        group.AddPool(poolName, template, maxCount, initCount);

    public void RemovePool(string poolName, bool deleteTemplate) => group.RemovePool(poolName, deleteTemplate);

    public void RemoveAllPool(bool deleteTemplate) => group.RemoveAllPool(deleteTemplate);

    public Node? Allocate(string poolName) => group.Allocate(poolName);

    public void Recycle(string poolName, Node? obj) => group.Recycle(poolName, obj);

    public void Recycle(Node obj) => group.Recycle(obj);
}
