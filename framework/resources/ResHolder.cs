namespace Brivo;

/// <summary>Keeps resources loaded for the whole run.</summary>
public class ResHolder : TSingleton<ResHolder>
{
    private readonly Dictionary<string, Shader> m_ShaderMap = [];

    public ResLoader loader { get; } = ResLoader.Allocate("ResHolder");

    /// <summary>Only queues the name: the caller loads it through <see cref="loader"/>.</summary>
    public void AddRes(string name) => loader.Add2Load(name);

    public void LoadAllShader(IEnumerable<string> names)
    {
        foreach (var name in names)
            loader.Add2Load(name, OnShaderLoadFinish);

        loader.LoadAsync();
    }

    /// <summary>A shader that <see cref="LoadAllShader"/> loaded, or else the engine's own of that name.</summary>
    public Shader? FindShader(string name) => m_ShaderMap.GetValueOrDefault(name) ?? Shader.Find(name);

    private void OnShaderLoadFinish(bool result, IRes res)
    {
        if (res.asset is Shader shader && !m_ShaderMap.TryAdd(shader.Name, shader))
            Log.w("Already all Shader:{0}", shader.Name);
    }
}
