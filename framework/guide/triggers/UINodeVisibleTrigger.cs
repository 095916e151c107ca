namespace Brivo;

/// <summary>Ready while a node is found; it looks whenever the panels are sorted. Parameter: the finder.</summary>
public class UINodeVisibleTrigger : AbstractEventTrigger
{
    private IUINodeFinder? m_Finder;

    public override bool isReady => m_Finder?.FindNode(true) is not null;

    protected override int[] EventKeys => [(int)EngineEventID.OnPanelUpdate];

    protected override bool ReportsAtStart => true;

    public override void SetParam(object?[]? param) => m_Finder = param.ParamAt<IUINodeFinder>(0);
}

/// <summary>Ready while the node is not found. A game that wants this trigger has to register it.</summary>
public class UINodeInvisibleTrigger : UINodeVisibleTrigger
{
    public override bool isReady => !base.isReady;
}
