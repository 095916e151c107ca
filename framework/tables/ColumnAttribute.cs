namespace Brivo;

/// <summary>
/// Marks a property of a table row (an int, float, bool or string) as filled from the column of the same name with a capital first
/// letter: <c>areaId</c> from "AreaId", <c>iD</c> from "ID".
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute : Attribute
{
    /// <summary>Makes this column the table's key in place of the first.</summary>
    public bool IsKey { get; set; }
}
