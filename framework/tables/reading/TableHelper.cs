namespace Brivo;

/// <summary>Where the table files are.</summary>
public static class TableHelper
{
    public static string GetTableFilePath(string fileName) => $"config/{fileName}.txt";

    /// <summary>The name of a table's variant, as in "language_en".</summary>
    public static string FormatTableName(string rawName, string? key) => $"{rawName}_{key}";
}
