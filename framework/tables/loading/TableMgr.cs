namespace Brivo;

/// <summary>Loads batches of tables in the background. Batches run one after another, so the latest load of a table stays.</summary>
public class TableMgr : TSingleton<TableMgr>
{
    private TableReadThreadWork? m_LastBatch;
    private Action? m_OnPreloaded;

    /// <summary>From 0 to 1, while a batch of <see cref="ReadAll"/> runs.</summary>
    public float tableReadProgress { get; private set; }

    /// <summary>True while a batch of <see cref="ReadAll"/> runs.</summary>
    public bool isLoading { get; private set; }

    /// <summary>True once <see cref="PreReadAll"/> has loaded the start-up tables.</summary>
    public bool isPreloadFinished { get; private set; }

    /// <summary>True while any loading thread may still write a table.</summary>
    public bool hasRunningBatch => m_LastBatch is { IsDone: false };

    public TableReadThreadWork CreateTableReadJobs(TDTableMetaData[]? tableArrayA, TDTableMetaData[]? tableArrayB = null)
    {
        var work = new TableReadThreadWork();
        foreach (var table in (tableArrayA ?? []).Concat(tableArrayB ?? []))
            work.AddJob(table.tableName, table.onParse);

        return work;
    }

    /// <summary>A routine that loads the start-up tables of <see cref="TableConfig"/>.</summary>
    public IEnumerator<Wait> PreReadAll(Action? onLoadFinish)
    {
        var work = StartBatch(TableConfig.preLoadTableArray);
        while (!work.IsDone)
            yield return Wait.Frame;

        isPreloadFinished = true;
        EngineLog.Guard(m_OnPreloaded);
        m_OnPreloaded = null;
        onLoadFinish?.Invoke();
    }

    /// <summary>Runs an action as soon as the start-up tables may be read: at once, or when they have been loaded.</summary>
    public void WhenPreloaded(Action action)
    {
        if (isPreloadFinished)
            action();
        else
            m_OnPreloaded += action;
    }

    /// <summary>A routine that loads some tables and reports its progress.</summary>
    public IEnumerator<Wait> ReadAll(TDTableMetaData[]? dataArray, Action? onLoadFinish)
    {
        isLoading = true;
        var work = StartBatch(dataArray);
        while (!work.IsDone)
        {
            if (work.readMaxCount > 0)
                tableReadProgress = (float)work.finishedCount / work.readMaxCount;
            yield return Wait.Frame;
        }

        isLoading = false;
        onLoadFinish?.Invoke();
    }

    /// <summary>Loads both lists of <see cref="TableConfig"/> and blocks until they are done.</summary>
    public void ReloadAll() => StartBatch(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray).Join();

    private TableReadThreadWork StartBatch(TDTableMetaData[]? first, TDTableMetaData[]? second = null)
    {
        var work = CreateTableReadJobs(first, second);
        work.Start(after: m_LastBatch);
        return m_LastBatch = work;
    }
}
