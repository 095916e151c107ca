namespace Brivo;

/// <summary>A named constant, readable as text or as a number.</summary>
public class TDConst : AbstractTableRow<TDConst>
{
    [Column] public int id { get; init; }
    [Column(IsKey = true)] public string key { get; init; } = "";
    [Column] public string value { get; init; } = "";

    public int IntVal { get; private set; }
    public float FloatVal { get; private set; }
    public string StringVal => value;

    /// <summary>The constants record no types of their own, so this is 0 for any name.</summary>
    public static int GetFieldTypeInNew(string fieldName) => 0;

    public override void Reset() => (IntVal, FloatVal) = (Helper.String2Int(value), Helper.String2Float(value));
}

/// <summary>The constants, read by the members of an enumeration whose names are their keys.</summary>
public class TDConstTable() : AbstractTable<TDConstTable, string, TDConst>("const")
{
    private static TDConst?[]? s_DataArray;

    public static int Count => count;

    /// <summary>Binds the loaded rows to the members of an enumeration. Until then every query gives its default.</summary>
    public static void InitArrays(Type type)
    {
        var slots = new TDConst?[Enum.GetValuesAsUnderlyingType(type).Cast<int>().DefaultIfEmpty(-1).Max() + 1];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = Enum.GetName(type, i) is { } name ? Find(name) : null;

        s_DataArray = slots;
    }

    /// <summary>The row of the member with that value, if it has one; a value beyond the enumeration is logged.</summary>
    public static TDConst? GetData(int index)
    {
        if (s_DataArray is null)
            return null;
        if (index >= 0 && index < s_DataArray.Length)
            return s_DataArray[index];

        Log.e("Can't find key {0} in TDConst", index);
        return null;
    }

    public static int QueryInt<T>(T type, int defaultValue = 0) where T : struct, Enum => Query(type)?.IntVal ?? defaultValue;

    public static float QueryFloat<T>(T type, float defaultValue = 0f) where T : struct, Enum => Query(type)?.FloatVal ?? defaultValue;

    public static string QueryString<T>(T type, string defaultValue = "") where T : struct, Enum => Query(type)?.value ?? defaultValue;

    private static TDConst? Query<T>(T type) where T : struct, Enum => GetData((int)(object)type);
}
