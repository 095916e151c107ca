namespace Stage;

/// <summary>A control that reports clicks.</summary>
public class Button : AbstractControl, IPointerClickListener
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput)
            RaiseClicked();
    }

    /// <summary>Calls the listeners whatever the button's state.</summary>
    public void RaiseClicked() => EngineLog.Guard(Clicked);

    public void RemoveAllListeners() => Clicked = null;
}
