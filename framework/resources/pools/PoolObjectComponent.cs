namespace Brivo;

/// <summary>A component that hears when its node is given back to a <see cref="SceneObjectPool"/>.</summary>
public class PoolObjectComponent : Component
{
    /// <summary>Called when the node goes into the cache, or is destroyed for lack of room there.</summary>
    public virtual void OnReset2Cache()
    {
    }
}
