namespace Stage.Platform;

/// <summary>A class on the host's side. The members that it has as a <see cref="HostObject"/> are its static ones.</summary>
public sealed class HostClass(string name) : HostObject(name)
{
    private const string ConstructorName = "<new>";

    /// <summary>Adds a constructor: a function from the arguments to the new <see cref="HostObject"/>.</summary>
    public HostClass Constructor(Delegate create)
    {
        Method(ConstructorName, create);
        return this;
    }

    public HostObject New(params object?[] arguments) => Call<HostObject>(ConstructorName, arguments);
}
