using Brivo;

namespace Tovrane.Game;

/// <summary>Loads the object template of a module, from a bundle or the built-in resources as the panels are.</summary>
internal static class ModuleTemplate
{
    /// <summary>
    /// A built-in template is handed over inside the call; for a bundle the result is the loader, which the caller recycles.
    /// </summary>
    public static ResLoader? Load(string name, string loaderName, Action<Node> onLoaded)
    {
        if (!UIDataModule.isABMode)
        {
            onLoaded(Assets.Load<Node>("Prefabs/" + name)!);
            return null;
        }

        var loader = ResLoader.Allocate(loaderName);
        loader.Add2Load(name, (loaded, res) =>
        {
            if (loaded && res.asset is Node template)
                onLoaded(template);
        });
        loader.LoadAsync();
        return loader;
    }
}
