namespace Brivo;

/// <summary>Ready while a panel is the topmost, the guide's own hand and mask aside. Parameter: its short name.</summary>
public class TopPanelTrigger : AbstractEventTrigger
{
    private static int[]? s_BlackList;

    private int m_UIID = GuideNames.Unknown;

    public override bool isReady => m_UIID != GuideNames.Unknown && UIMgr.S.FindTopPanel(BlackList, white: false) == m_UIID;

    protected override int[] EventKeys => [(int)EngineEventID.OnPanelUpdate];

    private static int[] BlackList =>
        s_BlackList ??= [UIDataTable.PanelName2UIID(nameof(GuideHandPanel)), UIDataTable.PanelName2UIID(nameof(HighlightMaskPanel))];

    public override void SetParam(object?[]? param) =>
        m_UIID = param.TextAt(0) is { } name ? UIDataTable.PanelName2UIID(name) : GuideNames.Unknown;
}
