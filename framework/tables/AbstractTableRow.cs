using System.Reflection;

namespace Brivo;

/// <summary>
/// One row of a table. A subclass declares its columns with <see cref="ColumnAttribute"/>; the file may have them in any order, lack
/// some and have others.
/// </summary>
public abstract class AbstractTableRow<TRow> where TRow : AbstractTableRow<TRow>
{
    private static readonly PropertyInfo[] s_Columns =
    [
        .. typeof(TRow).GetProperties().Where(property => property.IsDefined(typeof(ColumnAttribute))).OrderBy(p => p.MetadataToken),
    ];

    private static readonly PropertyInfo s_KeyColumn =
        Array.Find(s_Columns, column => column.GetCustomAttribute<ColumnAttribute>()!.IsKey) ?? s_Columns[0];

    internal object Key => s_KeyColumn.GetValue(this)!;

    /// <summary>A new map from column name to field number, counted in the order of declaration.</summary>
    public static Dictionary<string, int> GetFieldHeadIndex() =>
        s_Columns.Index().ToDictionary(pair => char.ToUpperInvariant(pair.Item.Name[0]) + pair.Item.Name[1..], pair => pair.Index);

    /// <summary>Computes the derived values once the row has been read. An exception ends the table's parse.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>Reads one row and leaves the cursor on the next.</summary>
    /// <param name="dataR">The cursor, at the start of the row.</param>
    /// <param name="filedIndex">The field number of each column of the file; an unknown number is skipped.</param>
    public virtual void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        while (dataR.MoreFieldOnRow() is >= 0 and var column)
        {
            if (s_Columns.ElementAtOrDefault(filedIndex[column]) is { } property)
                property.SetValue(this, ReadCell(dataR, property.PropertyType));
            else
                dataR.SkipField();
        }
    }

    private static object ReadCell(DataStreamReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => reader.ReadInt(),
        TypeCode.Single => reader.ReadFloat(),
        TypeCode.Boolean => reader.ReadBool(),
        TypeCode.String => reader.ReadString(),
        _ => throw new NotSupportedException($"A column cannot be a {type.Name}."),
    };
}
