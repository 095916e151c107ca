namespace Brivo;

/// <summary>
/// A publish and subscribe bus; <c>S</c> is the global one. An enum value and its integer are the same key. Main thread only.
/// </summary>
public sealed class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private const int InitialKeyCapacity = 50;

    private readonly Dictionary<int, LinkedList<OnEvent>> m_AllListenerMap = new(InitialKeyCapacity);

    public bool cacheFlag { get; set; }

    /// <summary>Appends a listener; false, with a warning, when the key has it already.</summary>
    public bool Register<TKey>(TKey key, OnEvent fun) where TKey : IConvertible
    {
        var id = IntKey.Of(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            m_AllListenerMap.Add(id, listeners = new LinkedList<OnEvent>());

        if (listeners.Contains(fun))
        {
            Log.w("Already Register Same Event:{0}", key);
            return false;
        }

        listeners.AddLast(fun);
        return true;
    }

    public void UnRegister<TKey>(TKey key, OnEvent fun) where TKey : IConvertible =>
        m_AllListenerMap.GetValueOrDefault(IntKey.Of(key))?.Remove(fun);

    /// <summary>
    /// Calls the key's listeners in the order of registering; false when the key never had one. A listener may remove itself, and one
    /// that is added meanwhile is called too. A listener's exception reaches the sender.
    /// </summary>
    public bool Send<TKey>(TKey key, params object[] param) where TKey : IConvertible
    {
        var id = IntKey.Of(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            return false;

        for (var entry = listeners.First; entry is not null;)
        {
            var follower = entry.Next;
            entry.Value(id, param);
            entry = entry.Next ?? follower;
        }

        return true;
    }

    public void OnCacheReset() => m_AllListenerMap.Clear();
}
