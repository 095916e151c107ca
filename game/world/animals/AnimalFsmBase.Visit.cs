/*
 * Drives an animal from its arrival to its recycling. It walks to its slot in Come, then waits in
 * Wait until Next() sets a flag, which the update steps consume to enter the state named like the
 * current demand. A carried animal goes from Hold either straight into its service or back to Wait
 * on the new area. After a service, Space pauses and returns to Wait, or goes to Leave once
 * m_DemandIndex has passed the last demand. Leave pays, walks out and recycles the object, and an
 * animal that turns mad while waiting goes there early.
 */
using Brivo;
using static Tovrane.Game.AnimalDemandType;

namespace Tovrane.Game;

// The frame of every visit: coming, waiting, being carried, pausing and leaving.
public partial class AnimalFsmBase
{
    private const float SlotReach = 0.5f;
    private const float ExitReach = 1f;
    private const float EarshotDistance = 10f;
    private const float HandsJumpHeight = 0.5f;
    private const float AreaJumpHeight = 2f;
    private const float PaymentDelay = 1f;

    private Vector3 m_MoveTarget;

    /// <summary>The service, beside showers and examinations, for which this kind jumps onto an area and waits to be worked on.</summary>
    protected virtual AnimalDemandType OperatedService => HAIRCUT;

    /// <summary>The service that this kind begins by itself when it is put down.</summary>
    protected virtual AnimalDemandType WalkingService => BLANK;

    /// <summary>The cure that an ill animal of this kind asks for when it does not ask for a pill.</summary>
    protected virtual AnimalCureType OtherCure => AnimalCureType.CURE_INJECTION;

    /// <summary>
    /// False without a slot, so an animal that has left the line never counts as arrived.
    /// </summary>
    private bool IsAtSlot => curWaitTarget is { } slot && Node.IsNear(slot.target, SlotReach);
    private bool IsInEarshot => Node.IsNear(Shop.Player.Node, EarshotDistance);

    /// <summary>Shows what the animal came for: a stink cloud before a shower.</summary>
    protected virtual void ShowArrivalLook()
    {
        if (Service == SHOWER)
            SetEffect(AnimalEffects.Smell, true);
    }

    protected virtual void OnComeEnter()
    {
        ShowArrivalLook();
        // Must precede AgentMove, which ignores the call while the agent is off.
        m_Agent.Enabled = true;
        m_Bubble.ShowBubble();
        UpdateEmotionShow();
        ShowWish();
        SetAnimatorAllParameterFalse();
        if (Service == ILL)
        {
            // Set after SetAnimatorAllParameterFalse, which would put the limp back to 0.
            m_Animator.SetFloat(AnimalAnimParams.Limp, 1f);
            SetEffect(AnimalEffects.Sick, true);
        }

        m_Animator.SetBool(AnimalAnimParams.Walk, true);
        if (curWaitTarget is { } slot)
            AgentMove(slot.target.Position);
    }

    protected virtual void OnComeUpdate()
    {
        if (IsAtSlot)
            m_Fsm!.SetNextState(AnimalStates.Wait);
    }

    protected virtual void OnWaitEnter()
    {
        // A carrier who stands here already must get a fresh trigger entry: items are handed over on entering only.
        m_Ctr.Collider.Enabled = false;
        m_Ctr.Collider.Enabled = true;
        ShowBubble();

        var demand = NowDemandType;
        if (demand is EAT or DRINK)
            AskForMeal(demand);
        else if (demand == SHIT)
            LeaveDropping();

        UpdateEmotionShow();
        BeginServiceWait(demand);
    }

    /// <summary>Gets onto the area or names its cure, once the wait itself has begun.</summary>
    protected virtual void BeginServiceWait(AnimalDemandType demand)
    {
        // Other demands, such as HOLD, do nothing here and simply wait for Next().
        if (demand is SHOWER or ILL || demand == OperatedService)
            TakePlaceOnArea();
        else if (demand == CURE)
            AskForCure();
    }

    protected virtual void OnHoldUpdate()
    {
        if (!TakeAdvanceRequest())
            return;

        // OnHoldEnter has already moved past HOLD, so this is the demand after it. These two start
        // at once; the others go through Wait, where BeginServiceWait gets the animal onto its
        // area.
        if (NowDemandType == STAY || NowDemandType == WalkingService)
            SetAnimalDemandState(NowDemandType);
        else
            m_Fsm!.SetNextState(AnimalStates.Wait);
    }

    protected virtual void OnLeaveEnter()
    {
        if (m_CurShit is { IsPicked: false } dropping)
            dropping.OnMoveComplete();

        ForgetDropping();
        LeaveArea();
        SetAnimatorAllParameterFalse();
        // An ill animal leaves by position 1, others by position 0. Service is the second demand,
        // so it still holds after all are done.
        m_MoveTarget = Shop.Root.GetTransform(m_Ctr.AnimalType, AllAnimalPositionType.ANIMAL_LEAVE_TRANS, Service == ILL ? 1 : 0)!.Position;
        WalkTo(m_MoveTarget);

        if (Mood == AnimalMoodType.MAD)
            ReportAnger();
        else
            ReportService();

        // Runs for mad animals too, which pay for the demands billed so far. The delay is lost if
        // the animal is recycled first.
        Node.After(PaymentDelay, Pay);
        Analytics.Send("c_dog_done", ("item_dogtype", $"{m_Ctr.AnimalType}_{GetDemands()}"));
    }

    private void OnComeExit()
    {
        // Drops a request made during the walk, so that Wait does not act on it.
        m_IsCanNext = false;
        m_Animator.SetBool(AnimalAnimParams.Walk, false);
    }

