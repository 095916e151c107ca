/*
 * Builds each solid on a Surface of its own: corners and rings go in first, Band, Fan and Quad
 * join them by the indices they returned, and ToMesh finishes. Lathe spins a profile, Tube sweeps
 * a circle along a path, Prism gives an outline depth, and Box spreads a ball's corners apart.
 * Corners are shared where shading should flow and doubled where an edge should stay sharp.
 */
namespace Tovrane.Content;

/// <summary>The white geometry behind the shapes of <see cref="ModelBuilder"/>.</summary>
internal static class Solids
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded smoothly.</summary>
    private const float CreaseCosine = 0.45f;
    /// <summary>
    /// Below this, a radius counts as lying on the axis, and a profile's two ends count as one
    /// point.
    /// </summary>
    private const float OnAxis = 1e-5f;

    /// <summary>
    /// Gives steps + 1 points with both ends included, so steps must be at least 1. From -90 to 90
    /// in 2 steps around the origin with radius 1: (0, -1), (1, 0), (0, 1).
    /// </summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + radius * Direction(Maths.Lerp(fromDegrees, toDegrees, (float)i / steps)))];

    public static Mesh Tile(float width, float depth)
    {
        var surface = new Surface();
        AddFace(surface, Vector3.Zero, Vector3.Right * width / 2f, Vector3.Forward * depth / 2f, Vector3.Up);
        return surface.ToMesh();
    }

    /// <summary>A ball cut into eighths, which are pushed out into the corners; the bands between them become the flat faces.</summary>
    public static Mesh Box(Vector3 size, float bevel, int steps)
    {
        var half = size / 2f;
        if (bevel <= 0f)
            return SharpBox(half);

        // Capped at the smallest half side, so that the core cannot turn negative: a box 0.1 high
        // with a bevel of 0.2 gets a radius of 0.05 and a core of no height.
        var radius = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var (perQuarter, count) = (steps + 1, 4 * (steps + 1));
        var surface = new Surface();
        var rings = new int[2 * perQuarter];
        for (var row = 0; row < rings.Length; row++)
        {
            var isUpper = row >= perQuarter;
            // The middle pitch comes twice, once for each half: with 2 steps the rows lie at -90,
            // -45, 0, 0, 45 and 90. The band between the two zeros becomes the upright sides.
            var pitch = Direction(90f * (isUpper ? row - 1 : row) / steps - 90f);
            rings[row] = surface.Ring(count, i =>
            {
                // Subtracting the quarter repeats the angle where two quarters meet: with 2 steps,
                // corners 2 and 3 both lie at 90 degrees. They are then pushed to different sides,
                // which leaves a flat face between them.
                var quarter = i / perQuarter;
                var level = Direction(90f * (i - quarter) / steps) * pitch.X;
                var normal = new Vector3(level.X, pitch.Y, level.Y);
                // Taken from the quarter and not from the normal's sign, as the normal has zeros
                // just where quarters meet.
                var side = new Vector3(quarter is 0 or 3 ? 1f : -1f, isUpper ? 1f : -1f, quarter < 2 ? 1f : -1f);
                return (core * side + normal * radius, normal);
            });
            if (row > 0)
                surface.Band(rings[row - 1], rings[row], count);
        }

        // In the first and last rings each quarter shrinks to a single spot, so one corner from
        // each is enough to close the bottom and the top.
        foreach (var ring in new[] { rings[0], rings[^1] })
            surface.Quad(ring, ring + perQuarter, ring + 2 * perQuarter, ring + 3 * perQuarter);

        return surface.ToMesh();
    }

    /// <summary>Longer stretches of the profile weigh more in a shared normal, so that a bevel leaves the faces beside it flat.</summary>
    public static Mesh Lathe(Vector2[] profile, int sides, bool isAllSmooth)
    {
        var isClosed = Vector2.Distance(profile[0], profile[^1]) < OnAxis;
        // Each stretch turned by a quarter, so that a profile listed upwards gets normals facing
        // outwards. They keep the stretch's length, which is their weight when two are added.
        var normals = profile.Zip(profile.Skip(1), (from, to) => new Vector2(to.Y - from.Y, from.X - to.X)).ToArray();

        Vector2 NormalAt(int point, int own, int other)
        {
            // At a smooth pole the normal points straight up or down, so that the tip shows no
            // crease.
            if (isAllSmooth && MathF.Abs(profile[point].X) < OnAxis)
                return new Vector2(0f, MathF.Sign(normals[own].Y));

            // A closed profile takes its neighbour from the other end; an open one falls back on
            // its own stretch.
            other = isClosed ? (other + normals.Length) % normals.Length : Math.Clamp(other, 0, normals.Length - 1);
            var isSmooth = isAllSmooth || Vector2.Dot(Vector2.Normalize(normals[own]), Vector2.Normalize(normals[other])) > CreaseCosine;
            return isSmooth ? normals[own] + normals[other] : normals[own];
        }

        var surface = new Surface();
        var (ring, ringNormal) = (0, Vector2.Zero);
        for (var i = 0; i < normals.Length; i++)
        {
            var start = NormalAt(i, i, i - 1);
            // The last ring is used again only if both stretches agree on the normal there. At a
            // crease they differ, and a second ring in the same place keeps the edge sharp. This
            // has to come before ring and ringNormal are overwritten.
            var lower = i > 0 && start == ringNormal ? ring : Spin(surface, profile[i], start, sides);
            ringNormal = NormalAt(i + 1, i, i + 1);
            ring = Spin(surface, profile[i + 1], ringNormal, sides);
            surface.Band(lower, ring, sides);
        }

        return surface.ToMesh();
    }

    public static Mesh Tube(Vector3[] path, float radius, float endRadius, int sides)
    {
        var surface = new Surface();
        // Needs a path of two points or more.
        var across = Quaternion.LookAlong(path[1] - path[0]).Rotate(Vector3.Right);
        var previous = 0;
        for (var i = 0; i < path.Length; i++)
        {
            var (center, width) = (path[i], Maths.Lerp(radius, endRadius, i / (path.Length - 1f)));
            // Inner points look from the neighbour before to the one after, which tilts the ring
            // halfway into the bend.
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            var up = Vector3.Cross(along, across).Normalized;
            // Carried on from ring to ring and squared to the new direction, so that the tube does
            // not twist along its way.
            across = Vector3.Cross(up, along);
            var ring = surface.Ring(sides, side =>
            {
                var turn = Direction(360f * side / sides);
                var normal = across * turn.X + up * turn.Y;
                return (center + normal * width, normal);
            });
            if (i > 0)
                surface.Band(previous, ring, sides);

            if (i == 0 || i == path.Length - 1)
            {
                // Each end closes in a blunt tip, 0.7 of the width beyond the last ring.
                var outwards = i == 0 ? -along : along;
                surface.Fan(surface.Corner(center + outwards * width * 0.7f, outwards), ring, sides);
            }

            previous = ring;
        }

        return surface.ToMesh();
    }

    public static Mesh Prism(Vector2[] outline, float depth)
    {
        var surface = new Surface();
        // The average of the corners; both the fans and the outward test below rely on it lying
        // inside the outline.
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        foreach (var normal in new[] { Vector3.Back, Vector3.Forward })
        {
            var z = normal.Z * depth / 2f;
            var ring = surface.Ring(outline.Length, i => (outline[i].WithZ(z), normal));
            surface.Fan(surface.Corner(middle.WithZ(z), normal), ring, outline.Length);
        }

        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i].WithZ(0f), outline[(i + 1) % outline.Length].WithZ(0f));
            var normal = Vector3.Cross(to - from, Vector3.Forward);
            // Flipped where it faces the middle, so the outline may be listed either way round.
            normal *= Vector3.Dot(normal, from - middle.WithZ(0f)) < 0f ? -1f : 1f;
            AddFace(surface, (from + to) / 2f, (to - from) / 2f, Vector3.Forward * depth / 2f, normal);
        }

        return surface.ToMesh();
    }

    /// <summary>
    /// CosPi and SinPi are exact at quarter turns, so poles and seams fall precisely on zero.
    /// </summary>
    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));

    /// <summary>
    /// A point on the axis still gives a full ring, with its corners in one spot, so that Band can
    /// join it like any other.
    /// </summary>
    private static int Spin(Surface surface, Vector2 point, Vector2 normal, int sides) => surface.Ring(sides, i =>
    {
        // Starting at the front keeps a shape with an odd number of sides the same on its left and right.
        var turn = Direction(360f * i / sides);
        return (new Vector3(point.X * turn.Y, point.Y, point.X * turn.X), new Vector3(normal.X * turn.Y, normal.Y, normal.X * turn.X));
    });

    private static Mesh SharpBox(Vector3 half)
    {
        var surface = new Surface();
        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        for (var i = 0; i < 2 * axes.Length; i++)
        {
            // The first three faces look along the positive axes and the last three along the
            // negative; each has four corners of its own, which keeps the edges hard.
            var normal = i < axes.Length ? axes[i % 3] : -axes[i % 3];
            AddFace(surface, normal * half, axes[(i + 1) % 3] * half, axes[(i + 2) % 3] * half, normal);
        }

        return surface.ToMesh();
    }

    /// <summary>
    /// Here u and v reach from the centre to the edges, so callers pass half sizes.
    /// </summary>
    private static void AddFace(Surface surface, Vector3 center, Vector3 u, Vector3 v, Vector3 normal) => surface.Quad(
        surface.Corner(center - u - v, normal),
        surface.Corner(center + u - v, normal),
        surface.Corner(center + u + v, normal),
        surface.Corner(center - u + v, normal));
}
