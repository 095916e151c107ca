namespace Brivo;

/// <summary>Opens a panel and completes the step. Parameters: the full name of an enumeration of panel ids, and a value of it.</summary>
public class OpenPanelCommand : AbstractGuideCommand
{
    private int m_UIID = GuideNames.Unknown;

    protected virtual PanelType PanelType => PanelType.Auto;

    public override void SetParam(object?[]? pv) => m_UIID = GuideNames.ReadEnumValue(pv);

    protected override void OnStart()
    {
        if (m_UIID >= 0)
            UIMgr.S.OpenPanel(m_UIID, PanelType, null);

        FinishStep();
    }
}

/// <summary>Opens the panel above the ordinary ones. A game that wants this command has to register it.</summary>
public class OpenTopPanelCommand : OpenPanelCommand
{
    protected override PanelType PanelType => PanelType.Top;
}
