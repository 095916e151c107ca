/*
 * Rasterises a mesh on the CPU into arrays of colour and depth that hold two samples per pixel in
 * each direction. Paint fits the mesh into the square, Fill draws its triangles with a depth test,
 * Outline rings the result, and ToTexture averages the samples into pixels. The order matters:
 * Outline reads the finished depths to find the model's edge, and it relies on the free margin
 * that the fitting leaves.
 */
namespace Tovrane.Content;

/// <summary>Renders a mesh without a graphics device: seen along +z, lit, outlined, and fitted into a square.</summary>
internal sealed class MeshPainter
{
    private const int SamplesPerSide = 2;
    private const float FilledShare = 0.92f;
    private const float OutlineShare = 0.016f;

    private static readonly Vector3 s_TowardsLight = new Vector3(-0.4f, 0.65f, -0.65f).Normalized;
    private static readonly Vector3 s_Shade = new(0.76f, 0.7f, 0.72f);
    private static readonly Vector3 s_Lit = new(1.07f, 1.06f, 1.03f);

    private readonly int m_Side;
    private readonly Vector4[] m_Colors;
    private readonly float[] m_Depths;

    private MeshPainter(int side)
    {
        m_Side = side;
        m_Colors = new Vector4[side * side];
        m_Depths = new float[side * side];
        Array.Fill(m_Depths, float.MaxValue);
    }

    public static Texture Paint(Mesh mesh, int side)
    {
        var painter = new MeshPainter(side * SamplesPerSide);
        var scale = painter.m_Side * FilledShare / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        var middle = new Vector3(painter.m_Side / 2f);
        // Scales first, then moves the centre of the bounds to the middle of the square. For a
        // side of 64 there are 128 samples, of which the longer dimension spans about 118, leaving
        // 5 free at either end. Fill does no clipping and depends on this margin.
        var fitted = mesh.Placed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(middle - mesh.Bounds.Center * scale));
        var corners = fitted.Vertices;
        for (var i = 0; i < fitted.Indices.Length; i += 3)
            painter.Fill(corners[fitted.Indices[i]], corners[fitted.Indices[i + 1]], corners[fitted.Indices[i + 2]]);

        painter.Outline();
        return painter.ToTexture(side);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector4 Light(MeshVertex corner)
    {
        // A surface square to the light reaches 1, one edge-on gets 0.25, and the value falls to 0
        // once the dot product is below about -0.31.
        var exposure = Maths.Clamp01(Vector3.Dot(corner.Normal, s_TowardsLight) * 0.8f + 0.25f);
        return corner.Color.ToVector() * new Vector4(Vector3.Lerp(s_Shade, s_Lit, exposure), 1f);
    }

    private void Fill(MeshVertex first, MeshVertex second, MeshVertex third)
    {
        var (a, b, c) = (first.Position.XY, second.Position.XY, third.Position.XY);
        var area = Cross(b - a, c - a);
        // Area is twice the signed area, and negative for triangles that face the viewer. Written
        // this way, the test also drops NaN along with zero and positive areas.
        if (!(area < 0f))
            return;

        var (colorA, colorB, colorC) = (Light(first), Light(second), Light(third));
        var depths = new Vector3(first.Position.Z, second.Position.Z, third.Position.Z);
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is the share of the triangle opposite its corner. Inside, the
                // partial areas are negative like the whole, so the quotients are positive and sum
                // to 1.
                var weights = new Vector3(Cross(b - point, c - point), Cross(c - point, a - point), Cross(a - point, b - point)) / area;
                var (index, depth) = (y * m_Side + x, Vector3.Dot(weights, depths));
                // Smaller z is nearer. On equal depth the earlier triangle stays.
                if (weights is not { X: >= 0f, Y: >= 0f, Z: >= 0f } || depth >= m_Depths[index])
                    continue;

                m_Depths[index] = depth;
                m_Colors[index] = (colorA * weights.X + colorB * weights.Y + colorC * weights.Z) with { W = 1f };
            }
        }
    }

    /// <summary>Stamps a dot on every sample at the model's edge, behind the model.</summary>
    private void Outline()
    {
        var radius = (int)MathF.Round(m_Side * OutlineShare);
        var reach = Enumerable.Range(-radius, 2 * radius + 1).ToArray();
        var dot = reach.SelectMany(y => reach.Where(x => x * x + y * y <= radius * radius).Select(x => y * m_Side + x)).ToArray();
        // The last offset is the dot's lowest point, radius rows down and 0 across. With 128
        // samples the radius is 2 and the margin 256, so skipping that many entries at both ends
        // keeps every stamped index inside the array.
        var margin = dot[^1];
        for (var i = margin; i < m_Depths.Length - margin; i++)
        {
            if (IsEmpty(i) || !(IsEmpty(i - 1) || IsEmpty(i + 1) || IsEmpty(i - m_Side) || IsEmpty(i + m_Side)))
                continue;

            foreach (var offset in dot)
            {
                // Depths stay untouched, so stamped samples still count as empty and the outline
                // cannot grow from itself.
                if (IsEmpty(i + offset))
                    m_Colors[i + offset] = Palette.Cocoa.ToVector();
            }
        }
    }

    private bool IsEmpty(int index) => m_Depths[index] == float.MaxValue;

    private Texture ToTexture(int side)
    {
        const int Samples = SamplesPerSide * SamplesPerSide;
        var texture = new Texture(side, side);
        for (var pixel = 0; pixel < side * side; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, side);
            var sum = Vector4.Zero;
            for (var i = 0; i < Samples; i++)
                sum += m_Colors[(y * SamplesPerSide + i / SamplesPerSide) * m_Side + x * SamplesPerSide + i % SamplesPerSide];

            // Dividing by the summed alpha keeps empty samples from darkening the edge. With three
            // of four opaque samples, the colour is the mean of those three and alpha is 0.75.
            if (sum.W > 0f)
                texture.SetPixel(x, y, new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / Samples));
        }

        return texture;
    }
}
