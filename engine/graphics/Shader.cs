namespace Stage;

/// <summary>Stands for a shader among the resources; a <see cref="Material"/> picks one by its name.</summary>
public sealed class Shader : Asset
{
    /// <summary>The built-in resource "Shaders/" and the name, or null.</summary>
    public static Shader? Find(string name) => Assets.Load<Shader>("Shaders/" + name);
}
