namespace Stage;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : AbstractControl, IPointerClickListener
{
    [Copied]
    private bool m_IsOn;

    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>A node that is active exactly while the toggle is on.</summary>
    public Node? Checkmark { get; set; }

    public ToggleGroup? Group { get; set; }

    /// <summary>Switching on first switches the others of the group off.</summary>
    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (m_IsOn == value)
                return;

            SetWithoutNotice(value);
            EngineLog.Guard(ValueChanged, value);
        }
    }

    /// <summary>Sets <see cref="IsOn"/> without raising this toggle's <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotice(bool isOn)
    {
        m_IsOn = isOn;
        Checkmark?.Active = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput && (!m_IsOn || Group is null || Group.AllowsNone))
            IsOn = !m_IsOn;
    }

    protected override void WhenEnabled()
    {
        Group?.Join(this);
        SetWithoutNotice(m_IsOn);
    }
}
