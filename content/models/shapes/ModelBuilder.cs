namespace Tovrane.Content;

/// <summary>
/// Collects coloured shapes into one mesh. Every shape takes its colour, then its place (its centre, unless it says otherwise), then
/// its size. Round shapes cost about two triangles for each side and ring, so give small ones few sides.
/// </summary>
/// <example><code>
/// var stool = new ModelBuilder();
/// stool.Cylinder(Palette.Teal, (0, 0.5f, 0), 0.4f, 0.12f, bevel: 0.04f);
/// stool.Box(Palette.Honey, (0.2f, 0.22f, 0.2f), (0.1f, 0.44f, 0.1f)).MirrorX().MirrorZ();
/// stool.ToNode("Stool", parent);
/// </code></example>
public sealed class ModelBuilder
{
    /// <summary>The height up to which sides darken towards the floor.</summary>
    private const float ShadeHeight = 0.55f;

    private readonly List<Shape> m_Shapes = [];

    /// <summary>How much darker sides are where they meet the floor; 0 for things that fly or are carried.</summary>
    public float FloorShade { get; init; } = 0.16f;

    /// <summary>A box with soft edges: 44 triangles, or 12 without a bevel.</summary>
    public Shape Box(Color color, Xyz at, Xyz size, float bevel = 0.04f) => Place(Solids.Box(size, bevel, 1), color, at);

    /// <summary>A box with well rounded edges, for cushions and the like: 108 triangles.</summary>
    public Shape SoftBox(Color color, Xyz at, Xyz size, float radius) => Place(Solids.Box(size, radius, 2), color, at);

    /// <summary>A sphere, or an egg where the radii differ: 80 triangles with 10 sides, 48 with 8, 24 with 6.</summary>
    public Shape Ball(Color color, Xyz at, Xyz radii, int sides = 10) =>
        Place(Solids.Lathe(Solids.Arc(default, 1f, -90f, 90f, Math.Max(2, sides / 2)), sides, true).Scaled(radii), color, at);

    public Shape Ball(Color color, Egg egg, int sides = 12) => Ball(color, egg.Center, egg.Radii, sides);

    /// <summary>A crisp oval painted on an egg, with its half size in degrees. Where patches overlap, the higher layer shows.</summary>
    public Shape Patch(Color color, Egg egg, (float Yaw, float Pitch) at, (float X, float Y) size, int layer = 1, float roll = 0f) =>
        Place(egg.Patch(new Vector2(at.Yaw, at.Pitch), new Vector2(size.X, size.Y), roll, layer), color, default);

    /// <summary>The upper half of a ball, open below, placed by the centre of its rim.</summary>
    public Shape Dome(Color color, Xyz at, Xyz radii, int sides = 10) =>
        Place(Solids.Lathe(Solids.Arc(default, 1f, 0f, 90f, Math.Max(2, sides / 4)), sides, true).Scaled(radii), color, at);

    /// <summary>An upright cylinder; a top radius makes it taper.</summary>
    public Shape Cylinder(Color color, Xyz at, float radius, float height, int sides = 10, float bevel = 0f, float? topRadius = null)
    {
        var (top, half) = (topRadius ?? radius, height / 2f);
        return bevel > 0f
            ? Lathe(color, at, [(0, -half), (radius, -half), (top, half - bevel), (top - bevel, half), (0, half)], sides)
            : Lathe(color, at, [(0, -half), (radius, -half), (top, half), (0, half)], sides);
    }

    /// <summary>An upright cone, placed by the centre of its base.</summary>
    public Shape Cone(Color color, Xyz at, float radius, float height, int sides = 8) =>
        Lathe(color, at, [(0, 0), (radius, 0), (0, height)], sides);

    /// <summary>A cylinder from one point to another.</summary>
    public Shape Rod(Color color, Xyz from, Xyz to, float radius, int sides = 6) =>
        Cylinder(color, (from.Vector + to) / 2f, radius, Vector3.Distance(from, to), sides).Turn(UpAlong(to.Vector - from));

