/*
 * Draws each collected camera by building the shared draw list and handing it to the painter. An
 * ordinary camera goes into a multisample buffer of its own size, which a shader then resolves
 * onto the window or a render texture; an overlay camera draws straight onto what is already
 * there. Copies of meshes and textures are made on first use and swept at intervals. The OpenGL
 * context must be current for these calls.
 */
using Silk.NET.OpenGL;
using Texture = Stage.Texture;

namespace Tovrane.Desktop;

/// <summary>Draws the current host's cameras with OpenGL 3.3. What it holds on the graphics card goes when the context does.</summary>
public sealed class Renderer : IRenderer
{
    private const int WantedSamples = 4;
    private const int FramesBetweenSweeps = 600;
    private const uint WindowSurface = 0;

    private readonly GL m_Gl;
    private readonly DrawList m_List = new();
    private readonly List<Camera> m_Cameras = [];
    private readonly GpuCache<Mesh, GpuGeometry> m_Meshes;
    private readonly GpuCache<Texture, GpuTexture> m_Textures;
    private readonly Dictionary<(int Width, int Height), MultisampleBuffer> m_Buffers = [];
    private readonly CommandPainter m_Painter;
    private readonly ShaderProgram m_Resolve;
    private readonly uint m_NoGeometry;
    private readonly uint m_Samples;
    private int m_Frames;

    internal Renderer(GL gl)
    {
        m_Gl = gl;
        // The resolve shader is compiled for this count, so the buffers must be made with the same
        // one.
        m_Samples = (uint)Math.Min(WantedSamples, gl.GetInteger(GetPName.MaxColorTextureSamples));
        m_Meshes = new(mesh => GpuGeometry.ForMesh(gl, mesh), static (_, wasUsed) => wasUsed);
        // A render texture's picture is drawn on the card and could not be uploaded again, so its
        // copy outlives disuse until the texture is destroyed.
        m_Textures = new(
            texture => new GpuTexture(gl, texture),
            static (texture, wasUsed) => wasUsed || texture is RenderTexture { IsDestroyed: false });
        m_Painter = new CommandPainter(gl, m_Meshes, m_Textures);
        m_Resolve = new ShaderProgram(gl, "resolve.vert", "resolve.frag", $"SAMPLES {m_Samples}");
        m_NoGeometry = gl.GenVertexArray();
    }

    /// <summary>The draws of the last frame.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The triangles of the last frame.</summary>
    public int TriangleCount { get; private set; }

    public void DrawFrame(RenderTexture? screen = null)
    {
        (DrawCount, TriangleCount) = (0, 0);
        var screenSurface = screen is null ? WindowSurface : GetSurface(screen);
        GraphicsSystem.Current.CollectCameras(m_Cameras);
        // Overlays do not clear colour, so without an ordinary camera for the screen the previous
        // picture would show through.
        if (!m_Cameras.Exists(static camera => camera is { Target: null, IsOverlay: false }))
            Clear(screenSurface, Color.Black);

        foreach (var camera in m_Cameras)
        {
            // A destroyed target is skipped, since asking for its surface could make a new copy; a
            // camera that draws once is switched off all the same.
            if (camera.Target is not { IsDestroyed: true })
                Draw(camera, camera.Target is null ? screenSurface : GetSurface(camera.Target));

            if (camera.DrawsOnce)
                camera.Enabled = false;
        }

        // A mesh last drawn in frame 1 survives the sweep at 600, which forgets that use, and goes
        // at 1200.
        if (++m_Frames % FramesBetweenSweeps == 0)
        {
            m_Meshes.Sweep();
            m_Textures.Sweep();
        }
    }

    public void Draw(Camera camera, RenderTexture target)
    {
        // An overlay camera would not clear the colour itself. The draw then adds to the counts of
        // the last frame.
        Clear(GetSurface(target), Color.Clear);
        Draw(camera, GetSurface(target));
    }

    /// <summary>
    /// The span needs Width × Height × 4 bytes, 8192 for 64 × 32, and OpenGL delivers the bottom
    /// row first.
    /// </summary>
    public void Read(RenderTexture source, Span<byte> pixels)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, GetSurface(source));
        m_Gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    private uint GetSurface(RenderTexture texture) => m_Textures[texture].Surface!.Handle;

    private void Draw(Camera camera, uint surface)
    {
        m_List.Build(camera);
        DrawCount += m_List.Solid.Length + m_List.Blended.Length;
        TriangleCount += m_List.TriangleCount;

        var (width, height) = ((int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        m_Gl.Viewport(0, 0, (uint)width, (uint)height);
        if (camera.IsOverlay)
        {
            m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface);
            // Depth left by earlier drawing on this surface could hide the overlay's solid parts.
            if (!m_List.Solid.IsEmpty)
                m_Gl.Clear(ClearBufferMask.DepthBufferBit);

            m_Painter.Paint(m_List);
            return;
        }

        var buffer = GetBuffer(width, height);
        Clear(buffer.Surface.Handle, camera.Background);
        m_Painter.Paint(m_List);
        Resolve(buffer, surface);
    }

    private MultisampleBuffer GetBuffer(int width, int height)
    {
        const int mostBuffers = 6;
        if (m_Buffers.TryGetValue((width, height), out var known))
            return known;

        // Dragging the window's edge asks for a new size in every frame.
        if (m_Buffers.Count == mostBuffers)
        {
            // Each buffer is resolved before another is asked for, so none is in use here. A
            // seventh size empties the store.
            foreach (var buffer in m_Buffers.Values)
                buffer.Dispose();

            m_Buffers.Clear();
        }

        return m_Buffers[(width, height)] = new MultisampleBuffer(m_Gl, width, height, m_Samples);
    }

    private void Clear(uint surface, Color color)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface);
        // Premultiplied, to match the painter's blending: white at alpha 0.5 clears to 0.5 in each
        // channel.
        m_Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        m_Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    // A blit would be refused wherever the window's pixel format differs from the buffer's.
    private void Resolve(MultisampleBuffer buffer, uint surface)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface);
        m_Resolve.Use();
        buffer.BindTexture();
        // The core profile needs a bound vertex array to draw. This one has no attributes, so the
        // vertex shader must place the three corners itself.
        m_Gl.BindVertexArray(m_NoGeometry);
        m_Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
