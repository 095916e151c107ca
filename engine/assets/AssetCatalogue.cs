namespace Stage;

/// <summary>Maps resource paths and scene names to the code that builds them. Nodes made by a builder are dormant.</summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, Func<IDestroyable>> m_Builders = [];
    private readonly List<(string Prefix, Func<string, IDestroyable?> Build)> m_Folders = [];
    private readonly Dictionary<string, Action> m_Scenes = [];

    /// <summary>The paths that were added one by one.</summary>
    public IReadOnlyCollection<string> Paths => m_Builders.Keys;

    /// <summary>Adds a template (a <see cref="Node"/>) or an <see cref="Asset"/>, in place of any earlier one of that path.</summary>
    public void Add(string path, Func<IDestroyable> build) => m_Builders[path] = build;

    /// <summary>
    /// Adds all paths behind a prefix such as "Icons/". The builder gets the rest of the path and gives null for an unknown one.
    /// </summary>
    public void AddFolder(string prefix, Func<string, IDestroyable?> build) => m_Folders.Add((prefix, build));

    /// <summary>Adds a scene: every node that the builder leaves without a parent is one of its roots.</summary>
    public void AddScene(string name, Action build) => m_Scenes[name] = build;

    internal Action? FindScene(string name) => m_Scenes.GetValueOrDefault(name);

    internal IDestroyable? Build(string path)
    {
        if (m_Builders.TryGetValue(path, out var builder))
            return builder();

        foreach (var (prefix, build) in m_Folders)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && build(path[prefix.Length..]) is { } built)
                return built;
        }

        return null;
    }
}
