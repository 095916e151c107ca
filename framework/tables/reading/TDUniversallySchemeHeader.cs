namespace Brivo;

/// <summary>The columns of a table, apart from its rows.</summary>
public class TDUniversallySchemeHeader
{
    public Dictionary<string, int> fieldTypeIndex { get; } = [];
    public FieldType[] fieldTypes { get; set; } = [];
    public string tableName { get; set; } = "";

    /// <summary>0 for a name that is not known.</summary>
    public int GetFieldTypeIndex(string fieldName) => fieldTypeIndex.GetValueOrDefault(fieldName);
}
