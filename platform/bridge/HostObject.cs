using System.Reflection;

namespace Stage.Platform;

/// <summary>
/// An object on the host's side. A call matches a method only by its exact name and argument types: nothing is widened, so an int
/// does not pass for a long. Define all members before the object is shared among threads.
/// </summary>
public class HostObject(string className)
{
    private readonly List<(string Name, MethodInfo Body, object? Target)> m_Methods = [];
    private readonly Dictionary<string, object?> m_Fields = [];

    public string ClassName { get; } = className;

    /// <summary>What the host's side keeps behind this object, for its own methods to read when the object is passed back.</summary>
    public object? State { get; init; }

    /// <summary>Adds a method or one more overload of it. The delegate's parameters are the argument list.</summary>
    public HostObject Method(string name, Delegate body)
    {
        AddMethod(name, body.GetType().GetMethod(nameof(Action.Invoke))!, body);
        return this;
    }

    /// <summary>Adds a field or changes its value.</summary>
    public HostObject Field(string name, object? value)
    {
        m_Fields[name] = value;
        return this;
    }

    public T Get<T>(string field) => m_Fields.TryGetValue(field, out var value)
        ? As<T>(value, field)
        : throw new HostCallException($"{ClassName} has no field {field}.");

    /// <summary>Calls a method and drops its result. What the method throws reaches the caller unchanged.</summary>
    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    /// <summary>
    /// Calls a method whose result is a <typeparamref name="T"/>; ask for a nullable type where the host may answer null.
    /// </summary>
    public T Call<T>(string method, params object?[] arguments) => As<T>(Invoke(method, arguments), method);

    public override string ToString() => ClassName;

    /// <summary>Finds and runs the method. An object that passes its calls on elsewhere overrides this.</summary>
    protected virtual object? Invoke(string method, object?[] arguments)
    {
        foreach (var (name, body, target) in m_Methods)
        {
            if (name == method && Accepts(body.GetParameters(), arguments))
                return body.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        var types = string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"));
        throw new HostCallException($"{ClassName} has no method {method}({types}).");
    }

    private protected void AddMethod(string name, MethodInfo body, object? target) => m_Methods.Add((name, body, target));

    private static bool Accepts(ParameterInfo[] parameters, object?[] arguments)
    {
        if (parameters.Length != arguments.Length)
            return false;

        for (var i = 0; i < parameters.Length; i++)
        {
            var type = parameters[i].ParameterType;
            if (arguments[i] is null ? type.IsValueType : !type.IsInstanceOfType(arguments[i]))
                return false;
        }

        return true;
    }

    private T As<T>(object? value, string member) => value switch
    {
        T typed => typed,
        null when default(T) is null => default!,
        _ => throw new HostCallException($"{ClassName}.{member} does not give a {typeof(T).Name}."),
    };
}
