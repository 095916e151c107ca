namespace Tovrane.Content;

/// <summary>A rounded body that markings and features are placed on by direction: yaw from the front towards +x, pitch upwards.</summary>
public readonly record struct Egg(Xyz Center, Xyz Radii)
{
    private const float DegreesPerRing = 16f;

    /// <summary>The share of the radius by which each layer of patches lies above the last.</summary>
    private const float LayerLift = 0.014f;

    /// <summary>A point of the surface; a reach above 1 lies outside it.</summary>
    public Vector3 At(float yaw, float pitch, float reach = 1f) =>
        Center + Quaternion.FromEuler(-pitch, yaw, 0f).Rotate(Vector3.Forward) * Radii * reach;

    /// <summary>An oval that hugs the surface, its half width and half height given in degrees.</summary>
    internal Mesh Patch(Vector2 direction, Vector2 halfSize, float roll, int layer)
    {
        var (center, radii) = (Center.Vector, Radii.Vector);
        var facing = Quaternion.FromEuler(-direction.Y, direction.X, roll);
        var longest = MathF.Max(halfSize.X, halfSize.Y);
        var (rings, sides) = ((int)MathF.Ceiling(longest / DegreesPerRing), longest < 5f ? 6 : longest < 25f ? 10 : 14);

        (Vector3 Position, Vector3 Normal) Corner(Vector2 degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees.Length() * Maths.Deg2Rad);
            var outwards = facing.Rotate((degrees.WithZ(0f).Normalized * sin).WithZ(cos));
            return (center + outwards * radii * (1f + LayerLift * layer), outwards / radii);
        }

        var surface = new Surface();
        var (middle, normal) = Corner(Vector2.Zero);
        var inner = surface.Corner(middle, normal);
        for (var ring = 1; ring <= rings; ring++)
        {
            var size = halfSize * ring / rings;
            var outer = surface.Ring(sides, i => Corner(size * new Vector2(float.SinPi(2f * i / sides), float.CosPi(2f * i / sides))));
            if (ring == 1)
                surface.Fan(inner, outer, sides);
            else
                surface.Band(inner, outer, sides);

            inner = outer;
        }

        return surface.ToMesh();
    }
}
