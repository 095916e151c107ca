namespace Ravelox.Game;

/// <summary>One <see cref="GOPool"/> for each template, found by the name that the template shares with its copies.</summary>
public sealed class GOPoolMgr
{
    private readonly Dictionary<string, GOPool> m_Pools = [];

    public static string SanitizeName(string name) => name.Replace("(Clone)", "", StringComparison.Ordinal).TrimEnd();

    /// <summary>Makes a pool for a template that has none.</summary>
    public void AddPool(Node? template, Node? parent = null)
    {
        if (template is not null && Find(template.Name) is null)
            m_Pools.Add(SanitizeName(template.Name), new GOPool(template, parent));
    }

    /// <summary>A copy from the template's pool. Without a pool it is a plain copy, even when one is added for later calls.</summary>
    public Node? Instantiate(Node? template, bool addToPoolIfMissing = false)
    {
        if (template is null)
            return null;
        if (Find(template.Name) is { } pool)
            return pool.Instantiate();

        if (addToPoolIfMissing)
            AddPool(template);

        return template.Instantiate();
    }

    /// <summary>A copy from the pool of that name, or null. The flag has no effect, as there is no template to add.</summary>
    public Node? Instantiate(string? key, bool addToPoolIfMissing = false) => string.IsNullOrEmpty(key) ? null : Find(key)?.Instantiate();

    /// <summary>Gives a copy back; false, leaving it alone, when no pool takes it.</summary>
    public bool Destroy(Node? go) => go is not null && (Find(go.Name)?.Destroy(go) ?? false);

    /// <summary>Forgets a template's pool; its holder and copies stay in the scene.</summary>
    public void DestroyPool(Node template) => m_Pools.Remove(SanitizeName(template.Name));

    public void DestroyAllPools()
    {
        foreach (var pool in m_Pools.Values)
            pool.DestroyPool();

        m_Pools.Clear();
    }

    private GOPool? Find(string name) => m_Pools.GetValueOrDefault(SanitizeName(name));
}
