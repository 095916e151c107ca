namespace Brivo;

public partial class ResLoader
{
    private readonly List<IRes> m_Queueing = [];
    private bool m_IsLoadingAsync;

    /// <summary>Queues a resource behind its dependencies; false for a name that makes none.</summary>
    /// <param name="name">A name that the bundle index lists, or one with a prefix that <see cref="ResFactory"/> knows.</param>
    /// <param name="listener">Told once whether this resource loaded; at once when it is ready already.</param>
    /// <param name="lastOrder">False puts it at the front of the queue.</param>
    public bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.e("Res Name Is Null.");
            return false;
        }

        var res = FindHeld(name);
        if (res is null)
        {
            res = ResMgr.S.GetRes(name, createNew: true);
            if (res is null)
                return false;

            Hold(res, lastOrder);
        }

        if (listener is not null && res.resState != eResState.kReady)
            m_CallbackRecardList.Add(new CallBackWrap(listener, res));

        res.RegisteResListener(listener);
        return true;
    }

    /// <summary>Queues names from the last to the first.</summary>
    public void Add2Load(IReadOnlyList<string> names)
    {
        for (var i = names.Count - 1; i >= 0; i--)
            Add2Load(names[i]);
    }

    /// <summary>Loads all that is queued, inside this call.</summary>
    public void LoadSync()
    {
        while (m_WaitLoadList is [var res, ..])
        {
            m_WaitLoadList.RemoveAt(0);
            if (res.LoadSync())
                res.AcceptLoaderStrategySync(this, m_Strategy);
        }

        m_Strategy.OnAllTaskFinish(this);
    }

    /// <summary>Queues and loads one resource, and gives its template or asset; null when it failed.</summary>
    public IDestroyable? LoadSync(string name)
    {
        Add2Load(name);
        LoadSync();
        var res = ResMgr.S.GetRes(name);
        if (res is null)
            Log.e("Failed to Load Res:{0}", name);

        return res?.asset;
    }

    /// <summary>Loads all that is queued over the next frames. The listener is called when all have loaded or failed.</summary>
    public void LoadAsync(Action? listener = null)
    {
        m_Listener = listener;
        DoLoadAsync();
    }

    /// <summary>Starts whatever queued resource can start, and keeps the listener of the last <see cref="LoadAsync"/>.</summary>
    public void DoLoadAsync()
    {
        m_IsLoadingAsync = true;
        RunPass();
    }

    private void Hold(IRes res, bool lastOrder)
    {
        // A downloaded index may hold a circle of dependencies.
        if (m_Queueing.Contains(res))
            return;

        m_Queueing.Add(res);
        foreach (var dependency in res.GetDependResList() ?? [])
            Add2Load(dependency);

        m_Queueing.Remove(res);
        AddRes2Array(res, lastOrder);
    }

    /// <summary>Holds a resource, and queues it unless it is ready; nothing when it is held already.</summary>
    private void AddRes2Array(IRes res, bool lastOrder)
    {
        if (m_ResArray.Contains(res))
            return;

        res.AddRef();
        m_ResArray.Add(res);
        if (res.resState != eResState.kReady)
            m_WaitLoadList.Insert(lastOrder ? m_WaitLoadList.Count : 0, res);
    }

    /// <summary>Starts whatever can start. Any call out of here may come back into the loader, so the list is searched afresh.</summary>
    private void RunPass()
    {
        while (m_IsLoadingAsync && NextToStart() is { } res)
        {
            m_WaitLoadList.Remove(res);
            if (res.resState == eResState.kReady)
                continue;

            m_InFlightList.Add(res);
            res.LoaderRegisteListener(m_OnResLoadFinish);
            if (res.IsDependResLoadFinish())
                res.LoadAsync();
            else if (res.resState == eResState.kWaiting)
                res.OnResLoadFaild();
        }

        if (m_IsLoadingAsync && LoadingCount == 0)
            Complete();
    }

    /// <summary>The first whose dependencies are ready; when nothing is left to wait for, the first of those that lost one.</summary>
    private IRes? NextToStart() =>
        m_WaitLoadList.Find(static res => res.IsDependResLoadFinish())
        ?? (m_InFlightList.Count == 0 ? m_WaitLoadList.FirstOrDefault() : null);

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (!m_InFlightList.Remove(res))
            return;

        res.AcceptLoaderStrategyAsync(this, m_Strategy);
        if (LoadingCount > 0)
        {
            DoLoadAsync();
            return;
        }

        m_Strategy.OnAllTaskFinish(this);
        Complete();
    }

    private void Complete()
    {
        var listener = m_Listener;
        m_Listener = null;
        m_IsLoadingAsync = false;
        listener?.Invoke();
    }
}
