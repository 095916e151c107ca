namespace Tovrane.Content;

/// <summary>One piece of a <see cref="ModelBuilder"/>. Its methods adjust it in place and can be chained.</summary>
public sealed class Shape
{
    private readonly Mesh m_Mesh;
    private readonly Color m_Color;
    private readonly Vector3 m_Position;
    private readonly List<Matrix4x4> m_Copies = [Matrix4x4.Identity];
    private Matrix4x4 m_Form = Matrix4x4.Identity;
    private Func<Vector3, Color>? m_Paint;

    internal Shape(Mesh mesh, Color color, Vector3 position) => (m_Mesh, m_Color, m_Position) = (mesh, color, position);

    /// <summary>Turns it about the point that it was placed by, in degrees: about z, then x, then y.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.FromEuler(x, y, z));

    public Shape Turn(Quaternion rotation)
    {
        m_Form *= Matrix4x4.CreateFromQuaternion(rotation);
        return this;
    }

    /// <summary>Stretches it about the point that it was placed by, after the turns made so far.</summary>
    public Shape Scale(Xyz scale)
    {
        m_Form *= Matrix4x4.CreateScale(scale);
        return this;
    }

    /// <summary>Adds its mirror image across the model's x = 0.</summary>
    public Shape MirrorX() => Copy(2, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Adds its mirror image across the model's z = 0.</summary>
    public Shape MirrorZ() => Copy(2, Matrix4x4.CreateScale(1f, 1f, -1f));

    /// <summary>Makes it a row of <paramref name="count"/>, each one step further.</summary>
    public Shape Repeat(int count, Xyz step) => Copy(count, Matrix4x4.CreateTranslation(step));

    /// <summary>Makes it a ring of <paramref name="count"/> about the upright axis through a point.</summary>
    public Shape Around(int count, Xyz center = default) => Copy(count, Matrix4x4.CreateRotationY(MathF.Tau / count, center));

    /// <summary>Blends its colour into another towards its own top.</summary>
    public Shape Fade(Color top)
    {
        var (min, max) = m_Mesh.Bounds;
        return Paint(point => Color.Lerp(m_Color, top, Maths.InverseLerp(min.Y, max.Y, point.Y)));
    }

    /// <summary>Colours each corner by where it lies in the unturned shape, counted from the point that it was placed by.</summary>
    public Shape Paint(Func<Vector3, Color> paint)
    {
        m_Paint = paint;
        return this;
    }

    internal void AddTo(MeshMerger merger)
    {
        var mesh = m_Paint is { } paint ? m_Mesh.Recolored(vertex => paint(vertex.Position)) : m_Mesh;
        var placement = m_Form * Matrix4x4.CreateTranslation(m_Position);
        foreach (var copy in m_Copies)
            merger.Add(mesh, placement * copy, m_Paint is null ? m_Color : Color.White);
    }

    private Shape Copy(int count, Matrix4x4 step)
    {
        var known = m_Copies.Count;
        for (var i = 0; i < known * (count - 1); i++)
            m_Copies.Add(m_Copies[i] * step);

        return this;
    }
}
