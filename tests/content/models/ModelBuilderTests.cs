/*
 * Builds solids of known volume with ModelBuilder and compares the volume enclosed by the
 * resulting triangles with the exact one.
 */
using Tovrane.Content;

namespace Tovrane.Tests.Content;

public sealed class ModelBuilderTests
{
    /// <summary>
    /// Expected volumes come from geometry. The rod runs 5 units, from (1, 0, 0) to (1, 3, 4), with
    /// radius 1, giving 5π. The row is a triangle of area 1 and depth 1, repeated to 3 and mirrored
    /// to 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Build, float Volume)> s_Solids = new()
    {
        ["sharp box"] = (model => model.Box(Color.Red, (1, 2, 3), (1, 2, 3), 0f), 6f),
        ["bevelled box"] = (model => model.Box(Color.Red, (1, 2, 3), (1, 2, 3)), 6f),
        ["soft box"] = (model => model.SoftBox(Color.Red, (1, 2, 3), (1, 2, 3), 0.1f), 6f),
        ["egg"] = (model => model.Ball(Color.Red, (1, 2, 3), (1, 2, 1), 48), 8f / 3f * MathF.PI),
        ["rod"] = (model => model.Rod(Color.Red, (1, 0, 0), (1, 3, 4), 1f, 48), 5f * MathF.PI),
        ["ring"] = (model => model.Torus(Color.Red, (1, 2, 3), 2f, 1f, 48, 48), 4f * MathF.PI * MathF.PI),
        ["mirrored row"] = (model => model.Prism(Color.Red, (5, 0, 0), [(0, 0), (0, 1), (2, 0)], 1f).Repeat(3, (0, 2, 0)).MirrorX(), 6f),
    };

    public static TheoryData<string> Names => [.. s_Solids.Keys];

    /// <summary>A hole, or a face that is wound the wrong way, changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (build, expected) = s_Solids[name];
        var model = new ModelBuilder();
        build(model);
        var mesh = model.ToMesh();

        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
        // Each triangle spans a tetrahedron with the origin, whose signed volume is a·(b×c)/6.
        // Over a closed surface the parts outside the solid cancel out.
        var volume = corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6f);

        // Flat facets and bevels cut a little off a solid, hence 2 % below; above, only rounding
        // is allowed for.
        Assert.InRange(volume, expected * 0.98f, expected * 1.001f);
    }
}
