namespace Brivo;

/// <summary>The pool of the plain objects of one type; the last one returned is the first reused. Main thread only.</summary>
public sealed class ObjectPool<T> : TSingleton<ObjectPool<T>>, CountObserverAble where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_CacheStack = new();
    private int m_MaxCount;
    private int m_CreateCount;

    public int currentCount => m_CacheStack.Count;

    /// <summary>The most objects that are kept; 0 or less for no limit. Lowering it drops the latest ones.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            while (value > 0 && currentCount > value)
                m_CacheStack.Pop();
        }
    }

    /// <summary>The most objects that <see cref="Allocate"/> ever creates: 0 for no limit, negative for none at all.</summary>
    public int maxCreateCount { get; set; }

    /// <summary>Sets the cache limit and fills the cache up to <paramref name="initCount"/>.</summary>
    public void Init(int maxCount, int initCount)
    {
        m_MaxCount = maxCount;
        var wanted = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount;
        while (currentCount < wanted)
            Recycle(new T());
    }

    /// <summary>A cached or new object. Null only in a pool with a <see cref="maxCreateCount"/> that is used up.</summary>
    public T Allocate()
    {
        if (!m_CacheStack.TryPop(out var item))
        {
            if (maxCreateCount != 0 && m_CreateCount >= maxCreateCount)
                return null!;

            m_CreateCount++;
            item = new T();
        }

        item.cacheFlag = false;
        return item;
    }

    /// <summary>Resets and keeps an object. False when it is cached already, or was reset and dropped because the cache is full.</summary>
    public bool Recycle(T? t)
    {
        if (t is null || t.cacheFlag)
            return false;

        if (m_MaxCount > 0 && currentCount >= m_MaxCount)
        {
            t.OnCacheReset();
            return false;
        }

        t.cacheFlag = true;
        t.OnCacheReset();
        m_CacheStack.Push(t);
        return true;
    }
}
