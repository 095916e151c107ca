namespace Brivo;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can keep.</summary>
public interface ICacheAble
{
    /// <summary>True exactly while the object sits in its pool.</summary>
    bool cacheFlag { get; set; }

    /// <summary>Returns the object to a clean state.</summary>
    void OnCacheReset();
}

/// <summary>An object that knows the way back to its pool.</summary>
public interface ICacheType
{
    void Recycle2Cache();
}

/// <summary>Something whose size can be watched.</summary>
public interface CountObserverAble
{
    int currentCount { get; }
}
