namespace Brivo;

/// <summary>Remembers the registrations of one owner on one bus, so that they can be removed together.</summary>
public sealed class EventRegisterHelper : ICacheAble
{
    private readonly List<EventRegisterUnit> m_DataList = [];

    public EventRegisterHelper()
    {
    }

    public EventRegisterHelper(EventSystem eventSystem) => this.eventSystem = eventSystem;

    /// <summary>The bus, which must be set before the first registration.</summary>
    public EventSystem? eventSystem { get; set; }

    public bool cacheFlag { get; set; }

    /// <summary>Registers a listener. One that the bus refuses belongs to somebody else and is not remembered.</summary>
    public void Register<TKey>(TKey key, OnEvent l) where TKey : IConvertible
    {
        if (eventSystem!.Register(key, l))
            m_DataList.Add(new EventRegisterUnit(IntKey.Of(key), l));
    }

    public void UnRegisterAll()
    {
        for (var i = m_DataList.Count - 1; i >= 0; i--)
            eventSystem?.UnRegister(m_DataList[i].Key, m_DataList[i].Listener);

        m_DataList.Clear();
    }

    /// <summary>Removes all registrations and forgets the bus.</summary>
    public void Reset()
    {
        UnRegisterAll();
        eventSystem = null;
    }

    public void OnCacheReset() => Reset();

    private readonly record struct EventRegisterUnit(int Key, OnEvent Listener);
}
