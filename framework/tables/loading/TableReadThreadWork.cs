using System.Threading;

namespace Brivo;

/// <summary>One batch of tables, read and parsed on a thread of its own. A table that fails is logged and the batch goes on.</summary>
public class TableReadThreadWork
{
    private readonly Queue<TableInfo> m_RequestFilePathQueue = new();
    private Thread? m_Thread;
    private volatile bool m_IsDone;
    private volatile int m_FinishedCount;

    /// <summary>Once this is seen set, everything that the batch parsed is visible.</summary>
    public bool IsDone => m_IsDone;

    public int finishedCount => m_FinishedCount;
    public int readMaxCount { get; private set; }

    /// <summary>Reads and parses one table on the calling thread.</summary>
    public static void ReadSync(DTableOnParse onParse, string fileName) => ReadTable(new TableInfo(onParse, fileName));

    /// <summary>Queues a table, before <see cref="Start"/>; nothing without a parse callback.</summary>
    public void AddJob(string tableName, DTableOnParse? onParse)
    {
        if (onParse is not null)
            m_RequestFilePathQueue.Enqueue(new TableInfo(onParse, tableName));
    }

    /// <param name="after">A batch that must end before this one reads, as the two may hold the same table.</param>
    public void Start(TableReadThreadWork? after = null)
    {
        FileMgr.S.InitStreamingAssetPath();
        m_IsDone = false;
        m_FinishedCount = 0;
        readMaxCount = m_RequestFilePathQueue.Count;
        m_Thread = new Thread(Work) { Name = "TableReader", IsBackground = true };
        m_Thread.Start(after);
    }

    /// <summary>Blocks until a started batch is done.</summary>
    public void Join() => m_Thread?.Join();

    private static void ReadTable(TableInfo tableInfo)
    {
        var data = FileMgr.S.ReadSync(TableHelper.GetTableFilePath(tableInfo.fileName));
        try
        {
            tableInfo.parseRun(data);
        }
        catch (Exception exception)
        {
            Log.e("Parse table error TD{0}", tableInfo.fileName);
            Log.e("{0}", exception);
        }
    }

    private void Work(object? after)
    {
        (after as TableReadThreadWork)?.Join();
        while (m_RequestFilePathQueue.TryDequeue(out var job))
        {
            try
            {
                ReadTable(job);
                m_FinishedCount++;
            }
            catch (Exception exception)
            {
                Log.e("{0}", exception);
            }
        }

        m_IsDone = true;
    }

    private sealed record TableInfo(DTableOnParse parseRun, string fileName);
}
