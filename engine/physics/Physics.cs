namespace Stage;

/// <summary>Queries among the running colliders. They see every move at once, without waiting for a physics step.</summary>
public static class Physics
{
    /// <summary>The height of the flat ground that movers and agents walk on. It needs no collider.</summary>
    public const float GroundHeight = 0f;

    private const float LongestRay = 100_000f;

    /// <summary>Finds the first collider along a ray, triggers included. One that the ray starts in is passed over.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = LongestRay, int layerMask = Layers.AllMask)
    {
        hit = default;
        var nearest = MathF.Min(maxDistance, LongestRay);
        var (from, to) = (ray.Origin.XZ, ray.PointAt(nearest).XZ);
        foreach (var body in Host.Current.Get<PhysicsSystem>().Near(Vector2.Min(from, to), Vector2.Max(from, to)))
        {
            if ((layerMask & Layers.Mask(body.Collider.Node.Layer)) == 0 || body.Volume.Intersect(ray) is not { } distance)
                continue;

            if (distance <= nearest)
                (hit, nearest) = (new RayHit(body.Collider, ray.PointAt(distance), distance), distance);
        }

        return hit.Collider is not null;
    }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
