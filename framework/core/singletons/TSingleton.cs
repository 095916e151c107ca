using System.Threading;

namespace Brivo;

/// <summary>A plain manager that is created on first use, from any thread, and lives until the process ends.</summary>
public abstract class TSingleton<T> : ISingleton where T : TSingleton<T>, new()
{
    private static readonly Lock s_Lock = new();
    private static volatile T? s_Instance;

    /// <summary>The instance. It is stored before <see cref="OnSingletonInit"/> runs, which may therefore use it.</summary>
    public static T S
    {
        get
        {
            if (s_Instance is { } instance)
                return instance;

            lock (s_Lock)
                return s_Instance ?? ResetInstance();
        }
    }

    /// <summary>Replaces the instance by a new one.</summary>
    public static T ResetInstance()
    {
        var instance = new T();
        s_Instance = instance;
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit() { }
}
