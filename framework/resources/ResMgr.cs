namespace Brivo;

/// <summary>The registry of resources by name. It runs their asynchronous loads, and forgets those that nobody holds.</summary>
[TSceneSingleton("[Tools]/ResMgr")]
public partial class ResMgr : TSceneSingleton<ResMgr>
{
    private const int MaxRoutineCount = 8;

    private readonly Dictionary<string, IRes> m_ResDictionary = [];
    private readonly List<IRes> m_ResList = [];
    private readonly Queue<IRoutineTask> m_RoutineTaskStack = new();
    private int m_CurrentRoutineCount;
    private bool m_IsResMapDirty;

    public int totalResCount => m_ResList.Count;
    public TimeDebugger timeDebugger => field ??= new TimeDebugger("#Res");

    /// <summary>Reads the bundle index. Built-in resources can be loaded before this.</summary>
    public void InitResMgr()
    {
        Log.i("Init[ResMgr]");
        ReloadABTable();
    }

    /// <summary>The resource of a name; null when it is not registered and is not to be, or cannot be, created.</summary>
    public IRes? GetRes(string name, bool createNew = false)
    {
        if (m_ResDictionary.TryGetValue(name, out var res) || !createNew)
            return res;

        res = ResFactory.Create(name);
        if (res is not null)
        {
            m_ResDictionary.Add(name, res);
            m_ResList.Add(res);
        }

        return res;
    }

    /// <summary>Null also for a resource of another kind.</summary>
    public T? GetRes<T>(string name) where T : class, IRes => GetRes(name) as T;

    public T? GetAsset<T>(string name) where T : class => GetRes(name)?.asset as T;

    /// <summary>Asks for a sweep of the unused resources in the next frame.</summary>
    public void SetResMapDirty() => m_IsResMapDirty = true;

    /// <summary>Queues a load; they start in the order of posting, a few at a time.</summary>
    public void PostRoutineTask(IRoutineTask task)
    {
        m_RoutineTaskStack.Enqueue(task);
        TryStartNextRoutineTask();
    }

    /// <summary>Starts a routine at once, outside the queue.</summary>
    public void PostRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <summary>Starts a task at once, outside the queue.</summary>
    public void PostRoutineTaskNow(IRoutineTask task) => StartRoutine(task.StartRoutineTask(static () => { }));

    public void Dump() => Log.i(string.Join('\n', [
        "## BEGIN DUMP ALL AssetBundle State",
        $"# ActiveCount:{AssetBundleRes.s_ActiveCount}",
        .. m_ResList.OfType<AssetBundleRes>().Select(res => $"    #ABName:{res.name}"),
        "## END DUMP ALL AssetBundle State",
    ]));

    protected override void EachFrame()
    {
        if (m_IsResMapDirty)
            RemoveUnusedRes();
    }

    private void RemoveUnusedRes()
    {
        m_IsResMapDirty = false;
        for (var i = m_ResList.Count - 1; i >= 0; i--)
        {
            var res = m_ResList[i];
            if (res.refCount > 0 || res.resState == eResState.kLoading || !res.ReleaseRes())
                continue;

            m_ResList.RemoveAt(i);
            m_ResDictionary.Remove(res.name);
            res.Recycle2Cache();
        }
    }

    private void TryStartNextRoutineTask()
    {
        if (m_CurrentRoutineCount >= MaxRoutineCount || !m_RoutineTaskStack.TryDequeue(out var task))
            return;

        m_CurrentRoutineCount++;
        StartRoutine(task.StartRoutineTask(OnRoutineTaskFinish));
    }

    private void OnRoutineTaskFinish()
    {
        m_CurrentRoutineCount--;
        TryStartNextRoutineTask();
    }
}
