namespace Tovrane.Desktop;

/// <summary>Holds the graphics card's copy of each thing that was drawn lately.</summary>
/// <param name="create">Makes the copy on first use.</param>
/// <param name="isNeeded">Tells from a key and whether it was used since the last sweep if its copy stays.</param>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, Func<TKey, bool, bool> isNeeded)
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> m_Copies = [];
    private readonly HashSet<TKey> m_Used = [];

    public TCopy this[TKey key]
    {
        get
        {
            if (!m_Copies.TryGetValue(key, out var copy))
                m_Copies[key] = copy = create(key);

            m_Used.Add(key);
            return copy;
        }
    }

    public void Sweep()
    {
        foreach (var (key, copy) in m_Copies)
        {
            if (isNeeded(key, m_Used.Contains(key)))
                continue;

            copy.Dispose();
            m_Copies.Remove(key);
        }

        m_Used.Clear();
    }
}
