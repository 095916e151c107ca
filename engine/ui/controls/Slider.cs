namespace Stage;

/// <summary>
/// A value chosen by pressing or dragging along the node's width, from <see cref="Min"/> on the left to <see cref="Max"/>.
/// </summary>
public class Slider : AbstractControl, IDragListener
{
    [Copied]
    private float m_Value;

    /// <summary>Raised when <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool UsesWholeNumbers { get; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public UiNode? Fill { get; set; }

    /// <summary>Both its horizontal anchors follow the value; its parent's width is then the way that the pointer travels.</summary>
    public UiNode? Handle { get; set; }

    /// <summary>Clamped to the range, so set that first.</summary>
    public float Value
    {
        get => m_Value;
        set
        {
            var before = m_Value;
            SetWithoutNotice(value);
            if (m_Value != before)
                EngineLog.Guard(ValueChanged, m_Value);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(Min, Max, m_Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>Sets <see cref="Value"/> without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotice(float value)
    {
        m_Value = MathF.Max(Min, MathF.Min(Max, UsesWholeNumbers ? MathF.Round(value) : value));
        Fill?.AnchorMax = Fill.AnchorMax.WithX(NormalizedValue);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(NormalizedValue);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(NormalizedValue);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as UiNode ?? UiNode;
        if (TakesInput && track.TryScreenToLocal(pointer.Position, out var local))
            NormalizedValue = Maths.InverseLerp(track.Rect.X, track.Rect.XMax, local.X);
    }

    protected override void WhenEnabled() => SetWithoutNotice(m_Value);
}
