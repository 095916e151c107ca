namespace Stage;

/// <summary>Stands for a shader among the resources; a <see cref="Material"/> picks one by its name.</summary>
public sealed class Shader : Asset
{
    /// <summary>One of <see cref="Shaders"/>, or null.</summary>
    public static Shader? Find(string name) => Shaders.All.Contains(name) ? new Shader { Name = name } : null;
}
