using System.Text;

namespace Brivo;

/// <summary>
/// A cursor over the data rows of a table file, whose three header rows hold descriptions, type words and column names. Every read
/// takes the current cell and moves on by one column.
/// </summary>
public class DataStreamReader
{
    public const int FILETYPE_ROW = 1;
    public const int FIELDNAME_ROW = 2;
    public const int SCHEME_ROW_LEN = 3;

    private readonly TxtReader m_TxtReader = new();
    private readonly string[] m_SchemeNames;
    private readonly int m_Col;
    private int m_CurRow;
    private int m_CurCol;

    /// <exception cref="InvalidDataException">There is no file, or it has rows but its header is incomplete.</exception>
    public DataStreamReader(byte[]? data)
    {
        if (data is null)
            throw new InvalidDataException("The table file is missing.");

        m_TxtReader.ParseData(Encoding.UTF8.GetString(data), 0, FIELDNAME_ROW);
        m_SchemeNames = m_TxtReader.GetColName() ?? [];
        m_Col = m_TxtReader.GetCols();
        if (m_SchemeNames.Length < m_Col)
            throw new InvalidDataException($"Line {FIELDNAME_ROW + 1} must name all {m_Col} columns.");

        fieldTypes = PreReadFieldType();
        SkipSchemeName();
    }

    public FieldType[] fieldTypes { get; }

    public FieldType NextFiledType() => fieldTypes[m_CurCol];

    /// <summary>The number of data rows; 0 or less when there are none.</summary>
    public int GetRowCount() => m_TxtReader.GetRows() - SCHEME_ROW_LEN;

    public string[] GetSchemeName() => m_SchemeNames;

    /// <summary>Moves on by the height of the header. A new cursor has already done so.</summary>
    public void SkipSchemeName() => m_CurRow += SCHEME_ROW_LEN;

    /// <summary>For each column of the file, the field number that the map gives for its name, or -1.</summary>
    public int[] GetFieldIndex(IReadOnlyDictionary<string, int> fieldSourceMap) =>
        [.. m_SchemeNames.Take(m_Col).Select(name => fieldSourceMap.GetValueOrDefault(name, -1))];

    /// <summary>Logs the columns that only the file has, and then those that only the map has.</summary>
    public void CheckFieldMatch(IReadOnlyDictionary<string, int> fieldSourceMap, string tableName)
    {
        foreach (var name in m_SchemeNames.Where(name => !fieldSourceMap.ContainsKey(name)))
            Log.w("Found a new Field :{0} In {1}", name, tableName);
        foreach (var name in fieldSourceMap.Keys.Except(m_SchemeNames))
            Log.e("Field :{0}  removed In {1}", name, tableName);
    }

    /// <summary>The current column; at the end of a row it gives -1 and moves to the start of the next.</summary>
    public int MoreFieldOnRow()
    {
        if (m_CurCol < m_Col)
            return m_CurCol;

        m_CurCol = 0;
        m_CurRow++;
        return -1;
    }

    public int ReadInt() => m_TxtReader.ReadInt(m_CurRow, TakeColumn());

    public bool ReadBool() => m_TxtReader.ReadBool(m_CurRow, TakeColumn());

    public float ReadFloat() => m_TxtReader.ReadFloat(m_CurRow, TakeColumn());

    public string ReadString() => m_TxtReader.ReadString(m_CurRow, TakeColumn());

    public Vector2 ReadVector2() => Helper.String2Vector2(ReadString());

    public Vector3 ReadVector3() => Helper.String2Vector3(ReadString());

    public void SkipField() => m_CurCol++;

    /// <summary>Reads the current cell by its place in the row, whatever its column is called, and moves on by one column.</summary>
    /// <exception cref="InvalidDataException">The row ends before that column.</exception>
    public string ReadStringAtColumn()
    {
        var (cells, column) = (m_TxtReader.GetARow(m_CurRow), m_CurCol++);
        return column < cells.Length ? cells[column] : throw new InvalidDataException($"Line {m_CurRow + 1} has no cell {column + 1}.");
    }

    private string TakeColumn() => m_SchemeNames[m_CurCol++];

    private FieldType[] PreReadFieldType() =>
    [
        .. m_SchemeNames.Take(m_Col).Select(name => m_TxtReader.GetData(FILETYPE_ROW, name) switch
        {
            "bool" => FieldType.Bool,
            "int" => FieldType.Int,
            "float" => FieldType.Float,
            "string" => FieldType.String,
            _ => FieldType.Unkown,
        }),
    ];
}
