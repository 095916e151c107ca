namespace Stage;

/// <summary>Hands out copies of a template, and keeps the returned ones hidden under its own node to hand them out again.</summary>
public sealed class SpawnPool : Component
{
    private readonly List<Node> m_Spawned = [];
    private readonly Queue<Node> m_Idle = [];

    public Node Template { get; set; } = null!;

    /// <summary>The copies that are out, oldest first.</summary>
    public IReadOnlyList<Node> Spawned
    {
        get
        {
            ForgetDestroyed();
            return m_Spawned;
        }
    }

    /// <summary>How many returned copies are kept; further ones are destroyed.</summary>
    public int MaxIdle { get; set; } = int.MaxValue;

    public int IdleCount => m_Idle.Count;

    /// <summary>Places a copy in the world, active and with the template's local scale, and passes the data to its listeners.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null, object? data = null)
    {
        var copy = TakeIdle();
        if (copy is null)
        {
            ForgetDestroyed();
            copy = Template.Instantiate(position, rotation, parent);
        }
        else
        {
            copy.SetParent(parent, keepWorld: false);
            (copy.Position, copy.Rotation, copy.LocalScale) = (position, rotation, Template.LocalScale);
        }

        m_Spawned.Add(copy);
        copy.Active = true;
        copy.Tell<ISpawnListener, object?>(data, static (listener, value) => listener.OnSpawn(value));
        return copy;
    }

    /// <summary>Takes a copy back. Nothing happens for a node that is not out of this pool.</summary>
    public void Despawn(Node? copy, object? data = null)
    {
        if (!copy.IsAlive() || !m_Spawned.Remove(copy))
            return;

        copy.Tell<ISpawnListener, object?>(data, static (listener, value) => listener.OnDespawn(value));
        copy.Active = false;
        copy.SetParent(Node, keepWorld: false);
        if (m_Idle.Count < MaxIdle)
            m_Idle.Enqueue(copy);
        else
            copy.Destroy();
    }

    public void DespawnAll()
    {
        foreach (var copy in m_Spawned.ToArray())
            Despawn(copy);
    }

    /// <summary>Destroys the copies that are not in use.</summary>
    public void DropIdle()
    {
        while (m_Idle.TryDequeue(out var copy))
            copy.Destroy();
    }

    private Node? TakeIdle()
    {
        while (m_Idle.TryDequeue(out var copy))
        {
            if (copy.IsAlive())
                return copy;
        }

        return null;
    }

    private void ForgetDestroyed() => m_Spawned.RemoveAll(static copy => copy.IsDestroyed);
}
