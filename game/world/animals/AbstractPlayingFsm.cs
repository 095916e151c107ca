namespace Tovrane.Game;

/// <summary>The kinds that come in shaggy for a haircut and play by themselves in a yard: dogs and alpacas.</summary>
public abstract class AbstractPlayingFsm : AnimalFsmBase
{
    private const float YardReach = 2f;
    private const float SpotJumpHeight = 0.5f;
    private const float PlaySeconds = 20f;

    private AreaPlay? m_Yard;

    /// <summary>The spot that the animal has taken in the yard.</summary>
    public playArea? curPlayArea { get; private set; }

    public bool isPlaying => curPlayArea is not null;

    protected override AnimalDemandType WalkingService => AnimalDemandType.PLAY;

    public override void Init()
    {
        base.Init();
        ZaMao?.Active = false;
    }

    public override void OnRecycle()
    {
        LeaveYard();
        base.OnRecycle();
    }

    /// <summary>Starts what the kind does on its spot.</summary>
    protected abstract void BeginPlaying();

    protected override void ShowArrivalLook()
    {
        base.ShowArrivalLook();
        if (Service == AnimalDemandType.HAIRCUT)
            ZaMao?.Active = true;
    }

    protected override void OnPlayEnter() => FindYard();

    protected override void OnPlayUpdate()
    {
        if (isPlaying)
            return;

        if (m_Yard is null)
            FindYard();
        else if (Node.IsNear(m_Yard.Node, YardReach))
            TakeSpot(m_Yard);
    }

    protected override void OnPlayExit()
    {
        LeaveYard();
        OnADemandDone();
        m_Animator.SetBool(AnimalAnimParams.Play, false);
    }

    private void FindYard()
    {
        m_Yard = AreaMgr.S.GetAFreeArea(ServiceKeys.Of(m_Ctr.AnimalType, AnimalDemandType.PLAY)) as AreaPlay;
        if (m_Yard is null)
        {
            m_Animator.SetBool(AnimalAnimParams.Walk, false);
            return;
        }

        if (m_Yard != curArea)
            curArea?.PetLeave(Node);

        curArea = m_Yard;
        WalkTo(m_Yard.Node.Position);
    }

    private void TakeSpot(AreaPlay yard)
    {
        // Another animal may have taken the last spot while this one walked.
        curPlayArea = yard.AllocateAPlayArea(Node);
        if (curPlayArea is null)
        {
            m_Yard = null;
            return;
        }

        curPlayArea.isHaveDog = true;
        m_Agent.Enabled = false;
        m_Bubble.CloseBubble();
        SetAnimatorAllParameterFalse();
        JumpOnto(curPlayArea.trans, SpotJumpHeight);
        BeginPlaying();
        SetStateDelay(AnimalStates.Space, PlaySeconds);
    }

    private void LeaveYard()
    {
        m_Yard?.LeavePlayerArea(Node);
        (m_Yard, curPlayArea) = (null, null);
    }
}
