/*
 * Converts parsed JSON into objects by reflection, with one recursion for nested data. ReadRecord
 * looks up a type's members in a shared cache and passes each value to TryRead, which picks the
 * conversion by target type and goes back into ReadRecord or ReadList for what lies deeper.
 * TryRead reports a misfit by returning false, and its caller then keeps the default or drops the
 * element and logs it. The path grows on the way down, as in Save.items[2].count, so a warning
 * names the exact place. The root must be a JSON object, because enumerating another kind throws;
 * SerializeHelper checks this first.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Brivo;

/// <summary>
/// Builds a record from a JSON object the way the saves are read: public fields and settable properties by name, keys that match no
/// member skipped, members without a key left as the constructor made them. What does not fit costs only itself, and each mend is
/// one warning line: a null or a value of the wrong type leaves the member's default, a whole number beyond its type is clamped, a
/// fraction is cut, and a list element that does not fit is dropped.
/// </summary>
public static class RecordReader
{
    private const int ShownValueLength = 40;

    /// <summary>
    /// Reflection runs once per type as a rule. Threads that race may both build a table, which
    /// does no harm: the tables are equal and are not changed after they are built.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> s_Members = new();

    /// <summary>Reads a record; types that are neither records, lists nor plain values go through <paramref name="options"/>.</summary>
    public static T Read<T>(JsonElement json, JsonSerializerOptions options) where T : class =>
        (T)ReadRecord(typeof(T), json, typeof(T).Name, options);

    /// <summary>Writes the line of one mend of loaded data.</summary>
    public static void Mended(string path, string how) => Log.w("{0}", $"Repaired {path}: {how}");

    private static object ReadRecord(Type type, JsonElement json, string path, JsonSerializerOptions options)
    {
        // The parameterless constructor supplies the defaults that remain wherever a key is
        // missing or its value is refused.
        var record = Activator.CreateInstance(type)!;
        var members = s_Members.GetOrAdd(type, FindMembers);
        // Members are set in the order of the file, so a property setter can run before other
        // members are filled. When a key occurs twice, the last value that fits wins.
        foreach (var property in json.EnumerateObject())
        {
            if (!members.TryGetValue(property.Name, out var member))
                continue;

            var at = $"{path}.{property.Name}";
            if (property.Value.ValueKind == JsonValueKind.Null)
            {
                if (member.AllowsNull)
                    member.Set(record, null);
                else
                    Mended(at, "null; the default stays");
            }
            else if (TryRead(member.Type, property.Value, at, options, out var value))
                member.Set(record, value);
            else
                Mended(at, $"{Show(property.Value)} is no {NameOf(member.Type)}; the default stays");
        }

        return record;
    }

    /// <summary>
    /// Tests for exact kinds come before the general ones, and the serializer takes what is left.
    /// Both callers deal with JSON null beforehand.
    /// </summary>
    private static bool TryRead(Type type, JsonElement json, string path, JsonSerializerOptions options, out object? value)
    {
        // Null stands for "does not fit" until a branch assigns a value; the final return relies
        // on it.
        value = null;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (target == typeof(bool))
        {
            if (json.ValueKind is JsonValueKind.True or JsonValueKind.False)
                value = json.GetBoolean();
        }
        else if (target == typeof(string))
        {
            if (json.ValueKind == JsonValueKind.String)
                value = json.GetString();
            else if (json.ValueKind == JsonValueKind.Number)
            {
                // The raw text keeps the number as written, so 1.50 becomes "1.50".
                value = json.GetRawText();
                Mended(path, "a number, read as text");
            }
        }
        else if (target.IsEnum)
        {
            if (TryReadWhole(Enum.GetUnderlyingType(target), json, path, out var number))
            {
                var named = Enum.ToObject(target, number!);
                // An undefined number is refused, so 7 for an enum of 0 to 2 keeps the default.
                // Flags enums accept any number, because combinations have no name of their own.
                if (Enum.IsDefined(target, named) || target.IsDefined(typeof(FlagsAttribute)))
                    value = named;
            }
        }
        else if (IsWhole(target))
            TryReadWhole(target, json, path, out value);
        else if (target == typeof(float) || target == typeof(double))
        {
            // Only a JSON number counts here; unlike whole numbers, a text is not converted.
            if (json.ValueKind == JsonValueKind.Number && json.TryGetDouble(out var number))
                value = Convert.ChangeType(number, target, CultureInfo.InvariantCulture);
        }
        else if (target.IsGenericType && target.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (json.ValueKind == JsonValueKind.Array)
                value = ReadList(target, json, path, options);
        }
        else if (IsRecord(target))
        {
            if (json.ValueKind == JsonValueKind.Object)
                value = ReadRecord(target, json, path, options);
        }
        else
        {
            try
            {
                // All or nothing: one bad entry in a dictionary refuses the whole dictionary. The
                // declared type is passed, not the unwrapped one, so the serializer handles
                // nullables itself.
                value = json.Deserialize(type, options);
            }
            catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
            {
                return false;
            }

            return true;
        }

        return value is not null;
    }

    /// <summary>
    /// Null elements are dropped even if the element type is nullable. The index counts positions
    /// in the file: [1,"x",3] read as integers gives 1 and 3, with a warning for [1].
    /// </summary>
    private static IList ReadList(Type type, JsonElement json, string path, JsonSerializerOptions options)
    {
        var elementType = type.GetGenericArguments()[0];
        var list = (IList)Activator.CreateInstance(type)!;
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            var at = $"{path}[{index++}]";
            if (element.ValueKind != JsonValueKind.Null && TryRead(elementType, element, at, options, out var value))
                list.Add(value);
            else
                Mended(at, $"{Show(element)} is no {NameOf(elementType)}; dropped");
        }

        return list;
    }

    /// <summary>A whole number, also from a text or a fraction, clamped to the range of its type.</summary>
    private static bool TryReadWhole(Type type, JsonElement json, string path, out object? value)
    {
        value = null;
        decimal number;
        if (json.ValueKind == JsonValueKind.Number)
        {
            // A number too large even for decimal, such as 1e40, becomes the decimal extreme of
            // its sign, and the clamp below brings it into range.
            if (!json.TryGetDecimal(out number))
                number = json.GetRawText().StartsWith('-') ? decimal.MinValue : decimal.MaxValue;
        }
        else if (json.ValueKind == JsonValueKind.String
            && decimal.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number))
            Mended(path, "a text, read as a number");
        else
            return false;

        var whole = Math.Truncate(number);
        var (min, max) = RangeOf(type);
        var clamped = Math.Clamp(whole, min, max);
        // For a byte, 300 gives 255 and 2.7 gives 2, both logged; 3.0 equals 3 and passes
        // silently.
        if (clamped != number)
            Mended(path, $"{Show(json)} is no whole {NameOf(type)}; {clamped.ToString(CultureInfo.InvariantCulture)} taken");

        // Clamping first keeps this conversion from overflowing, and truncating first keeps it
        // from rounding. The setters need the exact type, not a boxed decimal.
        value = Convert.ChangeType(clamped, type, CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>
    /// Enums carry the type code of their underlying type, so TryRead must test for them earlier.
    /// </summary>
    private static bool IsWhole(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    private static (decimal Min, decimal Max) RangeOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        TypeCode.Int64 => (long.MinValue, long.MaxValue),
        _ => (ulong.MinValue, ulong.MaxValue),
    };

    /// <summary>A class of the program's own that is read member by member.</summary>
    private static bool IsRecord(Type type) =>
        type is { IsClass: true, IsAbstract: false } && type != typeof(string)
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true && type.GetConstructor(Type.EmptyTypes) is not null;

    private static Dictionary<string, Member> FindMembers(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var members = new Dictionary<string, Member>(StringComparer.Ordinal);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Readonly fields are left out, so they keep what the constructor gave them.
            if (!field.IsInitOnly)
                members[field.Name] = new Member(field.FieldType, field.SetValue, AllowsNull(nullability.Create(field), field.FieldType));
        }

        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Indexers need arguments and cannot match a key; a property with a non-public setter
            // is skipped too.
            if (property.GetIndexParameters().Length == 0 && property.SetMethod is { IsPublic: true })
            {
                members[property.Name] =
                    new Member(property.PropertyType, property.SetValue, AllowsNull(nullability.Create(property), property.PropertyType));
            }
        }

        return members;
    }

    /// <summary>
    /// Code compiled without nullable annotations reports an unknown state, which counts as not
    /// allowing null.
    /// </summary>
    private static bool AllowsNull(NullabilityInfo nullability, Type type) =>
        nullability.WriteState == NullabilityState.Nullable || Nullable.GetUnderlyingType(type) is not null;

    private static string Show(JsonElement json)
    {
        var text = json.GetRawText();
        return text.Length <= ShownValueLength ? text : text[..ShownValueLength] + "...";
    }

    /// <summary>
    /// Nested lists are spelled out, as in "List of List of Int32"; only the first type argument is
    /// named.
    /// </summary>
    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name[..type.Name.IndexOf('`')]} of {NameOf(type.GetGenericArguments()[0])}" : type.Name;

    private sealed record Member(Type Type, Action<object, object?> Set, bool AllowsNull);
}
