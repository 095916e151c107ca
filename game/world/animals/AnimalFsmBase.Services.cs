/*
 * Holds the enter and exit steps of the service states. A timed service sets the animal's pose and
 * starts a timer that requests the Space state, and the exit step then cleans up. Each demand here
 * must pass through OnADemandDone exactly once, because Space reads the demand just before
 * m_DemandIndex: showers, haircuts and examinations do it on entry, while stays, meals, droppings
 * and cures do it on exit. Steps that work on an area need curArea to be set already, and some
 * cast it to their own area type.
 */
namespace Tovrane.Game;

// What the animal does while each demand is served.
public partial class AnimalFsmBase
{
    private const float ExaminationSeconds = 5f;
    private const float CureSeconds = 5f;
    private const float HealingPulseSeconds = 1.5f;
    private const int HairClumps = 5;

    private static readonly Vector3 s_StayReach = new(1.6f, 1f, 1f);
    private static readonly Vector3 s_SickBedReach = new(2f);

    /// <summary>The index of the look of this animal's cut hair.</summary>
    protected virtual int HairIndex => m_animalIndex;

    /// <summary>
    /// Use only while curArea is an AreaStay: another type throws on the cast, and null passes the
    /// cast but fails on use.
    /// </summary>
    private AreaStay StayArea => (AreaStay)curArea!;

    protected virtual void OnShowerEnter()
    {
        // The timer takes m_OperateTime as it is now, so SetOperationTime has to be called before
        // the state is entered.
        BeginTreatment(m_OperateTime);
        OnADemandDone();
        SetEffect(AnimalEffects.Washing, true);
        SetEffect(AnimalEffects.Smell, false);
    }

    protected virtual void OnShowerExit() => EndGrooming(AnimalEffects.Washing);

    protected virtual void OnHaircutEnter()
    {
        BeginTreatment(m_OperateTime);
        ZaMao?.Active = false;
        SetEffect(AnimalEffects.Trimming, true);

        var table = (AreaHairCut)curArea!;
        var haircutId = Guid.NewGuid().ToString();
        // The clumps fall at equal steps up to the end: with m_OperateTime at 10 they drop after
        // 2, 4, 6, 8 and 10 seconds. They share one haircut id, and the table is captured so that
        // they do not depend on curArea later.
        for (var clump = 1; clump <= HairClumps; clump++)
            Node.After(m_OperateTime / HairClumps * clump, () => DropHair(table, haircutId));

        OnADemandDone();
    }

    protected virtual void OnHaircutUpdate() { }

    protected virtual void OnHaircutExit() => EndGrooming(AnimalEffects.Trimming);

    protected virtual void OnStayEnter()
    {
        SetAnimatorAllParameterFalse();
        m_Animator.SetBool(AnimalAnimParams.Stay, true);
        m_Ctr.Collider.Size = s_StayReach;
        Jump(DoAnimHelper.MoveParabolaToVector3(Node, Vector3.Zero, AreaJumpHeight, () =>
        {
            // Only landing ends the stay; the request for Space then leads to OnStayExit, which
            // bills it.
            FaceAsArea();
            SetStateDelay(AnimalStates.Space, 0f);
        }));
    }

    protected virtual void OnILLEnter()
    {
        BeginTreatment(ExaminationSeconds);
        OnADemandDone();
        m_Ctr.Collider.Size = s_SickBedReach;
    }

    protected virtual void OnILLUpdate() { }

    /// <summary>
    /// Unlike EndGrooming, this does not free the area: OnCureEnter still plays its effect on
    /// curArea.
    /// </summary>
    protected virtual void OnILLExit() => IsBusy = false;

