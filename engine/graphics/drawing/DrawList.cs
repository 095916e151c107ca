using System.Runtime.InteropServices;

namespace Stage;

/// <summary>All that one camera sees, culled, sorted and batched for a renderer. Building it anew each frame allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Sprites, effects and world canvases of this sorting order or a higher one show through whatever stands before them.
    /// </summary>
    public const int OnTopOrder = 100;

    /// <summary>The most poses that one command has.</summary>
    public const int MaxParts = 56;

    private const int SmallestSpritePixels = 32;
    private const int LargestSpritePixels = 512;

    private readonly UiDrawList m_Ui = new();
    private readonly List<DrawCommand> m_Solid = [];
    private readonly List<DrawCommand> m_Unbatched = [];
    private readonly List<DrawCommand> m_Blended = [];
    private readonly List<PartPose> m_Poses = [];
    private readonly List<UiVertex> m_Vertices = [];
    private readonly List<int> m_UnbatchedIndices = [];
    private readonly List<int> m_Indices = [];
    private Frustum m_Frustum;
    private Vector3 m_Eye;

    /// <summary>Meshes that hide what is behind them, near ones first.</summary>
    public ReadOnlySpan<DrawCommand> Solid => CollectionsMarshal.AsSpan(m_Solid);

    /// <summary>What is laid over the solid things, in order: by sorting order, then the UI before the rest from far to near.</summary>
    public ReadOnlySpan<DrawCommand> Blended => CollectionsMarshal.AsSpan(m_Blended);

    public ReadOnlySpan<PartPose> Poses => CollectionsMarshal.AsSpan(m_Poses);
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);
    public Matrix4x4 ViewProjection { get; private set; }
    public int TriangleCount { get; private set; }

    internal Camera Camera { get; private set; } = null!;
    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }
    internal Vector3 Forward { get; private set; }

    /// <summary>Replaces the content with what the camera sees now.</summary>
    public void Build(Camera camera)
    {
        Host.Current.Get<AnimationSystem>().PoseForDrawing();
        Begin(camera);
        var system = GraphicsSystem.Current;
        foreach (var group in system.Groups)
            group.Draw(this);

        foreach (var view in system.Views)
        {
            if (view.IsVisible && camera.Sees(view.Node.Layer))
                view.Draw(this);
        }

        AddUi();
        m_Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        m_Unbatched.Sort(static (a, b) => (a.SortingOrder, b.Distance, a.Sequence).CompareTo((b.SortingOrder, a.Distance, b.Sequence)));
        foreach (var command in m_Unbatched)
            Batch(command);

        TriangleCount += m_Indices.Count / 3;
    }

    internal bool Sees(Bounds bounds) => m_Frustum.Touches(bounds);

    internal void AddMesh(Mesh mesh, Material? material, ReadOnlySpan<PartPose> poses, Bounds bounds, int sortingOrder = 0)
    {
        var command = new DrawCommand(mesh, material, material?.Texture, m_Poses.Count, poses.Length);
        m_Poses.AddRange(poses);
        TriangleCount += mesh.TriangleCount;

        // Counting the size puts floors after what stands on them, which saves shading their hidden parts.
        if (material is not { IsTransparent: true } && poses[0].Tint.A >= 1f)
            m_Solid.Add(command with { Distance = GetDistance(bounds.Center) + bounds.Extents.Length() });
        else
            AddBlended(command, sortingOrder, GetDistance(bounds.Center));
    }

    /// <summary>Adds a picture that reaches from its centre by <paramref name="right"/> and <paramref name="up"/> each way.</summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Rect uv, Color color)
    {
        var packed = color.Pack();
        AddQuad(
            new UiVertex(center - right - up, uv.Min, packed),
            new UiVertex(center - right + up, new Vector2(uv.X, uv.YMax), packed),
            new UiVertex(center + right + up, uv.Max, packed),
            new UiVertex(center + right - up, new Vector2(uv.XMax, uv.Y), packed));
    }

    internal void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        var first = m_Vertices.Count;
        m_Vertices.AddRange(a, b, c, d);
        m_UnbatchedIndices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Makes one command of the last <paramref name="count"/> quads.</summary>
    internal void CloseQuads(int count, AbstractView view, Texture? texture)
    {
        const int indicesPerQuad = 6;
        var indexCount = count * indicesPerQuad;
        var command = new DrawCommand(null, view.Material, texture, m_UnbatchedIndices.Count - indexCount, indexCount);
        AddBlended(command, view.SortingOrder, GetDistance(view.Node.Position));
    }

    /// <summary>The image for a sprite whose longer side has that length in the world, in a few steps of size to spare the atlas.</summary>
    internal SpriteImage Resolve(Sprite sprite, Vector3 position, float length)
    {
        var wanted = Math.Clamp(length * Camera.GetPixelsPerUnit(position), SmallestSpritePixels, LargestSpritePixels);
        var pixels = BitOperations.RoundUpToPowerOf2((uint)wanted);
        return sprite.Resolve(sprite.Size * (pixels / MathF.Max(sprite.Size.X, sprite.Size.Y)));
    }

    private void Begin(Camera camera)
    {
        Camera = camera;
        ViewProjection = camera.ViewProjection;
        m_Frustum = new Frustum(ViewProjection);
        m_Eye = camera.Node.Position;
        (Right, Up, Forward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        TriangleCount = 0;
        m_Solid.Clear();
        m_Unbatched.Clear();
        m_Blended.Clear();
        m_Poses.Clear();
        m_Vertices.Clear();
        m_UnbatchedIndices.Clear();
        m_Indices.Clear();
    }

    private float GetDistance(Vector3 point) => Vector3.Dot(point - m_Eye, Forward);

    private void AddBlended(DrawCommand command, int sortingOrder, float distance) => m_Unbatched.Add(command with
    {
        SortingOrder = sortingOrder,
        Distance = distance,
        Sequence = m_Unbatched.Count,
        TestsDepth = !Camera.IsOverlay && sortingOrder < OnTopOrder,
    });

    private void AddUi()
    {
        m_Ui.Build(Camera);
        var (firstVertex, firstIndex) = (m_Vertices.Count, m_UnbatchedIndices.Count);
        m_Vertices.AddRange(m_Ui.Vertices);
        foreach (var index in m_Ui.Indices)
            m_UnbatchedIndices.Add(firstVertex + index);

        foreach (var batch in m_Ui.Batches)
        {
            var command = new DrawCommand(null, batch.Material, batch.Texture, firstIndex + batch.FirstIndex, batch.IndexCount);
            AddBlended(command with { Clip = batch.Clip }, batch.SortingOrder, float.MaxValue);
        }
    }

    private void Batch(DrawCommand command)
    {
        if (command.Mesh is not null)
        {
            m_Blended.Add(command);
            return;
        }

        if (m_Blended.Count > 0 && CanJoin(m_Blended[^1], command))
            m_Blended[^1] = m_Blended[^1] with { Count = m_Blended[^1].Count + command.Count };
        else
            m_Blended.Add(command with { First = m_Indices.Count });

        m_Indices.AddRange(CollectionsMarshal.AsSpan(m_UnbatchedIndices).Slice(command.First, command.Count));
    }

    private static bool CanJoin(in DrawCommand a, in DrawCommand b) =>
        a.Mesh is null && a.Material == b.Material && a.Texture == b.Texture && a.Clip == b.Clip && a.TestsDepth == b.TestsDepth;
}
