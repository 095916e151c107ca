namespace Stage;

public partial class Node
{
    private readonly List<Component> m_Components = [];

    /// <summary>The components in the order of adding. Index it in a frame: enumerating allocates.</summary>
    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>Adds a component; on an active node its creation hook runs inside this call.</summary>
    public T Add<T>() where T : Component => (T)Add(typeof(T));

    /// <inheritdoc cref="Add{T}()"/>
    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a newly made component, so that an object initialiser can set its fields before any hook runs.</summary>
    public T Add<T>(T component) where T : Component
    {
        m_Components.Add(component);
        Changed?.Invoke();
        component.Attach(this);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. m_Components.OfType<T>()];

    /// <summary>
    /// Searches this node, then its subtree depth first; children whose own flag is off are passed over unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in m_Children)
        {
            if ((includeInactive || child.m_Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match in the order of <see cref="GetInChildren{T}"/>, appended to <paramref name="results"/> or a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in m_Components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in m_Children)
        {
            if (includeInactive || child.m_Active)
                child.GetAllInChildren(includeInactive, results);
        }

        return results;
    }

    /// <summary>Searches this node, then its ancestors from the nearest.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls each component that is a <typeparamref name="T"/>; an exception is logged and the others are still called.</summary>
    internal void Tell<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        for (var i = 0; i < m_Components.Count; i++)
        {
            try
            {
                if (m_Components[i] is T listener)
                    call(listener, argument);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    internal void RemoveComponent(Component component)
    {
        m_Components.Remove(component);
        Changed?.Invoke();
    }

    /// <summary>Drops the whole tree's children and components without telling anyone, for a host that is gone.</summary>
    internal void LetGo()
    {
        foreach (var child in m_Children)
            child.LetGo();

        m_Children.Clear();
        m_Components.Clear();
    }

    private void DestroyComponents()
    {
        // They stay listed, so that a destruction hook still finds its companions.
        foreach (var component in m_Components.ToArray())
            component.Finish();
    }
}
