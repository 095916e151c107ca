namespace Brivo;

/// <summary>
/// One named resource, shared by all loaders that queued it. A listener is called once, with whether the load succeeded; on a resource
/// that is ready it is called at once.
/// </summary>
public interface IRes : IRefCounter, ICacheAble, ICacheType, IRoutineTask
{
    /// <summary>The name as it was queued, prefix included.</summary>
    string name { get; }

    /// <summary>One of <see cref="eResState"/>. Setting it to ready calls the listeners.</summary>
    short resState { get; set; }

    /// <summary>The loaded template or asset.</summary>
    IDestroyable? asset { get; set; }

    /// <summary>The kind's own form of the result, such as a downloaded text.</summary>
    object? rawAsset { get; }

    float progress { get; }

    void RegisteResListener(Action<bool, IRes>? listener);

    void UnRegisteResListener(Action<bool, IRes>? listener);

    /// <summary>The listeners of loaders are called after those of users.</summary>
    void LoaderRegisteListener(Action<bool, IRes>? listener);

    void LoaderUnRegisteListener(Action<bool, IRes>? listener);

    /// <summary>True for a bundle, which remembers whether its assets are to unload with it.</summary>
    bool UnloadImage(bool flag);

    bool LoadSync();

    /// <summary>Starts the load, unless it is under way or done. The listeners always hear its outcome.</summary>
    void LoadAsync();

    string[]? GetDependResList();

    bool IsDependResLoadFinish();

    /// <summary>Unloads the asset and drops the listeners; false while it is loading.</summary>
    bool ReleaseRes();

    /// <summary>Puts it back to waiting and tells the listeners of a failure.</summary>
    void OnResLoadFaild();

    void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy);

    void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy);
}
