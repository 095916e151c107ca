namespace Brivo;

/// <summary>Shows one node while a toggle is on and another while it is off.</summary>
public class ToggleExtend : Component
{
    /// <summary>When left empty, the toggle on the same node.</summary>
    internal Toggle? m_Toggle;
    internal Node? m_EnableStateRoot = null;
    internal Node? m_DisableStateRoot = null;

    protected override void WhenCreated()
    {
        m_Toggle ??= Get<Toggle>();
        if (m_Toggle is null)
            return;

        m_Toggle.ValueChanged += Apply;
        Apply(m_Toggle.IsOn);
    }

    private void Apply(bool isOn)
    {
        m_EnableStateRoot?.Active = isOn;
        m_DisableStateRoot?.Active = !isOn;
    }
}
