namespace Stage;

/// <summary>
/// Something that a canvas draws in its node's rectangle; a node has at most one. The mesh is built when it is first drawn and again
/// only after a change. The base class draws nothing, and so serves as an invisible hit area.
/// </summary>
public class Graphic : Component
{
    /// <summary>
    /// A new pixel density is taken up only after it held for this many frames, so that zooming does not flood the atlas.
    /// </summary>
    private const int SettleFrames = 3;

    private readonly UiMesh m_Mesh = new();

    [Copied]
    private Color m_Color = Color.White;

    private bool m_IsDirty = true;
    private (Rect Rect, int AtlasGeneration) m_BuiltFor;
    private float m_LastDensity;
    private int m_StillFrames;

    public Color Color
    {
        get => m_Color;
        set => Change(ref m_Color, value);
    }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => m_Color.A;
        set => Color = m_Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at the rectangle, however transparent it is.</summary>
    public bool IsHitTarget { get; set; } = true;

    /// <summary>Draws with a shader of its own; none for the plain one.</summary>
    public Material? Material { get; set; }

    /// <summary>The screen pixels per local unit that the mesh is built for; 0 before it is first drawn.</summary>
    protected internal float PixelsPerUnit { get; private set; }

    /// <summary>True when the mesh is made of rasterised pixels, which are sharp only when they line up with the screen's.</summary>
    protected internal virtual bool SnapsToPixels => false;

    /// <summary>Has the mesh rebuilt before it is next drawn.</summary>
    public void MarkDirty() => m_IsDirty = true;

    /// <summary>Tests the rectangle and the hit filters beside the graphic, but nothing above its node.</summary>
    public bool IsHitAt(Vector2 screenPoint)
    {
        if (!IsHitTarget || !UiNode.ContainsScreenPoint(screenPoint))
            return false;

        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IHitFilter filter and Component { IsRunning: true } && !filter.AcceptsHit(screenPoint))
                return false;
        }

        return true;
    }

    /// <summary>Brings the mesh up to date; call it once for each frame that is drawn.</summary>
    /// <param name="density">The pixels per unit at which the graphic appears in this frame.</param>
    /// <param name="restingDensity">The guess for a graphic that is drawn for the first time, perhaps in the middle of a pop.</param>
    internal UiMesh GetMesh(float density, float restingDensity)
    {
        m_StillFrames = density == m_LastDensity ? Math.Min(m_StillFrames + 1, SettleFrames) : 0;
        m_LastDensity = density;
        var wanted = m_StillFrames == SettleFrames ? density : PixelsPerUnit > 0f ? PixelsPerUnit : restingDensity;
        var atlas = UiAtlas.Current;
        if (m_IsDirty || wanted != PixelsPerUnit || m_BuiltFor != (UiNode.Rect, atlas.Generation))
        {
            PixelsPerUnit = wanted;
            Rebuild(atlas);

            // The atlas ran full and began a new page, which lacks what the first part of the mesh refers to.
            if (m_BuiltFor.AtlasGeneration != atlas.Generation)
                Rebuild(atlas);
        }

        return m_Mesh;
    }

    /// <summary>Adds the graphic's triangles, in its colour, to an empty mesh and names their texture.</summary>
    protected virtual void BuildMesh(UiMesh mesh)
    {
    }

    /// <summary>Sets a field that the mesh depends on, and tells whether it changed.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        m_IsDirty = true;
        return true;
    }

    private void Rebuild(UiAtlas atlas)
    {
        m_IsDirty = false;
        m_BuiltFor = (UiNode.Rect, atlas.Generation);
        m_Mesh.Clear();
        BuildMesh(m_Mesh);
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is AbstractMeshModifier { IsRunning: true } modifier)
                modifier.ModifyMesh(m_Mesh);
        }
    }
}
