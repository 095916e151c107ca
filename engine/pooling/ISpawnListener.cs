namespace Stage;

/// <summary>A component on the root of a pooled node that is told, inside the pool's call, when the node is taken and returned.</summary>
public interface ISpawnListener
{
    /// <summary>The node is placed and active.</summary>
    void OnSpawn(object? data);

    /// <summary>The node is still where it was; it is hidden next.</summary>
    void OnDespawn(object? data);
}
