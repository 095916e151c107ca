namespace Brivo;

/// <summary>
/// A table, used through its static members. An instance holds the outcome of one parse: it is filled aside, on any thread, and then
/// replaces the current one in a single step, so a reader never sees a table half filled. A subclass keeps its own indexes in instance
/// fields and reaches them through <see cref="Current"/>.
/// </summary>
/// <param name="fileName">The name of the table's file, without folder and extension.</param>
public abstract class AbstractTable<TTable, TKey, TRow>(string fileName)
    where TTable : AbstractTable<TTable, TKey, TRow>, new()
    where TKey : notnull
    where TRow : AbstractTableRow<TRow>, new()
{
    private static volatile TTable s_Current = new();

    private readonly string m_FileName = fileName;
    private readonly Dictionary<TKey, TRow> m_DataCache = [];
    private readonly List<TRow> m_DataList = [];

    public static TDTableMetaData metaData { get; } = new(Parse, s_Current.m_FileName);

    /// <summary>The rows in file order. The list is the table's own: copy it before changing it.</summary>
    public static List<TRow> dataList => s_Current.m_DataList;

    public static int count => s_Current.m_DataCache.Count;

    protected static TTable Current => s_Current;

    /// <summary>How the table is called in the message about a repeated key.</summary>
    protected virtual string NameInLog => typeof(TTable).Name;

    /// <summary>Replaces the rows by those of a file. When it throws, the rows before the failure are the new content.</summary>
    public static void Parse(byte[]? fileData)
    {
        var table = new TTable();
        try
        {
            table.Read(fileData);
        }
        finally
        {
            s_Current = table;
        }
    }

    public static void Reload(byte[]? fileData) => Parse(fileData);

    /// <summary>The row of a key; a miss is logged and gives null.</summary>
    public static TRow? GetData(TKey key)
    {
        var row = Find(key);
        if (row is null)
            s_Current.LogMiss("Can't find key {0} in " + typeof(TRow).Name, key);

        return row;
    }

    /// <summary>The row of a key, or null without a message.</summary>
    public static TRow? Find(TKey key) => s_Current.m_DataCache.GetValueOrDefault(key);

    /// <summary>Replaces the rows only by those of a sound file that has some; false when it has none.</summary>
    protected static bool ParseIfNotEmpty(byte[] fileData)
    {
        var table = new TTable();
        table.Read(fileData);
        if (table.m_DataList.Count == 0)
            return false;

        s_Current = table;
        return true;
    }

    /// <summary>Replaces the rows by some that were made in code; they are checked and completed as those of a file are.</summary>
    protected static void ReplaceRows(IEnumerable<TRow> rows)
    {
        var table = new TTable();
        foreach (var row in rows)
            table.Accept(row);

        s_Current = table;
    }

    protected virtual void Read(byte[]? fileData)
    {
        var reader = new DataStreamReader(fileData);
        var fieldIndex = reader.GetFieldIndex(AbstractTableRow<TRow>.GetFieldHeadIndex());
        for (var left = reader.GetRowCount(); left > 0; left--)
        {
            var row = new TRow();
            row.ReadRow(reader, fieldIndex);
            Accept(row);
        }

        Log.i("Parse Success {0}", typeof(TRow).Name);
    }

    /// <summary>Runs for every row read, also for one dropped as a duplicate. An exception ends the parse.</summary>
    protected virtual void CompleteRowAdd(TRow tdData)
    {
    }

    protected virtual void LogMiss(string format, TKey key) => Log.w(format, key);

    private void Accept(TRow row)
    {
        OnAddRow(row);
        row.Reset();
        CompleteRowAdd(row);
    }

    private void OnAddRow(TRow memberInstance)
    {
        if (m_DataCache.TryAdd((TKey)memberInstance.Key, memberInstance))
            m_DataList.Add(memberInstance);
        else
            Log.e("Invaild,  {0} Id already exists {1}", NameInLog, memberInstance.Key);
    }
}
