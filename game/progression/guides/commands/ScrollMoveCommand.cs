using Brivo;

namespace Tovrane.Game;

/// <summary>Scrolls a view. Parameters: its finder, and the vertical normalized position to reach.</summary>
public class ScrollMoveCommand : AbstractGuideCommand
{
    private const float ScrollSeconds = 0.5f;

    private IUINodeFinder? m_Finder;
    private float m_Position;

    public override void SetParam(object?[]? pv) => ReadParams(pv, "ScrollMoveCommand Init With Invalid Param.", () =>
    {
        m_Finder = pv.ParamAt<IUINodeFinder>(0);
        m_Position = Helper.String2Float(pv.TextAt(1));
    });

    protected override void OnStart() => m_Finder?.FindNode(false)?.Get<ScrollView>()?.DoScrollVertical(m_Position, ScrollSeconds);
}
