using Brivo;

namespace Tovrane.Game;

/// <summary>
/// A speech bubble and a hand that shows a drag. Arguments, all optional from the end: the command's close flag, a language key, the
/// bubble's node and offset, the node where the hand starts and the one that it moves to.
/// </summary>
public class GuideWordsPanel : AbstractWordsPanel
{
    private const int KeyArg = 1;
    private const int NodeArg = 2;
    private const int OffsetArg = 3;
    private const int HandArg = 4;
    private const int HandTargetArg = 5;
    private const float HandSeconds = 1f;

    /// <summary>The bubble, with a label in it.</summary>
    internal Node m_ObjGuide = null!;
    internal Picture m_ImgGuideHand = null!;

    protected override void OnPanelOpen(object[] args)
    {
        base.OnPanelOpen(args);
        m_ObjGuide.Active = args.Length > KeyArg;
        if (m_ObjGuide.Active)
            m_ObjGuide.GetInChildren<Label>(includeInactive: true)?.Text = TDLanguageTable.Get(args.TextAt(KeyArg));
        if (args.NodeAt(NodeArg) is { } speaker)
            m_ObjGuide.Position = speaker.Position;

        m_ObjGuide.LocalPosition += args.OffsetAt(OffsetArg);

        var hand = m_ImgGuideHand.Node;
        Tweens.Kill(hand);
        hand.Active = args.Length > HandArg;
        if (args.NodeAt(HandArg) is { } start)
            hand.Position = start.Position;
        if (args.NodeAt(HandTargetArg) is { } end)
            hand.TweenMove(end.Position, HandSeconds).SetEase(Ease.Linear).SetLoops(-1);
    }
}