    /// <summary>A rod with round ends about both points; an end radius makes it taper.</summary>
    public Shape Capsule(Color color, Xyz from, Xyz to, float radius, int sides = 8, float? endRadius = null)
    {
        var end = new Vector2(0f, Vector3.Distance(from, to));
        Vector2[] profile = [.. Solids.Arc(default, radius, -90f, 0f, 2), .. Solids.Arc(end, endRadius ?? radius, 0f, 90f, 2)];
        return Place(Solids.Lathe(profile, sides, true), color, from).Turn(UpAlong(to.Vector - from));
    }

    /// <summary>A ring that lies flat; the radius reaches to the middle of its tube.</summary>
    public Shape Torus(Color color, Xyz at, float radius, float tubeRadius, int sides = 12, int tubeSides = 5) =>
        Place(Solids.Lathe(Solids.Arc(new Vector2(radius, 0f), tubeRadius, -180f, 180f, tubeSides), sides, true), color, at);

    /// <summary>
    /// A profile spun about the upright axis. List it from the bottom, up the outside and, for a bowl, down the inside. Bends of more
    /// than about 60 degrees stay sharp.
    /// </summary>
    public Shape Lathe(Color color, Xyz at, (float Radius, float Y)[] profile, int sides = 12) =>
        Place(Solids.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], sides, false), color, at);

    /// <summary>A pipe with closed ends through some points, placed by the first; an end radius makes it taper.</summary>
    public Shape Tube(Color color, Xyz[] path, float radius, int sides = 6, float? endRadius = null) =>
        Place(Solids.Tube([.. path.Select(point => point.Vector - path[0])], radius, endRadius ?? radius, sides), color, path[0]);

    /// <summary>
    /// An upright outline given depth along z: a gable, a star, a heart. All of the outline must be in sight of its own middle.
    /// </summary>
    public Shape Prism(Color color, Xyz at, (float X, float Y)[] outline, float depth) =>
        Place(Solids.Prism([.. outline.Select(point => new Vector2(point.X, point.Y))], depth), color, at);

    /// <summary>A rectangle of two triangles that faces up.</summary>
    public Shape Tile(Color color, Xyz at, float width, float depth) => Place(Solids.Tile(width, depth), color, at);

    /// <summary>A circle of one triangle a side that faces up.</summary>
    public Shape Disc(Color color, Xyz at, float radius, int sides = 12) => Lathe(color, at, [(radius, 0), (0, 0)], sides);

    /// <summary>Another model, as it is now, as one shape of this one.</summary>
    public Shape Add(ModelBuilder model, Xyz at = default) => Add(model.Merge(), at);

    public Shape Add(Mesh mesh, Xyz at = default) => Place(mesh, Color.White, at);

    /// <summary>The finished mesh; with a pivot, that point of the model becomes its origin, as a joint needs.</summary>
    public Mesh ToMesh(Xyz pivot = default) =>
        Merge(vertex => vertex with { Position = vertex.Position - pivot.Vector, PackedColor = Shade(vertex).Pack() });

    /// <summary>A new node that shows the finished mesh.</summary>
    public Node ToNode(string name, Node? parent = null, Xyz at = default) => ToMesh().ToNode(name, parent, at);

    private static Quaternion UpAlong(Vector3 direction) => Quaternion.LookAlong(direction) * Quaternion.FromEuler(90f, 0f, 0f);

    private Shape Place(Mesh mesh, Color color, Xyz at)
    {
        m_Shapes.Add(new Shape(mesh, color, at));
        return m_Shapes[^1];
    }

    private Mesh Merge(Func<MeshVertex, MeshVertex>? finish = null)
    {
        var merger = new MeshMerger();
        foreach (var shape in m_Shapes)
            shape.AddTo(merger);

        return merger.ToMesh(finish);
    }

    /// <summary>What faces up keeps its colour, so that floors and rugs do not darken.</summary>
    private Color Shade(MeshVertex vertex)
    {
        var nearness = 1f - Maths.Clamp01(vertex.Position.Y / ShadeHeight);
        return vertex.Color.Darker(FloorShade * nearness * (1f - Maths.Clamp01(vertex.Normal.Y)));
    }
}
