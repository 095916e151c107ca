using Silk.NET.OpenGL;

namespace Tovrane.Desktop;

/// <summary>A frame buffer round a texture, with a depth buffer of its own. It starts transparent.</summary>
internal sealed class Surface : IDisposable
{
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;

    private readonly GL m_Gl;
    private readonly uint m_Depth;

    public Surface(GL gl, TextureTarget kind, uint texture, int width, int height, uint samples)
    {
        (m_Gl, m_Depth, Handle) = (gl, gl.GenRenderbuffer(), gl.GenFramebuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, m_Depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);

        // A render texture may be first used as a picture, in the middle of drawing into something else.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(Target, Handle);
        gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, kind, texture, 0);
        gl.FramebufferRenderbuffer(Target, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, m_Depth);
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(Target, previous);
    }

    public uint Handle { get; }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(Handle);
        m_Gl.DeleteRenderbuffer(m_Depth);
    }
}
