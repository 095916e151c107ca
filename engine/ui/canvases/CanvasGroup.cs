namespace Stage;

/// <summary>Fades, locks or lets the pointer through everything on and below its node. Groups inside one another combine.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the opacity, 0 to 1. It has no bearing on what the pointer hits.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>While false, the controls inside ignore the pointer but still keep it from what lies behind.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>While false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
