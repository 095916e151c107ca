namespace Stage;

/// <summary>Something the user operates with the pointer. It needs a graphic that is a hit target on or below its node.</summary>
public abstract class AbstractControl : Component, IPointerDownListener, IPointerUpListener
{
    /// <summary>Raised when <see cref="IsPressed"/> changes.</summary>
    public event Action<bool>? PressedChanged;

    /// <summary>While false the control ignores the pointer, but still keeps it from what lies behind.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>True while the pointer holds the control down; its look may follow this.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True when the control runs, is interactable, and no group or hiding animation above it locks it.</summary>
    public bool TakesInput => IsRunning && IsInteractable && Pointer.MayInteract(Node);

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(TakesInput);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void WhenDisabled() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;

        IsPressed = pressed;
        EngineLog.Guard(PressedChanged, pressed);
    }
}
