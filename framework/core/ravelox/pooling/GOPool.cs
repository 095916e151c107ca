namespace Ravelox.Game;

/// <summary>Hands out inactive copies of one template and takes them back. Those at rest sit under one holder.</summary>
public sealed class GOPool
{
    private readonly Node m_Holder;
    private readonly Node m_Source;
    private readonly List<GOPoolElement> m_Elements = [];

    /// <summary>Without a holder the pool makes one of its own.</summary>
    public GOPool(Node template, Node? parent = null)
    {
        m_Holder = parent.IsAlive() ? parent : new Node("_pool_" + template.Name);
        m_Source = Copy(template);
    }

    /// <summary>The oldest free copy or a new one, for the caller to place and activate; null when the holder is gone.</summary>
    public Node? Instantiate()
    {
        if (!m_Holder.IsAlive())
            return null;

        var element = m_Elements.Find(static element => !element.IsUsed && element.Copy.IsAlive());
        if (element is null)
            m_Elements.Add(element = new GOPoolElement(Copy(m_Source)));

        element.IsUsed = true;
        return element.Copy;
    }

    /// <summary>Takes a copy back; false, leaving it alone, for anything that this pool has not handed out.</summary>
    public bool Destroy(Node? go)
    {
        if (!go.IsAlive() || !m_Holder.IsAlive() || m_Elements.Find(element => element.Copy == go) is not { IsUsed: true } used)
            return false;

        used.IsUsed = false;
        go.Active = false;
        go.SetParent(m_Holder);
        go.LocalScale = Vector3.One;
        return true;
    }

    /// <summary>Destroys the holder with everything under it.</summary>
    public void DestroyPool()
    {
        EngineLog.Info($"DestroyPool {m_Holder.Name}");
        m_Elements.Clear();
        m_Holder.Destroy();
    }

    private Node Copy(Node original)
    {
        var copy = original.Instantiate(m_Holder);
        copy.Active = false;
        copy.Name = GOPoolMgr.SanitizeName(copy.Name);
        return copy;
    }

    private sealed class GOPoolElement(Node copy)
    {
        public Node Copy { get; } = copy;
        public bool IsUsed { get; set; }
    }
}
