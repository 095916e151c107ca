namespace Stage.Platform;

/// <summary>Names objects by handles, as a native library does by pointers. 0 is no object.</summary>
internal sealed class HandleTable
{
    private readonly Dictionary<nint, object> m_Objects = [];
    private readonly Dictionary<object, nint> m_Handles = new(ReferenceEqualityComparer.Instance);
    private nint m_LastHandle;

    /// <summary>The same object keeps its handle until that is released.</summary>
    public nint Of(object? value)
    {
        if (value is null)
            return 0;

        if (!m_Handles.TryGetValue(value, out var handle))
        {
            handle = m_Handles[value] = ++m_LastHandle;
            m_Objects[handle] = value;
        }

        return handle;
    }

    /// <summary>Throws where a native library would crash: on 0, a released handle or one of another kind.</summary>
    public T Get<T>(nint handle) where T : class =>
        m_Objects.GetValueOrDefault(handle) as T ?? throw new HostCallException($"Handle {handle} names no {typeof(T).Name}.");

    /// <summary>Like <see cref="Get"/>, but null for 0.</summary>
    public T? Find<T>(nint handle) where T : class => handle == 0 ? null : Get<T>(handle);

    public void Release(nint handle)
    {
        if (m_Objects.Remove(handle, out var value))
            m_Handles.Remove(value);
    }
}
