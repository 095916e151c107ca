namespace Brivo;

/// <summary>
/// A bobbing hand. Opened with a node and an offset it follows the node; opened with nothing it stands below the centre, and a tap
/// anywhere sends <see cref="EngineEventID.OnWorldHandBeClick"/>.
/// </summary>
public class GuideHandPanel : AbstractPanel
{
    private const float BobSeconds = 1f;

    private static readonly Vector3 s_WorldHandOffset = new(0f, -150f, 0f);

    internal Node m_HandImage = null!;
    internal Button m_Button = null!;
    internal Vector3 m_OffsetPos;
    internal Vector3 m_MoveToPos = new(0f, 15f, 0f);

    private Vector2? m_OldPos;
    private Node? m_Target;

    /// <summary>Stops the node's tweens and, unless the travel is zero, moves it that far from where it is, again and again.</summary>
    public static void Bob(Node node, Vector3 travel)
    {
        Tweens.Kill(node);
        if (travel != Vector3.Zero)
            node.TweenLocalMove(node.LocalPosition + travel, BobSeconds).SetEase(Ease.Linear).SetLoops(-1);
    }

    /// <summary>Where the target is in the world; zero without one.</summary>
    public Vector3 GetHandPos() => m_Target?.Position ?? Vector3.Zero;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_Button.Clicked += OnButtonClick;
    }

    protected override void OnPanelOpen(object[] args)
    {
        var isWorldHand = args.Length == 0;
        m_Button.Node.Active = isWorldHand;
        m_Target = isWorldHand ? Node : args[0] as Node;
        if (isWorldHand)
            m_OffsetPos = s_WorldHandOffset;
        else if (args is [_, Vector3 offset, ..])
            m_OffsetPos = offset;

        // The UI root sits at the world's origin, so a node in the middle of the screen is at x = y = 0: the first place always counts.
        m_OldPos = null;
        Follow();
    }

    protected override void EachFrame() => Follow();

    private void Follow()
    {
        if (!m_Target.IsAlive() || m_Target.Position.XY == m_OldPos)
            return;

        m_OldPos = m_Target.Position.XY;
        m_HandImage.Position = m_Target.Position;
        m_HandImage.LocalPosition += m_OffsetPos;
        Bob(m_HandImage, m_MoveToPos);
    }

    private void OnButtonClick()
    {
        if (!m_Target.IsAlive() || m_Target == Node)
            EventSystem.S.Send(EngineEventID.OnWorldHandBeClick);
    }
}
