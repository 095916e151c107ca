namespace Stage;

/// <summary>The part of the world that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 m_Axes = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for a box that is wholly out of view.</summary>
    public bool Touches(Bounds box)
    {
        var center = new Vector4(box.Center, 1f);
        var extents = new Vector4(box.Extents, 0f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(m_Axes.W + m_Axes[axis], center, extents) || IsBehind(m_Axes.W - m_Axes[axis], center, extents))
                return false;
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Vector4 center, Vector4 extents) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f;
}
