using Brivo;

namespace Tovrane.Game;

/// <summary>Ready while a panel is the last that announced its closing. Parameter: its name.</summary>
public class UICloseTrigger : AbstractEventTrigger
{
    private string? m_PanelName;
    private string? m_ClosedName;

    public override bool isReady => !string.IsNullOrEmpty(m_ClosedName) && m_ClosedName == m_PanelName;

    protected override int[] EventKeys => [(int)EventID.OnPanelClose];

    protected override bool ReportsAtStart => true;

    public override void SetParam(object?[]? param) => m_PanelName = param.TextAt(0);

    protected override void OnEvent(object[] args)
    {
        m_ClosedName = args.FirstOrDefault()?.ToString();
        Report(isReady);
    }
}
