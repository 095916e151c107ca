using System.Reflection;

namespace Brivo;

/// <summary>Finds and places the managers that live on nodes.</summary>
public abstract class SceneSingleton : Component
{
    /// <summary>Set when the application ends; from then on no scene singleton is created.</summary>
    public static bool isApplicationQuit { get; set; }

    /// <summary>
    /// Initialises and gives the component that the loaded scenes already have, else a new one on a persistent node. Null while the
    /// application quits.
    /// </summary>
    public static T CreateSceneSingleton<T>() where T : Component, ISingleton
    {
        if (isApplicationQuit)
            return null!;

        var path = typeof(T).GetCustomAttribute<TSceneSingletonAttribute>(inherit: true)?.AbsolutePath;
        var instance = Scenes.FindComponent<T>() ?? CreateComponentOnSceneObject<T>(path, dontDestroy: true);
        instance.OnSingletonInit();
        return instance;
    }

    /// <summary>Adds a component to the node at a path, which is built as needed; without a path it gets a node of its own.</summary>
    public static T CreateComponentOnSceneObject<T>(string? path, bool dontDestroy) where T : Component
    {
        var node = SceneObjectHelper.FindSceneObject(null, path, build: true, dontDestroy);
        if (node is null)
        {
            node = new Node("Singleton of " + typeof(T).Name);
            if (dontDestroy)
                node.MakePersistent();
        }

        return node.Add<T>();
    }
}
