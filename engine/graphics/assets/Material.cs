namespace Stage;

/// <summary>
/// Names one of the <see cref="Shaders"/> and holds the values of its properties. A property that was never set reads as zero.
/// </summary>
public sealed class Material(string shader = Shaders.Lit) : Asset
{
    private readonly Dictionary<string, Vector4> m_Values = [];

    public string Shader { get; } = shader;

    /// <summary>Multiplies the colours of a mesh.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colours of a mesh, by its uv.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Blends a mesh by the alpha of its corners or texture. A colour or tint with alpha below 1 is blended anyway.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>A material with the same settings, which can be changed without touching the users of this one.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Color = Color, Texture = Texture, IsTransparent = IsTransparent };
        foreach (var (name, value) in m_Values)
            copy.SetVector(name, value);

        return copy;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0f, 0f, 0f));

    public Vector4 GetVector(string name) => m_Values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => m_Values[name] = value;
}
