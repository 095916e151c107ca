using System.Threading;

namespace Brivo;

/// <summary>A manager that needs the engine's hooks, and so lives on a node. Create it on the main thread.</summary>
public abstract class TSceneSingleton<T> : SceneSingleton, ISingleton where T : TSceneSingleton<T>
{
    private static readonly Lock s_Lock = new();
    private static T? s_Instance;

    /// <summary>
    /// The live instance, found or created on first use. Once <see cref="SceneSingleton.isApplicationQuit"/> is set none is created,
    /// and this is null unless one is still alive. <see cref="OnSingletonInit"/> must not use it.
    /// </summary>
    public static T S
    {
        get
        {
            if (s_Instance.IsAlive())
                return s_Instance;

            lock (s_Lock)
                return s_Instance.IsAlive() ? s_Instance : s_Instance = CreateSceneSingleton<T>();
        }
    }

    public virtual void OnSingletonInit() { }
}
