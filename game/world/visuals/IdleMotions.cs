namespace Tovrane.Game;

/// <summary>Turns clockwise about z by 1 to 5 degrees a frame, at random.</summary>
public class AutoRotate : Component
{
    protected override void EachFrame() => Node.Rotate(Vector3.Back * Math.Clamp(5f * Dice.InsideUnitSphere().Y, 1f, 5f));
}

/// <summary>A spinner that turns about z twice a second while asked to.</summary>
public class RotateSelf : Component
{
    private Tween? m_Anim;

    public void StartRotate() => m_Anim ??= Node.TweenLocalEuler(new Vector3(0f, 0f, 360f), 0.5f).SetLoops(-1);

    public void EndRotate()
    {
        Tweens.Kill(Node);
        m_Anim = null;
    }
}

/// <summary>Turns about the vertical once every five seconds.</summary>
public class SimpleMoveScripts : Component
{
    /// <summary>Starts that turn on any node.</summary>
    public static void Spin(Node node) => node.TweenRotateBy(new Vector3(0f, 360f, 0f), 5f).SetLoops(-1, LoopType.Incremental);

    protected override void WhenStarted() => Spin(Node);
}

/// <summary>Fades its picture out and in.</summary>
public class Breath : Component
{
    protected override void WhenStarted() => Get<Picture>()!.TweenFade(0f, 1f).SetLoops(-1, LoopType.Yoyo);
}

/// <summary>Swells and shrinks.</summary>
public class UIImageScale : Component
{
    protected override void WhenStarted() => Node.TweenScale(1.2f, 1f).SetLoops(-1, LoopType.Yoyo);
}

/// <summary>A billboard: its forward axis points away from the main camera.</summary>
public class LookAt : Component
{
    protected override void EachFrame()
    {
        if (Camera.Main?.Node is { } target)
            Node.Rotation = Quaternion.LookAlong(Node.Position - target.Position, target.Up);
    }
}

/// <summary>Wobbles or pulses while it is enabled.</summary>
public class SeqAnim : Component
{
    internal AnimType m_Type;

    private Sequence? m_Seq;

    /// <summary>The kind of motion.</summary>
    public enum AnimType
    {
        Rotate,
        Scale,
    }

    protected override void WhenEnabled()
    {
        m_Seq = Tweens.Sequence().SetTarget(Node).SetLoops(-1);
        if (m_Type == AnimType.Rotate)
            m_Seq.Append(Node.TweenPunchRotation(new Vector3(0f, 0f, 15f), 1f, vibrato: 4));
        else
            m_Seq.Append(Node.TweenScale(1.05f, 0.5f)).Append(Node.TweenScale(1f, 0.5f));
    }

    protected override void WhenDisabled() => m_Seq?.Kill();
}

/// <summary>Bobs and rocks a node, by default its own.</summary>
public class SequenceAnim : Component
{
    private const float BobRange = 0.4f;

    internal Node? m_TrsPlay;
    internal float m_Duration = 0.3f;
    internal float m_Angle;

    private Sequence? m_Sequene;
    private Sequence? m_Sequene2;

    public void Kill()
    {
        m_Sequene?.Kill();
        m_Sequene2?.Kill();
    }

    protected override void WhenEnabled()
    {
        Kill();
        m_TrsPlay ??= Node;
        m_TrsPlay.LocalRotation = Quaternion.Identity;
        m_Sequene = Anim.PlayPingPongMoveY(m_TrsPlay, BobRange, m_Duration);
        m_Sequene2 = Anim.PlayRotateEffect(m_TrsPlay, m_Angle, m_Duration, -1);
    }
}

/// <summary>Drifts up by a random height at a random pace, again and again.</summary>
public class AnimMoveUp : Component
{
    /// <summary>Draws new values for every rise.</summary>
    public void PlayAnim() => Rise().OnComplete(PlayAnim);

    protected override void WhenStarted() => Rise().SetLoops(-1);

    private Tween Rise() => Node.TweenLocalMoveY(Dice.Range(160, 300), Dice.Range(3.5f, 5f)).SetDelay(Dice.Range(0.6f, 1.2f));
}
