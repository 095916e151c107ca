namespace Brivo;

/// <summary>
/// The handle through which resources are loaded; it holds one reference on each that it queued. Allocate it, queue names, load, use
/// the assets, and give it back with <see cref="Recycle2Cache"/>, after which it must not be touched. A load always completes, whatever
/// fails. Main thread only.
/// </summary>
public partial class ResLoader : DisposableObject, IResLoader, ICacheAble, ICacheType
{
    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly List<IRes> m_WaitLoadList = [];
    private readonly List<IRes> m_InFlightList = [];
    private readonly List<CallBackWrap> m_CallbackRecardList = [];
    private readonly Action<bool, IRes> m_OnResLoadFinish;
    private IResLoaderStrategy m_Strategy = defaultStrategy;
    private Action? m_Listener;

    public ResLoader() => m_OnResLoadFinish = OnResLoadFinish;

    public static IResLoaderStrategy defaultStrategy { get; } = new DefaultLoaderStrategy();
    public static int activeResLoaderCount => s_ActiveLoaderList.Count;

    public string? loaderName { get; private set; }
    public bool cacheFlag { get; set; }

    /// <summary>From 0 to 1: the share of its resources that have finished, with the progress of the others.</summary>
    public float progress
    {
        get
        {
            if (LoadingCount == 0)
                return 1f;

            float finished = m_ResArray.Count - LoadingCount;
            foreach (var res in m_WaitLoadList)
                finished += res.progress;
            foreach (var res in m_InFlightList)
                finished += res.progress;

            return finished / m_ResArray.Count;
        }
    }

    private int LoadingCount => m_WaitLoadList.Count + m_InFlightList.Count;

    public static ResLoader Allocate(string? loaderName = null, IResLoaderStrategy? strategy = null)
    {
        var loader = ObjectPool<ResLoader>.S.Allocate();
        loader.loaderName = loaderName;
        loader.m_Strategy = strategy ?? defaultStrategy;
        s_ActiveLoaderList.Add(loader);
        return loader;
    }

    public static void DumpAllResLoaderState() => Log.i(string.Join('\n', [
        "## BEGIN DUMP ALL ResLoader State",
        $"# ActiveCount:{activeResLoaderCount}",
        .. s_ActiveLoaderList.Select(loader => $"    #LoaderName:{loader.loaderName}"),
        "## END DUMP ALL ResLoader State",
    ]));

    public void Dump()
    {
        foreach (var res in m_ResArray)
            Log.i(res.name);
    }

    public bool IsAllResLoadSuccess() => m_ResArray.TrueForAll(static res => res.resState == eResState.kReady);

    public void ReleaseRes(string? name)
    {
        if (FindHeld(name) is not { } res)
            return;

        var wasLoading = m_WaitLoadList.Contains(res) || m_InFlightList.Contains(res);

        // Its listeners go with it: one left behind would still hear of a load that finishes late or for another holder.
        Drop(res);
        if (wasLoading && LoadingCount == 0)
            m_Listener = null;
        else if (wasLoading && m_IsLoadingAsync)
            RunPass();
    }

    public void ReleaseRes(string[] names)
    {
        for (var i = names.Length - 1; i >= 0; i--)
            ReleaseRes(names[i]);
    }

    /// <summary>Lets go of everything; no listener is called afterwards. Nothing while the application is quitting.</summary>
    public void ReleaseAllRes()
    {
        if (SceneSingleton.isApplicationQuit)
            return;

        m_Listener = null;
        while (m_ResArray.Count > 0)
            Drop(m_ResArray[0]);
    }

    /// <summary>Lets go of the bundles; <paramref name="flag"/> tells whether the assets loaded from them unload too.</summary>
    public void UnloadImage(bool flag)
    {
        for (var i = m_ResArray.Count - 1; i >= 0; i--)
        {
            if (m_ResArray[i].UnloadImage(flag))
                Drop(m_ResArray[i]);
        }
    }

    public void Recycle2Cache() => ObjectPool<ResLoader>.S.Recycle(this);

    public void OnCacheReset()
    {
        s_ActiveLoaderList.Remove(this);
        ReleaseAllRes();
    }

    public override void Dispose()
    {
        ReleaseAllRes();
        base.Dispose();
    }

    private IRes? FindHeld(string? name)
    {
        for (var i = m_ResArray.Count - 1; i >= 0; i--)
        {
            if (m_ResArray[i].name == name)
                return m_ResArray[i];
        }

        return null;
    }

    private void Drop(IRes res)
    {
        m_ResArray.Remove(res);
        m_WaitLoadList.Remove(res);
        m_InFlightList.Remove(res);
        m_IsLoadingAsync &= LoadingCount > 0;
        for (var i = m_CallbackRecardList.Count - 1; i >= 0; i--)
        {
            if (!m_CallbackRecardList[i].IsRes(res))
                continue;

            m_CallbackRecardList[i].Release();
            m_CallbackRecardList.RemoveAt(i);
        }

        res.LoaderUnRegisteListener(m_OnResLoadFinish);
        res.SubRef();
        ResMgr.S?.SetResMapDirty();
    }

    /// <summary>A listener that the loader registered on a resource for its caller.</summary>
    private readonly record struct CallBackWrap(Action<bool, IRes> Listener, IRes Res)
    {
        /// <summary>Takes the listener off the resource.</summary>
        public void Release() => Res.UnRegisteResListener(Listener);

        /// <summary>True when this record's resource has the name of that one.</summary>
        public bool IsRes(IRes res) => Res.name == res.name;
    }
}
