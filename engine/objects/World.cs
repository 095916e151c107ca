namespace Stage;

/// <summary>The root nodes of the loaded scenes, the dormant building of templates, and deferred destruction.</summary>
internal sealed class World
{
    public const string PersistentScene = "(persistent)";

    private readonly List<(IDestroyable Target, double Due)> m_Doomed = [];

    /// <summary>The parentless nodes made by the builder that is running, if one is.</summary>
    private List<Node>? m_Built;

    public List<Node> Roots { get; } = [];
    public string ActiveScene { get; set; } = "";

    /// <summary>Scratch space of nodes that are switching on or off.</summary>
    public List<Component> AffectedComponents { get; } = [];

    /// <summary>
    /// Activates trees that were just placed. Everything that is active at this point gets its creation hook, even if an earlier
    /// hook hides it.
    /// </summary>
    public static void Wake(ReadOnlySpan<Node> trees)
    {
        List<Component> components = [];
        foreach (var tree in trees)
            tree.UpdateActiveFlags(components);

        foreach (var component in components)
        {
            component.Create();
            component.FollowNode();
        }
    }

    public void AddNewRoot(Node node) => AddRoot(node, m_Built is null ? ActiveScene : null);

    public void AddRoot(Node node, string? scene)
    {
        node.SceneName = scene;
        (scene is null ? m_Built : Roots)?.Add(node);
    }

    public void RemoveRoot(Node node)
    {
        (node.SceneName is null ? m_Built : Roots)?.Remove(node);
        node.SceneName = null;
    }

    /// <summary>Runs a builder whose nodes stay dormant and belong to no scene.</summary>
    public T BuildTemplate<T>(Func<T> build)
    {
        var outer = m_Built;
        m_Built = [];
        try
        {
            return build();
        }
        finally
        {
            m_Built = outer;
        }
    }

    /// <summary>Runs a scene's builder and gives the dormant roots that it made.</summary>
    public Node[] BuildScene(Action build) => BuildTemplate(() =>
    {
        build();
        return m_Built!.ToArray();
    });

    /// <summary>Drops every scene without telling anyone, so that what a disposed host built can leave memory.</summary>
    public void LetGo()
    {
        foreach (var root in Roots)
            root.LetGo();

        Roots.Clear();
        m_Doomed.Clear();
        AffectedComponents.Clear();
    }

    public void DestroyLater(IDestroyable target, float delay) => m_Doomed.Add((target, Time.ExactNow + delay));

    public void DestroyDue()
    {
        // Destruction hooks may add to the list.
        var kept = 0;
        for (var i = 0; i < m_Doomed.Count; i++)
        {
            var entry = m_Doomed[i];
            if (entry.Due > Time.ExactNow)
                m_Doomed[kept++] = entry;
            else if (entry.Target is Node node)
                node.DestroyNow();
            else
                ((Component)entry.Target).DestroyNow();
        }

        m_Doomed.RemoveRange(kept, m_Doomed.Count - kept);
    }
}
