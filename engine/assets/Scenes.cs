namespace Stage;

/// <summary>Loads the catalogue's scenes and searches the loaded ones.</summary>
public static class Scenes
{
    /// <summary>The scene that new root nodes join; empty before the first load.</summary>
    public static string ActiveName => World.ActiveScene;

    /// <summary>The roots of all loaded scenes, persistent ones included.</summary>
    public static IReadOnlyList<Node> Roots => World.Roots;

    private static World World => Host.Current.World;

    public static bool Exists(string name) => Host.Current.Options.Catalogue.FindScene(name) is not null;

    /// <summary>Loads and activates a scene inside this call; false, with an error, for an unknown name.</summary>
    /// <param name="name">The scene's name in the catalogue.</param>
    /// <param name="additive">Keeps the loaded scenes; otherwise only persistent nodes survive.</param>
    public static bool Load(string name, bool additive = false)
    {
        if (FindBuilder(name) is not { } build)
            return false;

        Activate(name, World.BuildScene(build), additive);
        return true;
    }

    /// <summary>Builds a scene in the next frame and activates it in a later one; null, with an error, for an unknown name.</summary>
    public static SceneLoad? LoadAsync(string name, bool additive = false) =>
        FindBuilder(name) is { } build ? new SceneLoad(name, build, additive) : null;

    /// <summary>Destroys the nodes of one scene at once; false when it had none.</summary>
    public static bool Unload(string name) => DestroyRoots(root => root.SceneName == name);

    /// <summary>The first active node of a name, or at the end of a path of names that may begin at any depth.</summary>
    public static Node? Find(string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return World.Roots.SelectMany(ActiveNodes)
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { IsActiveInScene: true });
    }

    /// <summary>The first component of a type on an active node, whether or not its creation hook has run yet.</summary>
    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in World.Roots)
        {
            if (includeInactive || root.IsActiveInScene)
                root.GetAllInChildren(includeInactive, found);
        }

        return found;
    }

    internal static void Activate(string name, Node[] roots, bool additive)
    {
        if (!additive)
        {
            DestroyRoots(root => root.SceneName != World.PersistentScene);
            World.ActiveScene = name;
        }

        foreach (var root in roots)
            World.AddRoot(root, name);

        World.Wake(roots);
    }

    private static Action? FindBuilder(string name)
    {
        var build = Host.Current.Options.Catalogue.FindScene(name);
        if (build is null)
            EngineLog.Error($"There is no scene named {name}.");

        return build;
    }

    private static bool DestroyRoots(Predicate<Node> isDoomed)
    {
        var doomed = World.Roots.FindAll(isDoomed);
        foreach (var root in doomed)
            root.DestroyNow();

        return doomed.Count > 0;
    }

    private static IEnumerable<Node> ActiveNodes(Node node) =>
        node.IsActiveInScene ? node.Children.SelectMany(ActiveNodes).Prepend(node) : [];
}
