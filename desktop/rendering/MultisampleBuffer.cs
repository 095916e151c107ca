/*
 * Pairs a multisample texture with a surface that draws into it; the renderer draws a scene here,
 * then binds the texture to resolve it onto the real target.
 */
using Silk.NET.OpenGL;

namespace Tovrane.Desktop;

/// <summary>A surface with several samples a pixel, which a scene is drawn into for smooth edges.</summary>
internal sealed class MultisampleBuffer : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2DMultisample;

    private readonly GL m_Gl;
    private readonly uint m_Texture;

    public MultisampleBuffer(GL gl, int width, int height, uint samples)
    {
        (m_Gl, m_Texture) = (gl, gl.GenTexture());
        BindTexture();
        // The last argument fixes the sample locations, which OpenGL requires when a texture
        // shares a frame buffer with a depth renderbuffer.
        gl.TexImage2DMultisample(Target, samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        Surface = new Surface(gl, Target, m_Texture, width, height, samples);
    }

    public Surface Surface { get; }

    public void BindTexture() => m_Gl.BindTexture(Target, m_Texture);

    public void Dispose()
    {
        Surface.Dispose();
        m_Gl.DeleteTexture(m_Texture);
    }
}
