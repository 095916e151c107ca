/*
 * Copies a node tree in two passes. The first makes the nodes, adds components of the same types
 * and pairs each source with its counterpart in m_Twins. The second fills the component fields by
 * reflection, so a reference to something later in the tree already finds its twin. Objects copied
 * on the way join the same map, which keeps shared objects shared and lets cycles end. Every copy
 * has its own instance, while field lists are cached by type for all of them.
 */
using System.Collections;
using System.Reflection;

namespace Stage;

/// <summary>
/// Copies a subtree with the settings of its components: public and internal fields, settable automatic properties, and fields
/// marked <see cref="CopiedAttribute"/>. Values, strings and assets are shared; references into the subtree are re-pointed; arrays,
/// lists, dictionaries and marked classes are copied deeply. Listeners and other objects are run-time state and are left out.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_Fields = [];

    private readonly Dictionary<object, object> m_Twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> m_Components = [];
    private readonly bool m_IsTemplate;

    private NodeCopier(bool isTemplate) => m_IsTemplate = isTemplate;

    /// <summary>Must run inside a dormant build, so that no hook sees a half-made copy.</summary>
    public static Node Copy(Node source)
    {
        var copier = new NodeCopier(source.IsDormant);
        var copy = copier.CopyTree(source, null);
        foreach (var component in copier.m_Components)
            copier.CopyFields(component, copier.m_Twins[component]);

        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (s_Fields.TryGetValue(type, out var fields))
            return fields;

        var inherited = type.BaseType is { } baseType ? FieldsOf(baseType) : [];
        // Base fields come first. A struct gives all its fields, private ones too, since part of
        // them would make a different value.
        return s_Fields[type] = [.. inherited, .. type.GetFields(Declared).Where(field => type.IsValueType || IsSetting(field))];
    }

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (field.IsDefined(typeof(NotCopiedAttribute)))
            return false;
        if (!field.Name.StartsWith('<'))
            return field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly;

        // The backing field "<Size>k__BackingField" gives the property name "Size". A property
        // without a setter, or with a private or protected one, is not a setting.
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        return property is { SetMethod: { IsPrivate: false, IsFamily: false } } && !property.IsDefined(typeof(NotCopiedAttribute));
    }

    private static bool CanCopy(Type type)
    {
        if (type.IsArray)
            return type.IsSZArray && CanCopy(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var kind && (kind == typeof(List<>) || kind == typeof(Dictionary<,>)))
            return type.GenericTypeArguments.All(CanCopy);

        return type.IsValueType || type.IsInterface || type == typeof(string) || type.IsAssignableTo(typeof(IDestroyable))
            || type.IsDefined(typeof(CopiedAttribute));
    }

    private Node CopyTree(Node source, Node? parent)
    {
        var copy = source.CopyShell(parent);
        m_Twins[source] = copy;
        foreach (var component in source.Components)
        {
            m_Twins[component] = copy.Add(component.GetType());
            m_Components.Add(component);
        }

        foreach (var child in source.Children)
            CopyTree(child, copy);

        return copy;
    }

    private object CopyFields(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            // A null is judged by the declared type and overwrites the copy's default; anything
            // else is judged by its run-time type. A value that fails leaves the copy's own in
            // place, which is logged only for a template and where the copy holds null.
            if (value is null ? CanCopy(field.FieldType) : CanCopy(value.GetType()))
                field.SetValue(copy, CopyValue(value));
            else if (m_IsTemplate && value is not null && field.GetValue(copy) is null)
                EngineLog.Error($"A template sets {source.GetType().Name}.{field.Name}, but a {value.GetType().Name} cannot be copied.");
        }

        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Asset or Enum || value.GetType().IsPrimitive)
            return value;
        if (m_Twins.TryGetValue(value, out var twin))
            return twin;
        // Nodes and components outside the subtree stay shared, as do list items of an uncopyable
        // run-time type behind an interface element type.
        if (value is IDestroyable || !CanCopy(value.GetType()))
            return value;

        var copy = value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType(), nonPublic: true)!;
        // Recorded before its contents are copied, so that an object that leads back to itself
        // finds this twin instead of recursing without end.
        m_Twins[value] = copy;
        switch (value, copy)
        {
            // An array is an IList too, but throws on Add, so this case must come first.
            case (Array items, Array copies):
                for (var i = 0; i < items.Length; i++)
                    copies.SetValue(CopyValue(items.GetValue(i)), i);
                break;
            case (IList items, IList copies):
                foreach (var item in items)
                    copies.Add(CopyValue(item));
                break;
            case (IDictionary entries, IDictionary copies):
                foreach (DictionaryEntry entry in entries)
                    copies.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
                break;
            default:
                CopyFields(value, copy);
                break;
        }

        return copy;
    }
}
