/*
 * Counts the tagged colliders inside the trigger and slides two leaves in opposite directions to
 * match. Entering and leaving change the count, and Slide then sets targets measured from the
 * positions that WhenCreated records. The leaves must therefore stand closed at that moment.
 */
namespace Tovrane.Game;

/// <summary>A sliding door whose first two children are its leaves. It is open while an animal or a person is in its trigger.</summary>
public class DoorScript : Component, ITriggerListener
{
    private const float SlideSeconds = 0.25f;

    internal DoorAxis m_offsetAxis;

    /// <summary>How far each leaf slides.</summary>
    internal float m_offsetvalue;

    private Vector3 m_Axis;
    /// <summary>
    /// The closed position with only the coordinate along the axis kept; the other two are zeroed.
    /// </summary>
    private Vector3 m_leftOriginPos;
    private Vector3 m_rightOriginPos;
    private int objCount;

    /// <summary>The local axis that the leaves slide along.</summary>
    public enum DoorAxis
    {
        X,
        Y,
        Z,
    }

    private Node m_doorLeft => Node.Child(0);
    private Node m_doorRight => Node.Child(1);

    public void OnTriggerEnter(Collider other)
    {
        if (Passes(other))
            objCount++;
        if (objCount > 0)
            Slide(m_offsetvalue);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Passes(other))
            objCount--;
        // With two visitors inside, the first to leave brings the count to 1 and the door stays
        // open.
        if (objCount == 0)
            Slide(0f);
    }

    public void StopDoor()
    {
        Tweens.Kill(m_doorLeft);
        Tweens.Kill(m_doorRight);
    }

    protected override void WhenCreated()
    {
        m_Axis = m_offsetAxis switch
        {
            DoorAxis.X => Vector3.UnitX,
            DoorAxis.Y => Vector3.UnitY,
            DoorAxis.Z => Vector3.UnitZ,
            _ => throw new ArgumentOutOfRangeException(nameof(m_offsetAxis), m_offsetAxis, null),
        };
        (m_leftOriginPos, m_rightOriginPos) = (m_doorLeft.LocalPosition * m_Axis, m_doorRight.LocalPosition * m_Axis);
    }

    private static bool Passes(Collider other) => other.HasTag(GOTags.Dog) || other.HasTag(GOTags.Npc) || other.HasTag(GOTags.Player);

    /// <summary>
    /// With leaves closed at 0.5 and -0.5 on the axis, an opening of 1 takes them to 1.5 and -1.5.
    /// </summary>
    private void Slide(float opening)
    {
        // A slide still running would pull against the new one, which starts from wherever the
        // leaves are.
        StopDoor();
        m_doorLeft.TweenLocalMove(m_leftOriginPos + m_Axis * opening, SlideSeconds);
        m_doorRight.TweenLocalMove(m_rightOriginPos - m_Axis * opening, SlideSeconds);
    }
}
