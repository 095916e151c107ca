namespace Stage;

/// <summary>The built-in resources: each is built from the catalogue when first asked for, and shared from then on.</summary>
public static class Assets
{
    private static Dictionary<string, IDestroyable> Loaded => Host.Current.Get<Cache>().Loaded;

    /// <summary>The template or asset of a path, or a component of the template's root; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Load(path) switch
    {
        T match => match,
        Node template => template.Get<T>(),
        _ => null,
    };

    /// <summary>The template or asset of a path, or null.</summary>
    public static IDestroyable? Load(string path)
    {
        if (Loaded.TryGetValue(path, out var known) && known.IsAlive())
            return known;

        var built = Build(path);
        if (built is Asset { Name: "" } asset)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        if (built is not null)
            Loaded[path] = built;

        return built;
    }

    /// <summary>Loads at the start of the next frame.</summary>
    public static AssetRequest LoadAsync(string path) => new(() => Load(path));

    /// <summary>Forgets a resource, so that it is freed when its last user lets go and built anew when asked for again.</summary>
    public static void Unload(IDestroyable resource)
    {
        foreach (var (path, loaded) in Loaded)
        {
            if (loaded == resource)
                Loaded.Remove(path);
        }
    }

    /// <summary>Runs a builder outside the catalogue; the nodes that it makes are dormant, ready to be instantiated.</summary>
    public static T BuildTemplate<T>(Func<T> build) => Host.Current.World.BuildTemplate(build);

    private static IDestroyable? Build(string path) => BuildTemplate(() => Host.Current.Options.Catalogue.Build(path));

    private sealed class Cache : AbstractSystem
    {
        public Dictionary<string, IDestroyable> Loaded { get; } = [];
    }
}
