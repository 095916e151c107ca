namespace Brivo;

/// <summary>Looks shaders up by name.</summary>
public static class ShaderFinder
{
    /// <summary>The shader that is already loaded as that resource. A miss is logged, and so is a shader that cannot be drawn.</summary>
    public static Shader? FindShaderByFileName(string name)
    {
        var shader = ResMgr.S.GetRes(name, false)?.asset as Shader;
        if (shader is null)
            Log.e("Not Find Shader:" + name);
        else if (!Shaders.All.Contains(shader.Name))
            Log.e("Shader Not Support:" + name);

        return shader;
    }

    public static Shader? FindShader(string name) => ResHolder.S.FindShader(name);
}
