using Silk.NET.OpenGL;
using Texture = Stage.Texture;

namespace Tovrane.Desktop;

/// <summary>A texture's copy on the graphics card; for a render texture, also the surface that draws into it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL m_Gl;
    private readonly Texture m_Source;
    private readonly uint m_Handle;

    public GpuTexture(GL gl, Texture source)
    {
        (m_Gl, m_Source, m_Handle) = (gl, source, gl.GenTexture());
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        var filter = (int)(source.IsSmooth ? GLEnum.Linear : GLEnum.Nearest);
        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(Target, m_Handle);
        gl.TexImage2D(Target, 0, Format, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        if (source is RenderTexture)
            Surface = new Surface(gl, Target, m_Handle, source.Width, source.Height, samples: 0);
        else
            source.MarkChanged();
    }

    public Surface? Surface { get; }

    /// <summary>The card chooses how it compresses.</summary>
    private InternalFormat Format => m_Source.IsCompressed ? InternalFormat.CompressedRgba : InternalFormat.Rgba8;

    /// <summary>Makes it the texture to draw with, and brings it up to date.</summary>
    public void Bind()
    {
        m_Gl.BindTexture(Target, m_Handle);
        if (Surface is not null || m_Source.TakeChangedRows() is not (var first, > 0 and var count))
            return;

        var (width, height) = ((uint)m_Source.Width, (uint)m_Source.Height);

        // A compressed image is stored in blocks of rows, so a change of some rows sends it whole.
        if (m_Source.IsCompressed)
        {
            fixed (byte* pixels = m_Source.Pixels)
                m_Gl.TexImage2D(Target, 0, Format, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            return;
        }

        fixed (byte* rows = &m_Source.Pixels[first * m_Source.Width * Texture.BytesPerPixel])
            m_Gl.TexSubImage2D(Target, 0, 0, first, width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }

    public void Dispose()
    {
        Surface?.Dispose();
        m_Gl.DeleteTexture(m_Handle);
    }
}
