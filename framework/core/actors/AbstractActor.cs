namespace Brivo;

/// <summary>
/// A component that owns parts, at most one of each type, and drives their life. Parts are woken, started and destroyed from the last
/// added to the first; one that is added late catches up at once.
/// </summary>
public abstract class AbstractActor : Component
{
    private readonly List<ICom> m_ComponentList = [];
    private readonly List<ICom> m_UpdateComList = [];
    private bool m_HasAwake;
    private bool m_HasStart;

    /// <summary>A bus of the actor's own.</summary>
    public EventSystem eventSystem => field ??= ObjectPool<EventSystem>.S.Allocate();

    public void AddCom(ICom? com)
    {
        if (com is null)
            return;

        if (GetCom(com.GetType()) is not null)
        {
            Log.w("Already Add Component:{0}", Node.Name);
            return;
        }

        m_ComponentList.Add(com);
        if (com is not AbstractSceneCom)
            m_UpdateComList.Insert(m_UpdateComList.FindLastIndex(other => other.comOrder <= com.comOrder) + 1, com);

        OnAddCom(com);
        if (m_HasAwake)
            com.AwakeCom(this);
        if (m_HasStart)
            com.OnComStart();
    }

    public T AddCom<T>() where T : ICom, new()
    {
        var com = new T();
        AddCom(com);
        return com;
    }

    public T AddSceneCom<T>() where T : AbstractSceneCom
    {
        var com = Node.Add<T>();
        AddCom(com);
        return com;
    }

    /// <summary>The part of exactly that type.</summary>
    public ICom? GetCom(Type type) => m_ComponentList.FindLast(com => com.GetType() == type);

    /// <summary>The last added part that is a <typeparamref name="T"/>.</summary>
    public T? GetCom<T>() where T : class => m_ComponentList.FindLast(static com => com is T) as T;

    /// <summary>Removes and destroys a part; nothing happens for one that the actor does not have.</summary>
    public void RemoveCom(ICom? com)
    {
        if (com is null || !m_ComponentList.Remove(com))
            return;

        m_UpdateComList.Remove(com);
        OnRemoveCom(com);
        com.DestroyCom();
    }

    public void RemoveCom<T>() where T : class => RemoveCom(GetCom<T>() as ICom);

    /// <summary>Visits the parts from the last added to the first.</summary>
    public void ProcessAllCom(Run<ICom> process) => WalkBackwards(m_ComponentList, process);

    protected virtual void OnActorAwake() { }

    protected virtual void OnActorStart() { }

    protected virtual void OnActorDestroy() { }

    protected virtual void OnAddCom(ICom com) { }

    protected virtual void OnRemoveCom(ICom com) { }

    protected override void WhenCreated()
    {
        foreach (var com in Node.GetAll<AbstractSceneCom>())
            AddCom(com);

        OnActorAwake();

        // Set before the walk, which does not reach a part that another one adds while it wakes.
        m_HasAwake = true;
        ProcessAllCom(com => com.AwakeCom(this));
    }

    protected override void WhenStarted()
    {
        OnActorStart();

        // Set before the walk, as in waking, so that a part that another one adds while it starts is started too.
        m_HasStart = true;
        ProcessAllCom(static com => com.OnComStart());
    }

    protected override void EachFrame() => WalkBackwards(m_UpdateComList, static com => com.OnComUpdate(Time.Delta));

    protected override void EachFrameLate() => WalkBackwards(m_UpdateComList, static com => com.OnComLateUpdate(Time.Delta));

    protected override void WhenDestroyed()
    {
        ProcessAllCom(static com => com.DestroyCom());
        m_ComponentList.Clear();
        m_UpdateComList.Clear();
        OnActorDestroy();
    }

    /// <summary>Walks a copy, so that a part may add and remove parts: those added are left out, and so are those removed.</summary>
    private static void WalkBackwards(List<ICom> coms, Run<ICom> visit)
    {
        var copy = ListPool<ICom>.Allocate();
        copy.AddRange(coms);
        for (var i = copy.Count - 1; i >= 0; i--)
        {
            if (coms.Contains(copy[i]))
                visit(copy[i]);
        }

        ListPool<ICom>.Recycle(copy);
    }
}
