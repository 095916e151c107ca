/*
 * Turns the animator's flags into a pose for an animal's body, heads, legs, ears and tail. On each
 * Pose the base class updates the clock and calls PoseJoints, which asks Choose for a Stance and
 * eases the joints towards it through Move and Turn. The stance methods keep no state: they
 * compute target angles from Clock, and several start from another stance and replace parts of it.
 * The node fields, rest position and measures must be set before the first pose.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>Animates a four-legged model for every one of <see cref="AnimalAnimParams"/>.</summary>
internal sealed class AnimalRig : AbstractCharacterRig
{
    private const float TrotRate = 2.8f;
    private const float LimpRate = 1.7f;

    /// <summary>Faces are lifted a little, towards the camera above.</summary>
    private const float ChinUp = -14f;

    /// <summary>The real body, then those of the looks that follow it; likewise the heads.</summary>
    internal List<Node> m_Bodies = [];

    /// <summary>
    /// Runs parallel to m_Bodies: PoseJoints uses one index for both, so there must be a head for
    /// every body.
    /// </summary>
    internal List<Node> m_Heads = [];
    /// <summary>
    /// PoseJoints reads entries 0 and 1 directly and turns them in opposite directions, so one
    /// value flaps both ears symmetrically.
    /// </summary>
    internal Node[] m_Ears = [];

    /// <summary>Front left, front right, back left, back right.</summary>
    internal Node[] m_Legs = [];

    internal Node m_Tail = null!;
    internal Vector3 m_BodyRest;

    /// <summary>The height of the belly over the ground.</summary>
    internal float m_LegRoom;

    internal float m_WagRate;
    internal float m_FeedingPitch;

    protected override bool PoseJoints(Animator animator)
    {
        var stance = Choose(animator);
        for (var i = 0; i < m_Bodies.Count; i++)
        {
            // The target is measured from the rest position, not the current one, so lifts do not
            // add up over frames.
            Move(m_Bodies[i], m_BodyRest + Vector3.Up * stance.Lift);
            Turn(m_Bodies[i], stance.Body);
            Turn(m_Heads[i], stance.Head);
        }

        for (var i = 0; i < m_Legs.Length; i++)
            Turn(m_Legs[i], new Vector3(stance.Legs[i], 0f, 0f));

        Turn(m_Ears[0], new Vector3(0f, 0f, -stance.Ears));
        Turn(m_Ears[1], new Vector3(0f, 0f, stance.Ears));
        Turn(m_Tail, new Vector3(stance.TailDroop, 0f, stance.Wag));
        // The eyes follow the Eat flag itself, even when a flag of higher priority has chosen
        // another stance.
        return animator.GetBool(AnimalAnimParams.Eat);
    }

    /// <summary>
    /// The order of the tests is the priority when several flags are set: being carried beats
    /// walking, which beats eating, playing and sitting. Illness changes just walking and standing,
    /// so an ill animal that eats still gets Feed.
    /// </summary>
    private Stance Choose(Animator animator)
    {
        var isIll = animator.GetFloat(AnimalAnimParams.Limp) > 0f;
        if (animator.GetBool(AnimalAnimParams.Held) || Node.GetInParents<CarryingHands>() is not null)
            return Dangle();
        if (animator.GetBool(AnimalAnimParams.Walk))
            return isIll ? Limp() : Trot();
        if (animator.GetBool(AnimalAnimParams.Eat))
            return Feed();
        if (animator.GetBool(AnimalAnimParams.Play1))
            return Swat();
        if (animator.GetBool(AnimalAnimParams.Play2))
            return ChaseTail();
        if (animator.GetBool(AnimalAnimParams.Play) || animator.GetBool(AnimalAnimParams.Play3))
            return Frolic();
        if (animator.GetBool(AnimalAnimParams.Sit) || animator.GetBool(AnimalAnimParams.Stay))
            return Sit();

        return isIll ? Mope() : Stand();
    }

    private Stance Stand() => new()
    {
        Lift = 0.008f * Wave(0.9f),
        Head = new Vector3(ChinUp + 3f * Wave(0.9f, 0.2f), 16f * Wave(0.13f), 9f * Wave(0.21f)),
        Ears = 4f * Wave(0.9f, 0.3f),
        Wag = 24f * Wave(m_WagRate),
    };

    /// <summary>
    /// Legs move in diagonal pairs, front left with back right. Hop(2 * TrotRate) equals the
    /// absolute value of Wave(TrotRate), so the body is highest when the legs are spread furthest
    /// and lowest as they pass each other, twice per stride.
    /// </summary>
    private Stance Trot() => new()
    {
        Lift = 0.06f * Hop(2f * TrotRate),
        Body = new Vector3(0f, 0f, 4f * Wave(TrotRate)),
        Head = new Vector3(ChinUp + 4f * Wave(2f * TrotRate, 0.2f), 0f, -4f * Wave(TrotRate)),
        Legs = new Vector4(1f, -1f, -1f, 1f) * 48f * Wave(TrotRate),
        Ears = 16f * Wave(2f * TrotRate, 0.3f),
        Wag = 26f * Wave(TrotRate),
    };

    /// <summary>
    /// The second leg value holds the front right paw forward and off its stride, while the fast,
    /// small roll makes the body shiver.
    /// </summary>
    private Stance Mope() => new()
    {
        Body = new Vector3(0f, 0f, 1.5f * Wave(7f)),
        Head = new Vector3(8f + 3f * Wave(0.4f), 0f, 10f * Wave(0.3f)),
        Legs = new Vector4(0f, -55f, 0f, 0f),
        Ears = -22f,
        TailDroop = -65f,
    };

    /// <summary>
    /// Keeps the head, ears and tail of Mope. The front right leg has factor 0 in the swing and
    /// stays at -65 degrees while the other three move by up to 30.
    /// </summary>
    private Stance Limp() => Mope() with
    {
        Lift = 0.06f * Hop(LimpRate),
        Body = new Vector3(6f * Wave(LimpRate), 0f, 9f * Wave(LimpRate)),
        Legs = new Vector4(30f, 0f, -30f, 30f) * Wave(LimpRate) + new Vector4(0f, -65f, 0f, 0f),
    };

    private Stance Feed() => new()
    {
        Lift = -0.03f,
        Body = new Vector3(10f, 0f, 0f),
        Head = new Vector3(m_FeedingPitch + 8f * Wave(2.6f), 5f * Wave(0.7f), 0f),
        Legs = new Vector4(-35f, -35f, -10f, -10f),
        Wag = 34f * Wave(1.5f * m_WagRate),
    };

    private Stance Sit()
    {
        const float Lean = 26f;
        var stand = Stand();
        // The hips sink by 0.4 of the leg room, for example 0.2 when that is 0.5. The head turns
        // back 22 of the 26 degrees of lean, so the animal still looks ahead.
        return stand with
        {
            Lift = stand.Lift - 0.4f * m_LegRoom,
            Body = new Vector3(-Lean, 0f, 0f),
            Head = stand.Head + new Vector3(Lean - 4f, 0f, 0f),
            Legs = new Vector4(Lean - 6f, Lean - 6f, -58f, -58f),
            TailDroop = 10f,
        };
    }

    /// <summary>
    /// Lowering by the full leg room brings the belly to the model's ground level, so a carried
    /// animal rests on the hands with its legs hanging below.
    /// </summary>
    private Stance Dangle() => Stand() with
    {
        Lift = -m_LegRoom,
        Head = new Vector3(ChinUp, -25f, 8f * Wave(0.5f)),
        Legs = new Vector4(-30f, -30f, 30f, 30f) + new Vector4(14f, -14f, -14f, 14f) * Wave(1.6f),
    };

    /// <summary>
    /// Legs and lift share Hop(2), so the legs stretch to 50 forward and 45 back at the top of a
    /// jump and are straight on landing.
    /// </summary>
    private Stance Frolic() => new()
    {
        Lift = 0.26f * Hop(2f),
        Body = new Vector3(-16f * Wave(2f), 28f * Wave(0.25f), 0f),
        Head = new Vector3(ChinUp, 0f, 12f * Wave(1f)),
        Legs = new Vector4(-50f, -50f, 45f, 45f) * Hop(2f),
        Ears = 24f * Wave(2f, 0.4f),
        Wag = 38f * Wave(3.5f),
    };

    /// <summary>
    /// The front legs swing in opposition between -92 and -8 degrees: when one paw is up, the other
    /// is down.
    /// </summary>
    private Stance Swat() => new()
    {
        Lift = 0.05f + 0.03f * Hop(3f),
        Body = new Vector3(-52f, 10f * Wave(1.5f), 0f),
        Head = new Vector3(26f, 0f, 12f * Wave(1.5f)),
        Legs = new Vector4(-50f + 42f * Wave(3f), -50f - 42f * Wave(3f), 45f, 45f),
        TailDroop = 25f,
        Wag = 30f * Wave(1.5f),
    };

    /// <summary>
    /// Spins at 400 degrees a second, one round in 0.9 seconds. The wrap from 360 to 0 does not
    /// show, since both are the same direction.
    /// </summary>
    private Stance ChaseTail() => Trot() with
    {
        Body = new Vector3(0f, Maths.Repeat(Clock * 400f, 360f), -8f),
        Head = new Vector3(ChinUp, 45f, 0f),
        Wag = -45f,
    };

    /// <summary>One moment of an animation. Angles are in degrees; a positive leg swings back, and positive ears flap up.</summary>
    private readonly record struct Stance(
        float Lift, Vector3 Body, Vector3 Head, Vector4 Legs, float Ears, float Wag, float TailDroop);
}
