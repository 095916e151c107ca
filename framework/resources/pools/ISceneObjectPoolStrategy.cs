namespace Brivo;

/// <summary>Decides how a pool's container is hidden, and what happens to a node as it leaves and enters the pool.</summary>
public interface ISceneObjectPoolStrategy
{
    void ProcessContainer(Node container);

    void OnAllocate(Node obj);

    void OnRecycle(Node obj);
}

/// <summary>Keeps the cached nodes under an inactive container.</summary>
public class DefaultPoolStrategy : TSingleton<DefaultPoolStrategy>, ISceneObjectPoolStrategy
{
    public void ProcessContainer(Node container) => container.Active = false;

    public void OnAllocate(Node obj)
    {
    }

    public void OnRecycle(Node obj)
    {
    }
}