    protected virtual void OnCureEnter()
    {
        m_Bubble.CloseBubble();
        SetAnimatorAllParameterFalse();
        m_Animator.SetBool(AnimalAnimParams.Eat, cureType == AnimalCureType.CURE_PILL);
        SetStateDelay(AnimalStates.Space, CureSeconds);
        PulseHealing();
        // With the call above, the pulses come at 0, 1.5 and 3 seconds, within the 5 seconds of
        // the cure.
        Node.After(HealingPulseSeconds, PulseHealing);
        Node.After(HealingPulseSeconds * 2f, PulseHealing);
        ((AreaILL)curArea!).PlayEff(cureType, CureSeconds);
    }

    protected virtual void OnCureUpdate() { }

    protected virtual void OnCureExit()
    {
        OnADemandDone();
        SetEffect(AnimalEffects.Healing, false);
        m_Animator.SetBool(AnimalAnimParams.Eat, false);
        m_Animator.SetFloat(AnimalAnimParams.Limp, 0f);
    }

    // Playing and mating differ from kind to kind.
    protected virtual void OnPlayEnter() { }

    protected virtual void OnPlayUpdate() { }

    protected virtual void OnPlayExit() { }

    protected virtual void OnMatingEnter() { }

    protected virtual void OnMatingUpdate() { }

    protected virtual void OnMatingExit() { }

    private void BeginTreatment(float seconds)
    {
        IsBusy = true;
        m_Bubble.CloseBubble();
        SetStateDelay(AnimalStates.Space, seconds);
        SetAnimatorAllParameterFalse();
    }

    private void EndGrooming(string effect)
    {
        IsBusy = false;
        // Frees the area but keeps curArea, so that LeaveArea can still take the animal off it.
        curArea?.Free();
        SetEffect(effect, false);
        SetEffect(AnimalEffects.Clean, true);
    }

    private void DropHair(AreaHairCut table, string haircutId)
    {
        // A full table takes no more hair, so fewer than five clumps may fall.
        if (table.IsHairFull())
            return;

        var hair = PoolMgr.S.hairPool.Spawn(Node.Position, Node.Rotation).Get<HairItem>()!;
        hair.Init(haircutId, HairIndex, table);
        table.SetHair(hair);
    }

    private void PulseHealing()
    {
        SetEffect(AnimalEffects.Healing, false);
        SetEffect(AnimalEffects.Healing, true);
    }

    private void FaceAsArea()
    {
        if (curArea is not null)
            Node.Rotation = curArea.Node.Rotation;
    }

    private void OnStayExit() => OnADemandDone();

    private void OnEatEnter()
    {
        BeginMeal();
        StayArea.SetFood();
    }

    private void OnDrinkEnter()
    {
        BeginMeal();
        StayArea.SetWater();
    }

    private void BeginMeal()
    {
        // Looks at the food root at the animal's own height, so that it turns without tilting.
        Node.LookAt(StayArea.FoodRoot.Position.WithY(Node.Position.Y));
        m_Bubble.CloseBubble();
        SetAnimatorAllParameterFalse();
        m_Animator.SetBool(AnimalAnimParams.Eat, true);
        // Uses ItemCount because deliveries have counted ItemNeed down to 0: 3 items take 3 times
        // AnimalEatTime.
        SetStateDelay(AnimalStates.Space, ItemCount * PublicData.AnimalEatTime);
        StayArea.SetVFXNull();
    }

    private void OnEatExit() => EndMeal();

    private void OnDrinkExit() => EndMeal();

    private void EndMeal()
    {
        FaceAsArea();
        OnADemandDone();
        m_Animator.SetBool(AnimalAnimParams.Eat, false);
        StayArea.SetNull();
    }

    /// <summary>
    /// Nothing is performed in this state; it is left at once, and OnShitExit forgets the dropping
    /// and bills the demand.
    /// </summary>
    private void OnShitEnter() => m_Fsm!.SetNextState(AnimalStates.Space);

    private void OnShitExit()
    {
        ForgetDropping();
        FirstLesson.ReportIfUnfinished();
        m_Bubble.CloseBubble();
        OnADemandDone();
    }
}
