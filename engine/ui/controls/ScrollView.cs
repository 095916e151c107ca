namespace Stage;

/// <summary>
/// Moves a content rectangle inside a viewport by drag and wheel, on real time. It needs a hit target under the whole viewport, and a
/// <see cref="Clipper"/> to hide what sticks out. Content smaller than the viewport rests at the place that its pivot names.
/// </summary>
public class ScrollView : Component, IBeginDragListener, IDragListener, IEndDragListener, IWheelListener
{
    private const float WheelStep = 90f;
    private const float GlideDecay = 3f;
    private const float SpringRate = 14f;
    private const float VelocitySmoothing = 20f;
    private const float RestSpeed = 5f;
    private const float RestDistance = 0.1f;

    /// <summary>How far a drag can pull the content past its end.</summary>
    private const float MaxStretch = 140f;

    private Vector2 m_DragStartPointer;
    private Vector2 m_DragStartContent;
    private Vector2 m_LastPosition;
    private (Vector2 Position, Vector2 ContentSize, Vector2 ViewSize) m_Reported;

    /// <summary>Raised with the normalized position, late in each frame in which the content moved or a size changed.</summary>
    public event Action<Vector2>? ValueChanged;

    public UiNode? Content { get; set; }

    /// <summary>The window onto the content; the scroll view's own node when not set.</summary>
    public UiNode? Viewport { get; set; }

    public bool ScrollsHorizontally { get; set; }
    public bool ScrollsVertically { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>Units a second.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right. Setting it stops the glide.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 at the left end and 1 at the right; 0 when there is nothing to scroll.</summary>
    public float HorizontalPosition
    {
        get => GetNormalized(UiAxis.Horizontal, whenFitting: 0f);
        set => SetNormalized(UiAxis.Horizontal, value);
    }

    /// <summary>1 at the top and 0 at the bottom; 1 when there is nothing to scroll.</summary>
    public float VerticalPosition
    {
        get => GetNormalized(UiAxis.Vertical, whenFitting: 1f);
        set => SetNormalized(UiAxis.Vertical, value);
    }

    private UiNode View => Viewport ?? UiNode;
    private Vector2 FreeAxes => new(ScrollsHorizontally ? 1f : 0f, ScrollsVertically ? 1f : 0f);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null)
            return;

        IsDragging = true;
        Velocity = Vector2.Zero;
        m_DragStartPointer = View.ScreenToLocal(pointer.PressPosition);
        m_DragStartContent = Content.AnchoredPosition;
        m_LastPosition = m_DragStartContent;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Content is null)
            return;

        var wanted = m_DragStartContent + (View.ScreenToLocal(pointer.Position) - m_DragStartPointer) * FreeAxes;
        var excess = Excess(Content, wanted);
        var stretch = IsElastic ? excess * MaxStretch / (Vector2.Abs(excess) + new Vector2(2f * MaxStretch)) : Vector2.Zero;
        Content.AnchoredPosition = wanted - excess + stretch;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (Content is null)
            return;

        var direction = ScrollsVertically ? -Vector2.UnitY : FreeAxes;
        var wanted = Content.AnchoredPosition + direction * pointer.Wheel * WheelStep;
        Content.AnchoredPosition = wanted - Excess(Content, wanted);
        StopMovement();
    }

    protected override void EachFrameLate()
    {
        if (!Content.IsAlive() || Node.Layer == Layers.HiddenUi)
            return;

        if (IsDragging)
            TrackVelocity(Content, Time.RealDelta);
        else
            Glide(Content, Time.RealDelta);

        var current = (Content.AnchoredPosition, Content.Size, View.Size);
        if (current == m_Reported)
            return;

        m_Reported = current;
        EngineLog.Guard(ValueChanged, NormalizedPosition);
    }

    protected override void WhenDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    private void TrackVelocity(UiNode content, float seconds)
    {
        var moved = content.AnchoredPosition - m_LastPosition;
        if (HasInertia && seconds > 0f)
            Velocity = Vector2.Lerp(Velocity, moved / seconds, Maths.Clamp01(seconds * VelocitySmoothing));

        m_LastPosition = content.AnchoredPosition;
    }

    private void Glide(UiNode content, float seconds)
    {
        var position = content.AnchoredPosition + Velocity * seconds;
        var excess = Excess(content, position);
        Velocity *= MathF.Exp(-seconds * (excess == Vector2.Zero ? GlideDecay : 2f * SpringRate));
        if (Velocity.Length() < RestSpeed)
            StopMovement();

        var remaining = IsElastic && excess.Length() > RestDistance ? MathF.Exp(-seconds * SpringRate) : 0f;
        content.AnchoredPosition = position - excess * (1f - remaining);
    }

    /// <summary>How far a position of the content lies beyond its range, along the axes that scroll.</summary>
    private Vector2 Excess(UiNode content, Vector2 position)
    {
        var (min, max) = GetRange(content);
        var excess = (position - Vector2.Clamp(position, min, max)) * FreeAxes;

        // Rounding in the range must not keep resting content moving.
        return excess.Length() < RestDistance / 2f ? Vector2.Zero : excess;
    }

    /// <summary>The anchored positions of the content at normalized positions 1 and 0.</summary>
    private (Vector2 Min, Vector2 Max) GetRange(UiNode content)
    {
        var corner = content.Rect.Min.WithZ(0f);
        for (Node? node = content; node is not null && node != View; node = node.Parent)
            corner = corner * node.LocalScale + node.LocalPosition;

        var overhang = content.Size * content.LocalScale.XY - View.Size;
        var slack = Vector2.Max(-overhang, Vector2.Zero);
        var max = content.AnchoredPosition + View.Rect.Min - corner.XY + slack * content.Pivot;
        return (max - Vector2.Max(overhang, Vector2.Zero), max);
    }

    private float GetNormalized(UiAxis axis, float whenFitting)
    {
        if (Content is null)
            return whenFitting;

        var (min, max) = GetRange(Content);
        var travel = (max - min).Along(axis);
        return travel > RestDistance ? (max - Content.AnchoredPosition).Along(axis) / travel : whenFitting;
    }

    private void SetNormalized(UiAxis axis, float value)
    {
        if (Content is null)
            return;

        UiLayout.Rebuild(Content);
        var (min, max) = GetRange(Content);
        Content.AnchoredPosition = Content.AnchoredPosition.With(axis, Vector2.Lerp(max, min, value).Along(axis));
        Velocity = Velocity.With(axis, 0f);
    }
}
