namespace Brivo;

/// <summary>
/// A publish and subscribe bus; <c>S</c> is the global one. An enum value and its integer are the same key. Main thread only.
/// </summary>
public sealed class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private const int InitialKeyCapacity = 50;

    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = new(InitialKeyCapacity);

    public bool cacheFlag { get; set; }

    /// <summary>Appends a listener; false, with a warning, when the key has it already.</summary>
    public bool Register<TKey>(TKey key, OnEvent fun) where TKey : IConvertible
    {
        var id = IntKey.Of(key);
        if (!m_AllListenerMap.TryGetValue(id, out var wrap))
            m_AllListenerMap.Add(id, wrap = new ListenerWrap());

        if (wrap.Add(fun))
            return true;

        Log.w("Already Register Same Event:{0}", key);
        return false;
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
        if (!m_AllListenerMap.TryGetValue(id, out var wrap))
            return false;

        wrap.Fire(id, param);
        return true;
    }

    public void OnCacheReset() => m_AllListenerMap.Clear();

    /// <summary>The listeners of one key. It stays with its key after its last listener is removed, until the bus is reset.</summary>
    private sealed class ListenerWrap
    {
        private readonly LinkedList<OnEvent> m_EventList = new();

        /// <summary>Appends a listener; false when it is there already.</summary>
        public bool Add(OnEvent listener)
        {
            if (m_EventList.Contains(listener))
                return false;

            m_EventList.AddLast(listener);
            return true;
        }

        public void Remove(OnEvent listener) => m_EventList.Remove(listener);

        /// <summary>
        /// Calls each listener in turn. The walk goes on from where the current entry stands after its call, or, when that entry was
        /// removed or is last, from the entry that followed it before the call.
        /// </summary>
        public void Fire(int key, object[] param)
        {
            for (var entry = m_EventList.First; entry is not null;)
            {
                var follower = entry.Next;
                entry.Value(key, param);
                entry = entry.Next ?? follower;
            }
        }
    }
}
