using Brivo;

namespace Tovrane.Game;

/// <summary>
/// A tip that follows a node. Arguments: the command's close flag, a language key, the node's finder or "null", an offset or "null".
/// </summary>
public class MyGuideWordsPanel : AbstractWordsPanel
{
    private const int KeyArg = 1;
    private const int NodeArg = 2;
    private const int OffsetArg = 3;
    private const float MaxX = 200f;

    internal Node m_ObjGuide = null!;
    internal Label m_TxtTip = null!;
    internal Vector3 m_MoveToPos = new(0f, 15f, 0f);

    private Node? m_Target;
    private Vector3 m_Offset;

    protected override void OnPanelOpen(object[] args)
    {
        base.OnPanelOpen(args);
        m_ObjGuide.Active = args.Length > 0;
        if (args.TextAt(KeyArg) is { } key)
            m_TxtTip.Text = TDLanguageTable.Get(key);

        m_Target = args.NodeAt(NodeArg);
        m_Offset = args.TextAt(OffsetArg) == "null" ? Vector3.Zero : args.OffsetAt(OffsetArg);
        Follow();
    }

    protected override void EachFrame() => Follow();

    private void Follow()
    {
        if (!m_Target.IsAlive())
            return;

        m_ObjGuide.Position = m_Target.Position;
        var place = m_ObjGuide.LocalPosition + m_Offset;
        m_ObjGuide.LocalPosition = place.WithX(Math.Clamp(place.X, -MaxX, MaxX));
        GuideHandPanel.Bob(m_ObjGuide, m_MoveToPos);
    }
}
