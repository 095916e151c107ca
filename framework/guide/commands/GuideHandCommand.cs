namespace Brivo;

/// <summary>Points the hand at a node. Parameters: the finder, whether the hand goes with the step (it does), and its offset.</summary>
public class GuideHandCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private Vector3 m_Offset;

    public override void SetParam(object?[]? pv) => ReadParams(pv, "GuideHandCommand Init With Invalid Param.", () =>
    {
        m_Finder = pv.ParamAt<IUINodeFinder>(0);
        m_NeedClose = pv.FlagAt(1, whenAbsent: true);
        m_Offset = pv.OffsetAt(2);
    });

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is not UiNode target)
            return;

        EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, OnWorldHandClick);
        UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, null, [target, m_Offset]);
    }

    /// <summary>The click registration stays until the next click notice, which finds the command stopped and only removes it.</summary>
    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.GuideHandPanel);
    }

    private void OnWorldHandClick(int key, params object[] args)
    {
        EventSystem.S.UnRegister(EngineEventID.OnWorldHandBeClick, OnWorldHandClick);
        FinishStep();
    }
}
