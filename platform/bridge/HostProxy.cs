using System.Reflection;

namespace Stage.Platform;

/// <summary>An object of the game that stands for a callback interface of the host, which calls its public methods by name.</summary>
public abstract class HostProxy : HostObject
{
    protected HostProxy(string interfaceName) : base(interfaceName)
    {
        foreach (var method in GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (method.DeclaringType!.IsSubclassOf(typeof(HostProxy)) && !method.IsSpecialName)
                AddMethod(method.Name, method, this);
        }
    }
}
