namespace Brivo;

/// <summary>Makes states by id and, unless <paramref name="alwaysCreate"/>, keeps them for all machines that use it.</summary>
public class FSMStateFactory<T>(bool alwaysCreate)
{
    private readonly Dictionary<int, FSMState<T>> m_StateCache = [];
    private Dictionary<int, StateCreator>? m_CreatorMap;

    /// <summary>Makes a new state.</summary>
    public delegate FSMState<T> StateCreator();

    /// <summary>A second creator for an id throws.</summary>
    public void RegisterCreator<TId>(TId id, StateCreator? creator) where TId : IConvertible
    {
        if (creator is null)
            Log.e("Can not register null State Creator.");
        else
            (m_CreatorMap ??= []).Add(IntKey.Of(id), creator);
    }

    public void UnRegisterCreator<TId>(TId id) where TId : IConvertible => m_CreatorMap?.Remove(IntKey.Of(id));

    /// <summary>Keeps a ready state, unless the id has one.</summary>
    public void RegisterState<TId>(TId id, FSMState<T>? state) where TId : IConvertible
    {
        if (state is not null)
            m_StateCache.TryAdd(IntKey.Of(id), state);
    }

    /// <summary>The kept or a new state; null when the id has no creator. One made by force is not kept.</summary>
    public FSMState<T>? GetState<TId>(TId id, bool forceCreate = false) where TId : IConvertible
    {
        if (forceCreate || alwaysCreate)
            return Create(id);

        var state = m_StateCache.GetValueOrDefault(IntKey.Of(id)) ?? Create(id);
        RegisterState(id, state);
        return state;
    }

    private FSMState<T>? Create<TId>(TId id) where TId : IConvertible
    {
        if (m_CreatorMap is null)
            return null;
        if (m_CreatorMap.TryGetValue(IntKey.Of(id), out var creator))
            return creator();

        Log.w("Not Find State Creator For: {0}", id);
        return null;
    }
}
