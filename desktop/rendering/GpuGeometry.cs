/*
 * Keeps a vertex buffer and an index buffer behind a vertex array that remembers how the corners
 * are laid out. The constructor fixes the layout, Upload replaces the contents and Draw draws a
 * range of indices. A mesh is uploaded once, when its copy is made, while the painter's flat
 * triangles are uploaded anew for each draw list.
 */
using Silk.NET.OpenGL;

namespace Tovrane.Desktop;

/// <summary>Corners and indices on the graphics card, laid out as the vertex shaders expect them.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Array;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;

    private GpuGeometry(GL gl, int stride, params ReadOnlySpan<(uint Location, int Count, VertexAttribPointerType Type)> fields)
    {
        m_Gl = gl;
        (m_Array, m_Vertices, m_Indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The array must be bound first: it records the index buffer and, with each attribute
        // pointer, the vertex buffer bound at that moment.
        gl.BindVertexArray(m_Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices);
        var offset = 0;
        // Fields must come in the order of the struct's memory, as the offsets add up: those of a
        // mesh start at 0, 12, 24, 28 and 36. Bytes are normalized, so 255 reaches the shader as
        // 1.0.
        foreach (var (location, count, type) in fields)
        {
            var isBytes = type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, isBytes, (uint)stride, (void*)offset);
            offset += isBytes ? count : count * sizeof(float);
        }
    }

    private static (uint, int, VertexAttribPointerType) PositionField => (0, 3, VertexAttribPointerType.Float);
    private static (uint, int, VertexAttribPointerType) ColorField => (1, 4, VertexAttribPointerType.UnsignedByte);
    private static (uint, int, VertexAttribPointerType) UvField => (2, 2, VertexAttribPointerType.Float);
    private static (uint, int, VertexAttribPointerType) NormalField => (3, 3, VertexAttribPointerType.Float);
    private static (uint, int, VertexAttribPointerType) PartField => (4, 1, VertexAttribPointerType.Int);

    public static GpuGeometry ForMesh(GL gl, Mesh mesh)
    {
        var geometry = new GpuGeometry(gl, sizeof(MeshVertex), PositionField, NormalField, ColorField, UvField, PartField);
        geometry.Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        return geometry;
    }

    /// <summary>Empty geometry that takes <see cref="UiVertex"/> corners.</summary>
    public static GpuGeometry ForFlatTriangles(GL gl) => new(gl, sizeof(UiVertex), PositionField, UvField, ColorField);

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) where T : unmanaged
    {
        m_Gl.BindVertexArray(m_Array);
        // Unlike the index buffer, the vertex buffer's binding is not part of the array, so it has
        // to be bound again.
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        m_Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        m_Gl.BindVertexArray(m_Array);
        // OpenGL takes the start as a byte offset: index 6 is byte 24.
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Array);
        m_Gl.DeleteBuffers([m_Vertices, m_Indices]);
    }
}
