/*
 * Runs a timed walk-out as one routine: StartYourLogic resets the node, shows one random child and
 * starts Leave, which first tweens the node and later hands it to the nav agent. The node does the
 * moving while the child animates, so GoHome puts the node back before and after a walk.
 */
namespace Tovrane.Game;

/// <summary>The baby of a mating: one of this node's children walks out, plays a little and leaves the shop.</summary>
public class BabyDog : Component
{
    private const float FirstSteps = 2.5f;
    private const float PlaySeconds = 2.5f;
    private const float ExitReach = 0.2f;

    private NavAgent m_Agent = null!;
    private Vector3 m_HomePosition;
    private Quaternion m_HomeRotation;

    public void StartYourLogic(AnimalType type)
    {
        // Ends a walk still under way, whose routine would otherwise go on switching the animation
        // and the agent.
        StopAllRoutines();
        GoHome();
        Node.Children.ShowOnly(Dice.Range(0, Node.ChildCount));
        var exit = Shop.Root.GetTransform(type, AllAnimalPositionType.ANIMAL_LEAVE_TRANS)!;
        StartRoutine(Leave(Node.GetInChildren<Animator>()!, exit.Position));
    }

    protected override void WhenCreated()
    {
        (m_HomePosition, m_HomeRotation) = (Node.Position, Node.Rotation);
        m_Agent = Get<NavAgent>()!;
        m_Agent.Enabled = false;
    }

    private static void SetPlaying(Animator baby, bool plays)
    {
        baby.SetBool(AnimalAnimParams.Play, plays);
        baby.SetBool(AnimalAnimParams.Walk, !plays);
    }

    private IEnumerator<Wait> Leave(Animator baby, Vector3 exit)
    {
        SetPlaying(baby, false);
        Node.TweenMove(Node.Position + Node.Forward * FirstSteps, 1f);
        yield return Wait.Seconds(1f);

        SetPlaying(baby, true);
        yield return Wait.Seconds(PlaySeconds);

        SetPlaying(baby, false);
        // Off until here, so that the agent does not compete with the tween for the node's
        // position.
        m_Agent.Enabled = true;
        m_Agent.SetDestination(exit);
        while (!Node.IsNear(exit, ExitReach))
            yield return Wait.Frame;

        baby.Node.Active = false;
        GoHome();
    }

    private void GoHome()
    {
        m_Agent.Enabled = false;
        (Node.Position, Node.Rotation) = (m_HomePosition, m_HomeRotation);
    }
}
