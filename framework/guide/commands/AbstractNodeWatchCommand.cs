namespace Brivo;

/// <summary>A command that looks at one node in every frame. Parameter: its finder. It stays idle when the node is not found.</summary>
/// <param name="blocksPanels">Whether no panel takes input while the node is watched.</param>
public abstract class AbstractNodeWatchCommand(bool blocksPanels) : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Node? m_Target;

    public override void SetParam(object?[]? pv) => m_Finder = pv.ParamAt<IUINodeFinder>(0);

    protected override void OnStart()
    {
        m_Target = m_Finder?.FindNode(false);
        if (m_Target is null)
            return;

        SetMask(PanelHideMask.UnInteractive);
        AppLoopMgr.S.onUpdate += Update;
    }

    protected override void OnFinish(bool forceClean) => StopWatching();

    protected abstract void Watch(Node target);

    private void Update()
    {
        if (m_Target.IsAlive())
            Watch(m_Target);
        else if (m_Target is not null)
            StopWatching();
    }

    private void StopWatching()
    {
        m_Target = null;
        SetMask(PanelHideMask.None);
        AppLoopMgr.S.onUpdate -= Update;
    }

    private void SetMask(PanelHideMask mask)
    {
        if (blocksPanels)
            UIMgr.S.topPanelHideMask = mask;
    }
}
