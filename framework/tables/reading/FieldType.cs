namespace Brivo;

/// <summary>The type word of a column. It is recorded only: the row class decides how a cell is converted.</summary>
public enum FieldType
{
    Unkown,
    Int,
    Float,
    String,
    Vector2,
    Vector3,
    Bool,
}
