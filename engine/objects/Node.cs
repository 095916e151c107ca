namespace Stage;

/// <summary>
/// An object of the scene: a named place in a tree, with a transform and components. A destroyed node can still be read and
/// written; it only has no parent, runs no hooks and is never active again.
/// </summary>
public partial class Node : IDestroyable
{
    private readonly List<Node> m_Children = [];
    private bool m_Active = true;
    private bool m_IsBeingDestroyed;

    /// <summary>Makes a node, in the active scene when it has no parent. Inside a builder of the catalogue it stays dormant.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? Layers.Default;
        Parent = parent;
        if (parent is null)
            Host.Current.World.AddNewRoot(this);
        else
            parent.m_Children.Add(this);

        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>; a new node starts on its parent's.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public int ChildCount => m_Children.Count;

    /// <summary>The children in order. Index it in a frame: enumerating allocates.</summary>
    public IReadOnlyList<Node> Children => m_Children;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsDestroyed { get; private set; }

    /// <summary>True while this node and all its ancestors are active in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True for the nodes of a template, and of a scene that has not been activated.</summary>
    public bool IsDormant => Root.SceneName is null;

    /// <summary>The scene that a root belongs to; null for a dormant root.</summary>
    internal string? SceneName { get; set; }

    /// <summary>The node's own active flag. Hooks of the components that it affects run inside the setter.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            if (m_Active == value)
                return;

            m_Active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among the parent's children; setting clamps to the last place.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private bool ShouldBeActive => m_Active && !m_IsBeingDestroyed && (Parent?.IsActiveInScene ?? SceneName is not null);

    public Node Child(int index) => m_Children[index];

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in m_Children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "Body/Head", inactive children included.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in m_Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Moves the node to the end of another's children, or to the scene's roots. A destroyed parent counts as none.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Keeps the place in the world; otherwise the local values are kept.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (!parent.IsAlive())
            parent = null;
        if (parent == Parent || m_IsBeingDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Root.SceneName;
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.m_Children.Add(this);
        else
            Host.Current.World.AddRoot(this, scene);

        InvalidateWorld();
        OnParentChanged();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
    }

    /// <summary>Lets the tree that this node belongs to survive scene changes.</summary>
    public void MakePersistent()
    {
        if (!IsDormant)
            Root.SceneName = World.PersistentScene;
    }

    /// <summary>Makes a deep copy with the same local placement under <paramref name="parent"/>, and wakes it.</summary>
    public Node Instantiate(Node? parent = null) => Instantiate(LocalPosition, LocalRotation, parent, inWorld: false);

    /// <summary>Makes a deep copy at a place in the world, and wakes it there.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Instantiate(position, rotation, parent, inWorld: true);

    /// <summary>Destroys the node and the children that it has by then, at the end of the frame or after a delay of game time.</summary>
    public void Destroy(float delay = 0f) => Host.Current.World.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (m_IsBeingDestroyed)
            return;

        m_IsBeingDestroyed = true;
        RefreshActivity();
        DestroyComponents();
        foreach (var child in m_Children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        Detach();
        InvalidateWorld();
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    /// <summary>Makes a node of the same kind and placement, without children or components.</summary>
    internal virtual Node CopyShell(Node? parent) => CopyBasicsTo(new Node(Name, parent));

    /// <summary>Recomputes the inherited flag of the subtree and lists the components of the nodes where it changed.</summary>
    internal void UpdateActiveFlags(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(m_Components);
        foreach (var child in m_Children)
            child.UpdateActiveFlags(affected);
    }

    private protected T CopyBasicsTo<T>(T copy) where T : Node
    {
        copy.Tag = Tag;
        copy.Layer = Layer;
        copy.Active = m_Active;
        copy.m_LocalPosition = m_LocalPosition;
        copy.m_LocalRotation = m_LocalRotation;
        copy.m_LocalScale = m_LocalScale;
        return copy;
    }

    private protected virtual void OnParentChanged()
    {
    }

    private Node Instantiate(Vector3 position, Quaternion rotation, Node? parent, bool inWorld)
    {
        var world = Host.Current.World;
        var copy = world.BuildTemplate(() => NodeCopier.Copy(this));
        if (parent.IsAlive())
        {
            copy.Parent = parent;
            parent.m_Children.Add(copy);
            copy.InvalidateWorld();
            copy.OnParentChanged();
        }
        else
        {
            world.AddNewRoot(copy);
        }

        if (inWorld)
            (copy.Position, copy.Rotation) = (position, rotation);

        World.Wake([copy]);
        return copy;
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // Hooks may switch other nodes, so each nested call works on its own stretch of one shared list.
        var affected = Host.Current.World.AffectedComponents;
        var first = affected.Count;
        UpdateActiveFlags(affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].FollowNode();

        affected.RemoveRange(first, end - first);
    }

    private void Detach()
    {
        if (Parent is not null)
            Parent.m_Children.Remove(this);
        else
            Host.Current.World.RemoveRoot(this);

        Parent = null;
    }
}
