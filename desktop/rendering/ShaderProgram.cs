/*
 * Builds a program from two embedded files and a common header, then lists its active uniforms, so
 * that the setters find locations by name and a material fills just the properties this program
 * uses. A failed compile or link throws with the driver's log.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovrane.Desktop;

/// <summary>A pair of the embedded shader files, compiled with a few definitions in front. The setters need it to be in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL m_Gl;
    private readonly uint m_Handle;
    private readonly Dictionary<string, int> m_Locations = [];
    private readonly List<string> m_MaterialProperties = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] definitions)
    {
        m_Gl = gl;
        m_Handle = gl.CreateProgram();
        // The version line must come first in the source, so the files cannot carry their own.
        // "PARTS 1" becomes "#define PARTS 1".
        var header = "#version 330 core\n" + string.Concat(definitions.Select(definition => $"#define {definition}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(m_Handle);
        if (gl.GetProgram(m_Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(m_Handle)}");

        for (var i = 0u; i < gl.GetProgram(m_Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // OpenGL reports an array as "poses[0]"; it is stored and set as "poses".
            var name = gl.GetActiveUniform(m_Handle, i, out _, out _).Split('[')[0];
            m_Locations[name] = gl.GetUniformLocation(m_Handle, name);
            if (name.StartsWith('_'))
                m_MaterialProperties.Add(name);
        }
    }

    public void Use() => m_Gl.UseProgram(m_Handle);

    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        m_Gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sent without transposing: .NET stores row after row with the translation last, and OpenGL
    /// reads these as columns, which suits a shader that multiplies column vectors.
    /// </summary>
    public void Set(string name, in Matrix4x4 matrix) =>
        m_Gl.UniformMatrix4(Locate(name), 1, false, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in matrix)));

    /// <summary>Fills the uniforms whose names begin with an underscore.</summary>
    public void SetProperties(Material material)
    {
        // Values go through Uniform4, so each of these uniforms must be a vec4.
        foreach (var name in m_MaterialProperties)
            Set(name, material.GetVector(name));
    }

    /// <summary>
    /// OpenGL ignores a value for location -1, so callers can set uniforms that the linker dropped
    /// from this program.
    /// </summary>
    private int Locate(string name) => m_Locations.GetValueOrDefault(name, -1);

    private void Attach(ShaderType type, string file, string header)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = m_Gl.CreateShader(type);
        m_Gl.ShaderSource(shader, header + reader.ReadToEnd());
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {m_Gl.GetShaderInfoLog(shader)}");

        m_Gl.AttachShader(m_Handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        m_Gl.DeleteShader(shader);
    }
}