    private void OnWaitUpdate()
    {
        // A request takes precedence over patience, so the frame that moves the visit on costs
        // none.
        if (TakeAdvanceRequest())
            SetAnimalDemandState(NowDemandType);
        else if (!IsStopUpdateEmotion)
            UpdateEmotionShow();

        // The agent stays on while waiting, so the animal can be moved to another slot; this stops
        // the walk pose on arrival.
        if (IsAtSlot)
            m_Animator.SetBool(AnimalAnimParams.Walk, false);
    }

    private void OnWaitExit()
    {
        m_Agent.Enabled = false;
        LeaveLine();
    }

    private void AskForMeal(AnimalDemandType meal)
    {
        StayArea.SetVFX(meal);
        if (m_Ctr.AnimalType == AnimalType.DOG && IsInEarshot)
            CustomAudioMgr.PlayAudio(meal == EAT ? GameAudio.DogNeedEat : GameAudio.DogNeedDrink, false);

        m_Txt_ItemNeed.Node.Active = true;
        ShowItemNeed();
    }

    private void LeaveDropping()
    {
        // BeginMeal closes the bubble, and ShowBubble returns early while this flag is false, so
        // it is raised first.
        m_Bubble.IsShowBubble = true;
        ShowBubble();
        m_CurShit = PoolMgr.S.shitPool.Spawn(StayArea.ShitRoot.Position, Node.Rotation, StayArea.ShitRoot).Get<ShitItem>()!;
        m_CurShit.Init(this);
    }

    private void TakePlaceOnArea()
    {
        // curArea must have been set by PutDown before the wait began.
        JumpOnto(curArea!.Node, AreaJumpHeight);
        ShowWish();
        m_Bubble.ShowBubble();
        curArea.curAnimal = this;
    }

    private void AskForCure()
    {
        // Draws 0 for a pill and 1 for the kind's OtherCure. OnCureEnter reads the result later,
        // and the icon is found by the enum member's name.
        cureType = RandomHelper.Range(0, 2) == 0 ? AnimalCureType.CURE_PILL : OtherCure;
        m_Bubble.SetBubble(cureType.ToString());
    }

    private void OnHoldEnter()
    {
        FirstLesson.ReportIfRunning();
        Node.SetParent(m_Target);
        ShowWish();
        // Bills the carrying at pick-up and makes the service the current demand, which
        // OnHoldUpdate relies on.
        OnADemandDone();
        Jump(DoAnimHelper.MoveParabolaToVector3(Node, Vector3.Zero, HandsJumpHeight, () =>
        {
            // The carrier may be gone by the time the hop lands.
            if (m_Target.IsAlive())
                Node.Rotation = m_Target.Rotation;
        }));
        m_Ctr.Collider.Enabled = false;
    }

    private void OnHoldExit()
    {
        FirstLesson.ReportIfUnfinished();
        m_Ctr.Collider.Enabled = true;
        if (Service == ILL)
            SetEffect(AnimalEffects.Sick, false);
    }

    private void OnSpaceEnter()
    {
        // The pause belongs to the demand just finished: with 4 demands and index 2 it is
        // Demands[1].SpaceTime, and index 4 leaves. The index must be at least 1 here.
        if (m_DemandIndex >= Demands.Count)
            m_Fsm!.SetNextState(AnimalStates.Leave);
        else
            m_TimeToWaitCo = StartRoutine(PauseBeforeWaiting(Demands[m_DemandIndex - 1].SpaceTime));
    }

    /// <summary>
    /// Stops the pause so that it cannot request Wait after the state has changed.
    /// </summary>
    private void OnSpaceExit() => StopRoutine(m_TimeToWaitCo);

    private IEnumerator<Wait> PauseBeforeWaiting(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_Fsm!.SetNextState(AnimalStates.Wait);
    }

    private void ReportService()
    {
        m_Bubble.CloseBubble();
        if (Mood == AnimalMoodType.HAPPY)
            SetEffect(AnimalEffects.Happy, true);

        // Matches the two enums by member name; a demand without a namesake is reported as Any.
        var service = Enum.TryParse<AnimalServiceType>(Service.ToString(), out var named) ? named : AnimalServiceType.Any;
        EventSystem.S.Send(EventID.OnCheckTaskProgress, TaskNeedType.AnimalService, m_Ctr.AnimalType, service, 1, Mood);
    }

    private void ReportAnger()
    {
        if (IsInEarshot)
            CustomAudioMgr.PlayAudio(GameAudio.AnimalAngry, false);

        EventSystem.S.Send(EventID.OnAnimalAngerLeave, Node);
    }

    private void Pay()
    {
        // The cast drops the fraction of the bonus before it is added: a bill of 30 with a bonus
        // of 2.7 gives 32 to split into coins.
        foreach (var value in Bill.Split(m_AllPrice + (int)PublicData.S.GetAnimalPulsMoney(m_Ctr.AnimalType)))
            PoolMgr.S.SpawnCoin(Node.Position, m_Ctr.AnimalType, IsVip, value);
    }

    private void OnLeaveUpdate()
    {
        // Arrival requests Empty, and leaving this state is what recycles the animal in
        // OnLeaveExit.
        if (Node.IsNear(m_MoveTarget, ExitReach))
            SetStateDelay(AnimalStates.Empty, 0f);
    }

    private void OnLeaveExit()
    {
        m_Agent.Enabled = false;
        m_Animator.SetBool(AnimalAnimParams.Walk, false);
        m_Ctr.RecycleAnimal();
    }
}
