namespace Brivo;

/// <summary>Parses a whole table file; the bytes are null when the file was not found.</summary>
public delegate void DTableOnParse(byte[]? fileData);

/// <summary>Pairs the name of a table file with the code that parses it.</summary>
public class TDTableMetaData(DTableOnParse? onParse, string tName)
{
    public DTableOnParse? onParse { get; } = onParse;

    /// <summary>The file's name without folder and extension.</summary>
    public string tableName { get; set; } = tName;
}
