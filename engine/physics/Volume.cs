namespace Stage;

/// <summary>
/// An upright shape in the world: a box turned about y, swollen by a radius. A box has no radius; the core of a sphere is a point and
/// that of a capsule a vertical line. Two-dimensional vectors are x and z of the world.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Vector3 Extents, Vector2 Axis, float Radius)
{
    private const float HitTolerance = 1e-3f;
    private const int MaxRaySteps = 32;

    public float Bottom => Center.Y - Extents.Y - Radius;
    public float Top => Center.Y + Extents.Y + Radius;
    public Vector2 Min => Center.XZ - Reach;
    public Vector2 Max => Center.XZ + Reach;

    private Vector2 Across => new(-Axis.Y, Axis.X);
    private Vector2 Reach => Vector2.Abs(Axis) * Extents.X + Vector2.Abs(Across) * Extents.Z + new Vector2(Radius);
    private bool IsRound => Extents is { X: 0f, Z: 0f };

    public static Volume Capsule(Vector3 center, float radius, float height) =>
        new(center, new Vector3(0f, MathF.Max(0f, height / 2f - radius), 0f), Vector2.UnitX, radius);

    public bool Overlaps(in Volume other)
    {
        var rise = MathF.Max(0f, MathF.Abs(Center.Y - other.Center.Y) - Extents.Y - other.Extents.Y);
        if (!IsRound && !other.IsRound)
            return rise == 0f && !SeparatesFrom(other) && !other.SeparatesFrom(this);

        var gap = IsRound ? other.OffsetFromCore(Center.XZ) : OffsetFromCore(other.Center.XZ);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() + rise * rise <= reach * reach;
    }

    /// <summary>The way from the nearest point of the core's footprint to a point; zero inside it.</summary>
    public Vector2 OffsetFromCore(Vector2 point)
    {
        var offset = point - Center.XZ;
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Across));
        var outside = local - Vector2.Clamp(local, -Extents.XZ, Extents.XZ);
        return Axis * outside.X + Across * outside.Y;
    }

    /// <summary>How far the shape reaches beyond a point along a unit direction: negative where it lies wholly behind the point.</summary>
    public float ReachBeyond(Vector2 point, Vector2 direction) =>
        Vector2.Dot(Center.XZ - point, direction) + MathF.Abs(Vector2.Dot(Axis, direction)) * Extents.X
        + MathF.Abs(Vector2.Dot(Across, direction)) * Extents.Z + Radius;

    /// <summary>The distance at which a ray enters; null when it misses or starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        // The shape is convex, so stepping to the plane that touches it at the nearest point never steps into it.
        var distance = 0f;
        for (var step = 0; step < MaxRaySteps; step++)
        {
            var point = ray.PointAt(distance);
            var flat = OffsetFromCore(point.XZ);
            var offset = new Vector3(flat.X, point.Y - Math.Clamp(point.Y, Center.Y - Extents.Y, Center.Y + Extents.Y), flat.Y);
            var gap = offset.Length() - Radius;
            if (gap <= HitTolerance)
                return step == 0 ? null : distance;

            var approach = -Vector3.Dot(ray.Direction, offset.Normalized);
            if (approach <= 0f)
                return null;

            distance += gap / approach;
        }

        return null;
    }

    private bool SeparatesFrom(in Volume other)
    {
        var offset = other.Center.XZ - Center.XZ;
        return MathF.Abs(Vector2.Dot(offset, Axis)) > Extents.X + other.ReachAlong(Axis)
            || MathF.Abs(Vector2.Dot(offset, Across)) > Extents.Z + other.ReachAlong(Across);
    }

    private float ReachAlong(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(Axis, direction)) * Extents.X + MathF.Abs(Vector2.Dot(Across, direction)) * Extents.Z;
}
