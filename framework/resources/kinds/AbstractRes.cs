namespace Brivo;

/// <summary>What all kinds of resource share: the state, the listeners, and unloading as soon as the last holder lets go.</summary>
public abstract class AbstractRes : RefCounter, IRes
{
    protected string m_Name = "";
    protected IDestroyable? m_Asset;

    private short m_ResState;
    private Action<bool, IRes>? m_ResListener;
    private Action<bool, IRes>? m_LoaderListener;

    public string name => m_Name;
    public bool cacheFlag { get; set; }
    public virtual object? rawAsset => m_Asset;

    public short resState
    {
        get => m_ResState;
        set
        {
            m_ResState = value;
            if (value == eResState.kReady)
                NotifyResEvent(true);
        }
    }

    public IDestroyable? asset
    {
        get => m_Asset;
        set => m_Asset = value;
    }

    public float progress => m_ResState switch
    {
        eResState.kLoading => CalculateProgress(),
        eResState.kReady => 1f,
        _ => 0f,
    };

    public void RegisteResListener(Action<bool, IRes>? listener) => Register(ref m_ResListener, listener);

    public void UnRegisteResListener(Action<bool, IRes>? listener) => m_ResListener -= listener;

    public void LoaderRegisteListener(Action<bool, IRes>? listener) => Register(ref m_LoaderListener, listener);

    public void LoaderUnRegisteListener(Action<bool, IRes>? listener) => m_LoaderListener -= listener;

    public bool IsDependResLoadFinish() =>
        Array.TrueForAll(GetDependResList() ?? [], static dependency => ResMgr.S.GetRes(dependency)?.resState == eResState.kReady);

    public bool ReleaseRes()
    {
        m_ResListener = m_LoaderListener = null;
        if (m_ResState == eResState.kLoading)
            return false;
        if (m_ResState == eResState.kReady)
            OnReleaseRes();

        m_ResState = eResState.kWaiting;
        return true;
    }

    public void OnResLoadFaild()
    {
        m_ResState = eResState.kWaiting;
        NotifyResEvent(false);
    }

    public virtual void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnSyncLoadFinish(loader, this);

    public virtual void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public virtual bool LoadSync() => false;

    public abstract void LoadAsync();

    public virtual string[]? GetDependResList() => null;

    public virtual bool UnloadImage(bool flag) => false;

    public virtual void Recycle2Cache()
    {
    }

    public virtual void OnCacheReset()
    {
        m_Name = "";
        m_ResListener = null;
    }

    public virtual IEnumerator<Wait> StartRoutineTask(Action finishCallback)
    {
        // One that nobody holds any more by its turn is not loaded at all.
        if (refCount <= 0)
        {
            OnResLoadFaild();
        }
        else
        {
            foreach (var wait in LoadRoutine())
                yield return wait;
        }

        finishCallback();
    }

    /// <summary>Takes a resource of a kind from its pool and names it.</summary>
    protected static T Allocate<T>(string name) where T : AbstractRes, new()
    {
        var res = ObjectPool<T>.S.Allocate();
        res.m_Name = name;
        return res;
    }

    /// <summary>The steps of an asynchronous load, which end by making the resource ready or failing it.</summary>
    protected virtual IEnumerable<Wait> LoadRoutine() => [];

    protected virtual float CalculateProgress() => 0f;

    protected virtual void OnReleaseRes()
    {
    }

    protected override void OnZeroRef()
    {
        if (m_ResState != eResState.kLoading)
            ReleaseRes();
    }

    protected bool CheckLoadAble() => m_ResState == eResState.kWaiting;

    /// <summary>Goes from waiting to loading and joins the queue of the registry; nothing in any other state.</summary>
    protected void PostLoad()
    {
        if (!CheckLoadAble())
            return;

        m_ResState = eResState.kLoading;
        ResMgr.S.PostRoutineTask(this);
    }

    /// <summary>Ends a load: ready with the asset, or failed with the message when there is none.</summary>
    protected bool FinishLoad(IDestroyable? loaded, string failureFormat, string subject)
    {
        if (loaded is null)
            return Fail(failureFormat, subject);

        m_Asset = loaded;
        resState = eResState.kReady;
        return true;
    }

    /// <summary>Logs an error and fails the load; always false.</summary>
    protected bool Fail(string format, params object?[] args)
    {
        Log.e(format, args);
        OnResLoadFaild();
        return false;
    }

    protected void HoldDependRes()
    {
        foreach (var dependency in GetDependResList() ?? [])
            ResMgr.S.GetRes(dependency)?.AddRef();
    }

    protected void UnHoldDependRes()
    {
        foreach (var dependency in GetDependResList() ?? [])
            ResMgr.S.GetRes(dependency)?.SubRef();
    }

    /// <summary>Calls and drops the listeners. One that throws is logged, so that the loaders still hear the outcome.</summary>
    protected void NotifyResEvent(bool result)
    {
        Notify(ref m_ResListener, result);
        Notify(ref m_LoaderListener, result);
        if (refCount <= 0)
            ResMgr.S?.SetResMapDirty();
    }

    private void Notify(ref Action<bool, IRes>? stored, bool result)
    {
        var listeners = stored;
        stored = null;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(result, this);
            }
            catch (Exception exception)
            {
                Log.e(exception);
            }
        }
    }

    private void Register(ref Action<bool, IRes>? stored, Action<bool, IRes>? listener)
    {
        if (m_ResState == eResState.kReady)
            listener?.Invoke(true, this);
        else
            stored += listener;
    }
}
