/*
 * Measures the target node in viewport coordinates on each frame and writes the hole's centre,
 * half size and shape into the material. Assigning target only marks the mask dirty; the next
 * frame with a live target then looks for an enclosing scroll view and keeps its rectangle until
 * target is assigned again. WhenCreated puts the material on the picture.
 */
namespace Brivo;

/// <summary>Drives a full-screen picture with a <see cref="Shaders.Highlight"/> material, so that it has a hole round a node.</summary>
public class GuideHighlightMask : Component
{
    /// <summary>
    /// Applied to the full size: a node 0.2 of the screen wide gives 0.098, a little under its true
    /// half of 0.1.
    /// </summary>
    private const float HalfSizeShare = 0.49f;

    internal UiNode? m_Target;
    internal Material? m_Material;
    internal TexturePicture? m_RawImage;

    private float m_Radio;
    private bool m_IsDirty = true;

    // The scroll view that the target is in: the hole does not reach beyond it.
    private Vector4? m_Edge;

    public enum Shape
    {
        NONE,
        Square,
        Circle,
        CircleSquare,
    }

    public Shape shape { get; set; } = Shape.Square;

    /// <summary>How round the corners of <see cref="Shape.CircleSquare"/> are, from 0 to 1.</summary>
    public float radiumRadio { get; set; } = 1f;

    public UiNode? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
            m_IsDirty = true;
        }
    }

    protected override void WhenCreated()
    {
        m_Radio = 1f / UIMgr.S.uiRoot.uiCamera.Aspect;
        m_RawImage ??= Get<TexturePicture>();
        m_RawImage?.Material = m_Material;
        m_RawImage?.Color = Color.Black;
    }

    protected override void EachFrame()
    {
        // Leaving here keeps the dirty flag set, so the scroll view is still looked up once there
        // are a live target and a material.
        if (!m_Target.IsAlive() || m_Material is null)
            return;

        if (m_IsDirty)
            m_Edge = FindEdge(m_Target);

        m_IsDirty = false;
        var (min, max) = UIRectHelper.GetUIRectViewPort(m_Target);
        var centre = (min + max) / 2f;
        var halfSize = (max - min) * HalfSizeShare;
        m_Material.SetFloat("_CenterX", centre.X);
        m_Material.SetFloat("_CenterY", centre.Y);
        m_Material.SetFloat("_Width", halfSize.X);
        m_Material.SetFloat("_Height", halfSize.Y);
        m_Material.SetFloat("_Radio", m_Radio);
        m_Material.SetFloat("_Shape", (int)shape);
        if (shape == Shape.CircleSquare)
            m_Material.SetFloat("_Radium", MathF.Min(halfSize.X, halfSize.Y) * radiumRadio);

        // Written on each pass because _Edge is not cleared: without a scroll view it keeps what
        // an earlier target left.
        m_Material.SetFloat("_CheckEdge", m_Edge is null ? -1f : 1f);
        if (m_Edge is { } edge)
            m_Material.SetVector("_Edge", edge);
    }

    private static Vector4? FindEdge(UiNode node)
    {
        if (node.GetInParents<ScrollView>() is not { } scrollView)
            return null;

        var (min, max) = UIRectHelper.GetUIRectViewPort(scrollView.UiNode);
        return new Vector4(min, max.X, max.Y);
    }
}
