namespace Stage;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> m_Members = [];

    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The member that is on, if any.</summary>
    public Toggle? Chosen => m_Members.Find(member => member is { IsOn: true, IsDestroyed: false } && member.Group == this);

    internal void Join(Toggle toggle)
    {
        m_Members.RemoveAll(static member => member.IsDestroyed);
        if (!m_Members.Contains(toggle))
            m_Members.Add(toggle);
    }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        Join(chosen);
        for (var i = 0; i < m_Members.Count; i++)
        {
            if (m_Members[i] != chosen && m_Members[i].Group == this)
                m_Members[i].IsOn = false;
        }
    }
}
