/*
 * Poses a person by formula. Advance picks a state from the animator's trigger and flags;
 * PoseJoints then turns that state and its progress into a Stance and writes it to the body, head,
 * arms, legs and skates. The body, its rest position and the head have to be set before the first
 * pose. Footsteps take a path of their own: events hung on Walk come back by name through
 * OnAnimationEvent.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>Animates a person for every one of <see cref="PlayerAnimParams"/> and the dance, and times the avatar's footsteps.</summary>
internal sealed class PersonRig : AbstractCharacterRig, IAnimationListener
{
    private const string Idle = nameof(Idle);
    private const string Walk = nameof(Walk);
    private const string Run = nameof(Run);
    private const string Work = nameof(Work);
    private const string Dance = nameof(Dance);
    private const string LeftStep = nameof(LeftStep);
    private const string RightStep = nameof(RightStep);

    /// <summary>
    /// The animator layer whose weight raises both arms, over whatever the state or HandBlend asks
    /// for.
    /// </summary>
    private const int LiftLayer = 1;
    private const float SkateHeight = 0.14f;
    /// <summary>
    /// Added to the head's x turn in every state, so a stance's head angles count from here and not
    /// from zero.
    /// </summary>
    private const float ChinUp = -13f;

    internal Node m_Body = null!;
    /// <summary>
    /// Lift is added to this and not to the body's present position, so that hops cannot pile up
    /// from one pose to the next.
    /// </summary>
    internal Vector3 m_BodyRest;
    internal Node m_Head = null!;

    /// <summary>Left, then right; likewise the legs and the skates.</summary>
    internal Node[] m_Arms = [];

    /// <summary>
    /// Needs at least as many entries as the arms, since one loop over the arms indexes both.
    /// </summary>
    internal Node[] m_Legs = [];

    /// <summary>Someone who has skates glides on them instead of running.</summary>
    internal Node[] m_Skates = [];

    public void OnAnimationEvent(string name)
    {
        // Without a PlayerWalkAudio the step is silent; other event names are ignored.
        if (name == LeftStep)
            Get<PlayerWalkAudio>()?.PlayAudioLeft();
        else if (name == RightStep)
            Get<PlayerWalkAudio>()?.PlayAudioRight();
    }

    protected override void WhenCreated()
    {
        var animator = Get<Animator>()!;
        // Has to match Stride: at 0.25 its swing peaks with the left leg foremost and no lift, at
        // 0.75 with the right.
        animator.AddEvent(Walk, 0.25f, LeftStep);
        animator.AddEvent(Walk, 0.75f, RightStep);
    }

    /// <summary>
    /// Work and Idle take the default, which does not shape them, as their poses do not read the
    /// progress.
    /// </summary>
    protected override float LengthOf(string state) => state switch
    {
        Walk => 0.6f,
        Run => m_Skates.Length > 0 ? 1.2f : 0.44f,
        Dance => 3f,
        _ => 1f,
    };

    protected override void Advance(Animator animator, float seconds)
    {
        // The order is the priority: a dance request beats Busy, then Run, then Move. Working or
        // moving cuts a dance short, while standing still lets it reach progress 1 before Idle
        // takes over.
        if (animator.TakeTrigger(PlayerAnimCtr.DanceTrigger))
            animator.Play(Dance);
        else if (animator.GetBool(nameof(PlayerAnimParams.Busy)))
            animator.Enter(Work);
        else if (animator.GetBool(nameof(PlayerAnimParams.Run)))
            animator.Enter(Run);
        else if (animator.GetBool(nameof(PlayerAnimParams.Move)))
            animator.Enter(Walk);
        else if (animator.State is not { Name: Dance, Progress: < 1f })
            animator.Enter(Idle);
    }

    protected override bool PoseJoints(Animator animator)
    {
        var (state, progress) = animator.State;
        // Runs 0, 1, 0, -1, 0 over one cycle, so the last pose meets the first.
        var swing = float.SinPi(2f * progress);
        var stance = state switch
        {
            Walk => Stride(swing, 1f),
            Run => m_Skates.Length > 0 ? Glide(swing) : Stride(swing, 1.35f),
            Work => Scrub(),
            Dance => Cheer(progress),
            _ => Rest(),
        };
        Move(m_Body, m_BodyRest + Vector3.Up * stance.Lift);
        Turn(m_Body, stance.Body);
        Turn(m_Head, stance.Head + new Vector3(ChinUp, 0f, 0f));
        for (var i = 0; i < m_Arms.Length; i++)
        {
            // -1 for the left and 1 for the right, so that one spread angle opens both sides
            // outwards.
            var side = 2f * i - 1f;
            var arm = new Vector3(stance.Arms[i], 0f, stance.ArmSpread * side);
            // The lift is blended in after the hand pose, so at full weight it hides both that and
            // the stance.
            arm = Vector3.Lerp(arm, new Vector3(-76f, 0f, -6f * side), animator.GetFloat(nameof(PlayerAnimParams.HandBlend)));
            Turn(m_Arms[i], Vector3.Lerp(arm, new Vector3(0f, 0f, 125f * side), animator.GetLayerWeight(LiftLayer)));
            Turn(m_Legs[i], new Vector3(stance.Legs[i], 0f, stance.LegSpread * side));
        }

        foreach (var skate in m_Skates)
            skate.Active = state == Run;

        return state == Dance && progress > 0.5f;
    }

    /// <summary>
    /// Arms swing against legs: at swing 1 and vigor 1 the left arm is at 48 and the left leg at
    /// -46. The lift peaks as the legs pass each other at swing 0.
    /// </summary>
    private static Stance Stride(float swing, float vigor) => new()
    {
        Lift = 0.08f * vigor * (1f - MathF.Abs(swing)),
        Body = new Vector3(5f * vigor, 7f * swing, 2.5f * swing),
        Head = new Vector3(-3f * vigor, -6f * swing, 0f),
        Arms = new Vector2(48f, -48f) * swing * vigor,
        ArmSpread = 10f,
        Legs = new Vector2(-46f, 46f) * swing * vigor,
    };

    /// <summary>
    /// Only one leg pushes back at a time: at swing 1 the right is at 52 - 14 = 38 while the left
    /// stays at -14.
    /// </summary>
    private static Stance Glide(float swing) => new()
    {
        Lift = SkateHeight,
        Body = new Vector3(14f, 10f * swing, 9f * swing),
        Head = new Vector3(-12f, -8f * swing, -7f * swing),
        Arms = new Vector2(25f + 35f * swing, 25f - 35f * swing),
        ArmSpread = 45f,
        Legs = new Vector2(MathF.Max(0f, -swing), MathF.Max(0f, swing)) * 52f - new Vector2(14f),
        LegSpread = 9f,
    };

    private Stance Rest() => new()
    {
        Lift = 0.012f * Wave(0.6f),
        Head = new Vector3(2f * Wave(0.6f, 0.2f), 12f * Wave(0.11f), 4f * Wave(0.19f)),
        ArmSpread = 7f + 3f * Wave(0.6f),
    };

    /// <summary>
    /// Around -92 both arms are about level in front; the opposite signs before 28 move them in
    /// turn.
    /// </summary>
    private Stance Scrub() => new()
    {
        Lift = 0.03f * Hop(5f),
        Body = new Vector3(10f, 10f * Wave(2.5f), 0f),
        Head = new Vector3(6f, 0f, 6f * Wave(1.25f)),
        Arms = new Vector2(-92f + 28f * Wave(2.5f), -92f - 28f * Wave(2.5f)),
        ArmSpread = 14f * Wave(2.5f, 0.25f),
        Legs = new Vector2(-10f),
    };

    /// <summary>Hops with both arms up, and twirls once in the middle.</summary>
    private Stance Cheer(float progress) => new()
    {
        Lift = 0.3f * Hop(2f),
        Body = new Vector3(0f, 360f * Maths.InverseLerp(0.35f, 0.6f, progress), 8f * Wave(1f)),
        Head = new Vector3(-6f, 0f, 10f * Wave(1f)),
        ArmSpread = 105f + 22f * Wave(2f),
        LegSpread = 20f * Hop(2f),
    };

    /// <summary>One moment of an animation. Angles are in degrees, and a positive limb swings back.</summary>
    private readonly record struct Stance(
        float Lift, Vector3 Body, Vector3 Head, Vector2 Arms, float ArmSpread, Vector2 Legs, float LegSpread);
}
