using System.Threading;

namespace Brivo;

/// <summary>One batch of tables, read and parsed on a thread of its own. A table that fails is logged and the batch goes on.</summary>
public class TableReadThreadWork
{
    private readonly Queue<ReadParams> m_RequestFilePathQueue = new();
    private Thread? m_Thread;
    private volatile bool m_IsDone;
    private volatile int m_FinishedCount;

    /// <summary>Once this is seen set, everything that the batch parsed is visible.</summary>
    public bool IsDone => m_IsDone;

    public int finishedCount => m_FinishedCount;
    public int readMaxCount { get; private set; }

    /// <summary>Reads and parses one table on the calling thread.</summary>
    public static void ReadSync(DTableOnParse onParse, string fileName)
    {
        var readParams = CreateReadParams(onParse, fileName);
        ReadFile(readParams);
        ParseTable(readParams);
    }

    /// <summary>Queues a table, before <see cref="Start"/>; nothing without a parse callback.</summary>
    public void AddJob(string tableName, DTableOnParse? onParse)
    {
        if (onParse is not null)
            m_RequestFilePathQueue.Enqueue(CreateReadParams(onParse, tableName));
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

    /// <summary>A job for a table of that name, not yet read.</summary>
    public static ReadParams CreateReadParams(DTableOnParse onParse, string tableName) =>
        new(new TableInfo(onParse, tableName), TableHelper.GetTableFilePath(tableName));

    public static void ParseTable(ReadParams readParams) => ReadTable(readParams.tableInfo, readParams.fileData);

    /// <summary>Parses a table's bytes, null when its file was not found; a parse that fails is logged.</summary>
    public static void ReadTable(TableInfo? tableInfo, byte[]? data)
    {
        if (tableInfo is null)
            return;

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

    private static void ReadFile(ReadParams readParams) => readParams.fileData = FileMgr.S.ReadSync(readParams.filePath);

    private void Work(object? after)
    {
        (after as TableReadThreadWork)?.Join();
        while (m_RequestFilePathQueue.TryDequeue(out var job))
        {
            try
            {
                ReadFile(job);
                ParseTable(job);
                m_FinishedCount++;
            }
            catch (Exception exception)
            {
                Log.e("{0}", exception);
            }
        }

        m_IsDone = true;
    }

    /// <summary>A table's name and the code that parses it.</summary>
    public sealed record TableInfo(DTableOnParse parseRun, string fileName);

    /// <summary>One job: the table, its file's path, and the bytes once the loading thread has read them.</summary>
    public sealed class ReadParams(TableInfo tableInfo, string filePath)
    {
        public TableInfo tableInfo { get; } = tableInfo;
        public string filePath { get; } = filePath;
        public byte[]? fileData { get; set; }
    }
}
