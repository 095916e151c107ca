namespace Brivo;

/// <summary>
/// Splits tab-separated text into rows and cells, without quoting or escapes. A row ends at a line feed, so text after the last one
/// is no row. A cell that is missing or does not convert reads as 0, false or empty.
/// </summary>
public class TxtReader
{
    private readonly List<LineData> m_Lines = [];
    private int m_ColCount;
    private string[]? m_ColName;

    /// <summary>Drops the rows before <paramref name="start_line"/>; false for a null text.</summary>
    public bool ParseData(string? fileData, int start_line, int colNameLine)
    {
        if (fileData is null)
            return false;

        var lines = fileData.Split('\n');
        for (var i = Math.Max(0, start_line); i < lines.Length - 1; i++)
        {
            var cells = (lines[i].EndsWith('\r') ? lines[i][..^1] : lines[i]).Split('\t');
            m_Lines.Add(new LineData(cells));
            if (m_ColCount == 0)
                m_ColCount = cells.Length;
            if (i == colNameLine)
                m_ColName = cells;
        }

        return true;
    }

    /// <summary>Null when the text had no row of column names.</summary>
    public string[]? GetColName() => m_ColName;

    public int GetCols() => m_ColCount;

    /// <summary>The number of rows, header rows included.</summary>
    public int GetRows() => m_Lines.Count;

    public string[] GetARow(int row) => m_Lines[row].col;

    public string GetField(int row, int colomu) => m_Lines[row].col[colomu];

    /// <summary>The first column of that name, or -1.</summary>
    public int GetColIndex(string? colName) => m_ColName is null ? -1 : Array.IndexOf(m_ColName, colName);

    /// <summary>Null when there is no such row or column.</summary>
    /// <exception cref="InvalidDataException">The row ends before that column.</exception>
    public string? GetData(int row, string? colName)
    {
        var column = GetColIndex(colName);
        if (row >= m_Lines.Count || column < 0)
            return null;

        var cells = m_Lines[row].col;
        return column < cells.Length ? cells[column] : throw new InvalidDataException($"Line {row + 1} has no cell for {colName}.");
    }

    public string ReadString(int row, string? colName) => GetData(row, colName) ?? "";

    public int ReadInt(int row, string? colName) => Helper.String2Int(ReadString(row, colName));

    public long ReadInt64(int row, string? colName) => Helper.String2Int64(ReadString(row, colName));

    public bool ReadBool(int row, string? colName) => Helper.String2Bool(ReadString(row, colName));

    public float ReadFloat(int row, string? colName) => Helper.String2Float(ReadString(row, colName));

    /// <summary>The pieces of a list cell; none when the cell is unset ("", "-1" or "null").</summary>
    public string[] ReadStringArray(int row, string? colName, char split)
    {
        var cell = ReadString(row, colName);
        return Helper.IsConfigStringValid(cell) ? cell.Split(split) : [];
    }

    public int[] ReadIntArray(int row, string? colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), Helper.String2Int);

    public long[] ReadInt64Array(int row, string? colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), Helper.String2Int64);

    /// <summary>The cells of one row.</summary>
    private readonly record struct LineData(string[] col);
}
