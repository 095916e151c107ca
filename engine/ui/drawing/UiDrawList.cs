using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// The UI that one camera sees, as triangles in the world to be blended in order without culling: a screen canvas for its own
/// camera, the canvases in the world from far to near for the main one. Building it is what rasterises glyphs and sprites.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>A graphic that is scaled to almost nothing keeps this share of its canvas's resolution.</summary>
    private const float SmallestDensityShare = 0.25f;

    private readonly CanvasContents m_Contents = new();
    private readonly List<(Canvas Canvas, float Distance)> m_Canvases = [];
    private readonly List<UiVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<UiBatch> m_Batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(m_Batches);

    /// <summary>Replaces the content with what the camera sees now.</summary>
    public void Build(Camera camera)
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Batches.Clear();
        m_Canvases.Clear();
        foreach (var canvas in UiSystem.Current.Canvases)
        {
            if (canvas.IsRoot && canvas.Camera == camera && IsInView(canvas, camera, out var distance))
                m_Canvases.Add((canvas, distance));
        }

        m_Canvases.Sort(static (a, b) => (a.Canvas.SortingOrder, -a.Distance).CompareTo((b.Canvas.SortingOrder, -b.Distance)));
        foreach (var (canvas, _) in m_Canvases)
            AddCanvas(canvas, camera);
    }

    // Generous, since graphics may stick out of their canvas.
    private static bool IsInView(Canvas canvas, Camera camera, out float distance)
    {
        var point = camera.WorldToScreen(canvas.Node.Position);
        var reach = (canvas.UiNode.Size * canvas.Node.WorldScale.XY).Length() * camera.GetPixelsPerUnit(canvas.Node.Position);
        var offset = Vector2.Abs(point.XY - camera.PixelSize / 2f) - camera.PixelSize * 0.75f;
        distance = point.Z;
        return distance > 0f && MathF.Max(offset.X, offset.Y) < reach;
    }

    /// <summary>Rounds up to a power of the square root of two, since the camera's distance never rests.</summary>
    private static float Coarsen(float density) => MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(density)) / 2f);

    // The nudge settles the tie at the centre of a window of odd size.
    private static Vector3 SnapToPixel(Vector3 point, float pixelsPerWorldUnit)
    {
        var pixel = Vector2.Round(point.XY * pixelsPerWorldUnit + Screen.Size / 2f + new Vector2(0.01f));
        return ((pixel - Screen.Size / 2f) / pixelsPerWorldUnit).WithZ(point.Z);
    }

    private static float GetScale(Node node)
    {
        ref readonly var matrix = ref node.WorldMatrix;
        return MathF.Max(matrix.X.Length(), matrix.Y.Length());
    }

    private void AddCanvas(Canvas canvas, Camera camera)
    {
        var isOnScreen = canvas.Mode == CanvasMode.Screen;
        var pixelsPerWorldUnit = camera.GetPixelsPerUnit(canvas.Node.Position);
        var canvasScale = GetScale(canvas.Node);
        if (canvasScale == 0f)
            return;

        var canvasDensity = isOnScreen ? canvas.ScaleFactor : Coarsen(canvasScale * pixelsPerWorldUnit);
        foreach (var (graphic, state) in m_Contents.Collect(canvas))
        {
            if (state.Alpha <= 0f || graphic.Node.Layer == Layers.HiddenUi || state.Clip is { IsEmpty: true })
                continue;

            var share = MathF.Max(SmallestDensityShare, MathF.Round(GetScale(graphic.Node) / canvasScale, 3));
            var density = isOnScreen ? canvasDensity * share : Coarsen(canvasScale * pixelsPerWorldUnit * share);
            try
            {
                var mesh = graphic.GetMesh(density, canvasDensity);
                var matrix = graphic.Node.WorldMatrix;
                if (isOnScreen && graphic.SnapsToPixels && graphic.PixelsPerUnit == density)
                    matrix.Translation = SnapToPixel(matrix.Translation, pixelsPerWorldUnit);

                var style = new UiBatch(mesh.Texture, graphic.Material, state.Clip, state.SortingOrder, !isOnScreen);
                AddMesh(mesh, matrix, state.Alpha, style);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private void AddMesh(UiMesh mesh, in Matrix4x4 matrix, float alpha, UiBatch style)
    {
        if (mesh.Indices.Count == 0)
            return;

        var firstVertex = m_Vertices.Count;
        foreach (var (position, uv, color) in mesh.Vertices)
            m_Vertices.Add(new UiVertex(Vector3.Transform(position, matrix), uv, color.WithAlpha(color.A * alpha).Pack()));

        if (m_Batches.Count == 0 || m_Batches[^1] with { FirstIndex = 0, IndexCount = 0 } != style)
            m_Batches.Add(style with { FirstIndex = m_Indices.Count });

        m_Batches[^1] = m_Batches[^1] with { IndexCount = m_Batches[^1].IndexCount + mesh.Indices.Count };
        foreach (var index in mesh.Indices)
            m_Indices.Add(firstVertex + index);
    }
}

/// <summary>A corner in the world; the colour is packed, with straight alpha.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of indices that one draw can take. No texture stands for plain white; the clip is in screen pixels, y up.</summary>
public readonly record struct UiBatch(Texture? Texture, Material? Material, Rect? Clip, int SortingOrder, bool IsInWorld)
{
    public int FirstIndex { get; init; }
    public int IndexCount { get; init; }
}
