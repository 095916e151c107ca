namespace Brivo;

/// <summary>Names the node, as a path from a root, on which a scene singleton is placed.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TSceneSingletonAttribute(string relativePath) : Attribute
{
    public string AbsolutePath { get; } = relativePath;
}
