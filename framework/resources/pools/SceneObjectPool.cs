namespace Brivo;

/// <summary>Copies of one template. It hands out only its initial fill and what is recycled: it never creates on demand.</summary>
public class SceneObjectPool : CountObserverAble
{
    private readonly Stack<Node> m_CacheStack = new();
    private ISceneObjectPoolStrategy m_Strategy = DefaultPoolStrategy.S;
    private Node? m_Root;
    private Node? m_Template;
    private int m_MaxCount = 10;
    private int m_CreateCount;

    /// <summary>Also the name of every copy.</summary>
    public string poolName { get; private set; } = "";

    public int currentCount => m_CacheStack.Count;

    /// <summary>The limit on the copies created in the pool's life; 0 or less is none.</summary>
    public int maxCreateCount { get; set; } = -1;

    /// <summary>The limit on cached copies, of which any excess is destroyed; 0 or less is none.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            if (value > 0)
                TrimTo(value);
        }
    }

    public void InitPool(
        string poolName, Node? parent, Node? template, int maxCount, int initCount, ISceneObjectPoolStrategy? strategy = null)
    {
        if (m_Template.IsAlive())
        {
            Log.e("Already Init SceneObjectPool.");
            return;
        }

        if (!template.IsAlive())
            return;

        m_Strategy = strategy ?? DefaultPoolStrategy.S;
        this.poolName = poolName;
        m_Root = new Node(poolName, parent);
        m_Strategy.ProcessContainer(m_Root);
        m_Template = template;
        m_MaxCount = maxCount;
        for (var left = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount; left > 0; left--)
            Recycle(CreateNewSceneObject(template));
    }

    /// <summary>A cached copy for the caller to place and parent; null when there is none.</summary>
    public Node? Allocate()
    {
        if (m_CacheStack.TryPop(out var obj))
            m_Strategy.OnAllocate(obj);
        else if (!m_Template.IsAlive())
            Log.e("SceneObjectPool Not Init With Template.");

        return obj;
    }

    public void Recycle(Node? obj)
    {
        if (!obj.IsAlive())
            return;

        if (m_MaxCount > 0 && currentCount >= m_MaxCount)
        {
            obj.Get<PoolObjectComponent>()?.OnReset2Cache();
            obj.Destroy();
            return;
        }

        obj.SetParent(m_Root);
        m_Strategy.OnRecycle(obj);
        m_CacheStack.Push(obj);
        obj.Get<PoolObjectComponent>()?.OnReset2Cache();
    }

    /// <summary>Destroys the cached copies, and on request the container and the template.</summary>
    public void RemoveAllObject(bool destroySelf, bool destroyTemplate)
    {
        if (destroyTemplate)
        {
            m_Template?.Destroy();
            m_Template = null;
        }

        TrimTo(0);
        if (destroySelf)
        {
            m_Root?.Destroy();
            m_Root = null;
        }
    }

    private Node? CreateNewSceneObject(Node template)
    {
        if (maxCreateCount > 0 && m_CreateCount >= maxCreateCount)
            return null;

        m_CreateCount++;
        var copy = template.Instantiate(template.Position, template.Rotation, m_Root);
        copy.Name = poolName;
        return copy;
    }

    private void TrimTo(int count)
    {
        while (currentCount > count)
            m_CacheStack.Pop().Destroy();
    }
}
