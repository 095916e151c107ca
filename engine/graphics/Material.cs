namespace Stage;

/// <summary>Names a shader and holds the values of its properties. A property that was never set reads as zero.</summary>
public sealed class Material(string shader) : Asset
{
    private readonly Dictionary<string, Vector4> m_Values = [];

    public string Shader { get; } = shader;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0f, 0f, 0f));

    public Vector4 GetVector(string name) => m_Values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => m_Values[name] = value;
}
