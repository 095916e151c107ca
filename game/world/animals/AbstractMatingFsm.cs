using Brivo;

namespace Tovrane.Game;

/// <summary>The kinds that visit the resident of a mating house, one at a time: cats and unicorns.</summary>
public abstract class AbstractMatingFsm : AnimalFsmBase
{
    private const float HouseReach = 1f;

    private Sequence? _sequence;
    private bool m_HasEndedVisit;

    /// <summary>The animal has reached the house and its show runs.</summary>
    public bool isMating { get; private set; }

    protected override AnimalDemandType WalkingService => AnimalDemandType.MATING;

    private AreaSex House => (AreaSex)curArea!;

    public override void Init()
    {
        base.Init();
        m_HasEndedVisit = false;
        isMating = false;
    }

    public override void OnRecycle()
    {
        EndMatingVisit();
        _sequence?.Kill();
        Node.WorldScale = Vector3.One;
        base.OnRecycle();
    }

    /// <summary>Lets the kind's spawner send the next mating customer.</summary>
    protected abstract void AllowNextMating();

    protected override void OnMatingEnter() => WalkTo(House.Node.Position);

    protected override void OnMatingUpdate()
    {
        if (isMating || !Node.IsNear(House.Node, HouseReach))
            return;

        isMating = true;
        m_Agent.Enabled = false;
        m_Bubble.CloseBubble();
        SetAnimatorAllParameterFalse();
        Node.Rotation = House.JumpRoot.Rotation;
        House.StartSex();
        if (House.homeAnimalAnim is { } resident)
        {
            VisitResident(House.homeDog, resident.Node);
            return;
        }

        Log.i("Debug:HomeDog Animator is null!!!");
        m_Fsm!.SetNextState(AnimalStates.Leave);
    }

    protected override void OnMatingExit()
    {
        isMating = false;
        OnADemandDone();
    }

    protected override void OnLeaveEnter()
    {
        EndMatingVisit();
        base.OnLeaveEnter();
    }

    /// <summary>Follows the resident into the house, out of sight, and comes out again ten seconds later.</summary>
    private void VisitResident(Node home, Node resident)
    {
        m_Animator.SetBool(AnimalAnimParams.Walk, true);
        _sequence?.Kill();
        Tweens.Kill(Node);
        var facing = home.Rotation;
        _sequence = Tweens.Sequence()
            .Insert(0f, Node.TweenMove(home.Position + home.Forward * 0.2f, 1f))
            .Insert(1f, Node.TweenMove(home.Position - resident.Forward * 0.8f, 0.4f))
            .Insert(1f, Node.TweenScale(Vector3.Zero, 0.1f))
            .InsertCallback(4f, () => Node.Rotation = facing)
            .Insert(10f, Node.TweenMove(home.Position + home.Forward * 0.8f, 1f))
            .Insert(10f, Node.TweenScale(Vector3.One, 0.1f))
            .InsertCallback(11f, () => m_Fsm!.SetNextState(AnimalStates.Leave))
            .SetDelay(0.2f);
    }

    // However the visit ends: served, mad in the line, or thrown away. One that is leaving has handed on its turn already.
    private void EndMatingVisit()
    {
        if (Service == AnimalDemandType.MATING && !m_HasEndedVisit)
            AllowNextMating();

        m_HasEndedVisit = true;
    }
}
