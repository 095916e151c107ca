/*
 * Runs a staff member's work loop: stroll, claim an animal, serve its current demand, stroll
 * again. OnWaitUpdate chooses the work state from the demand, and that state walks to its target
 * and polls the distance until the work can be done. CurAnimalCtr holds the claim from one state
 * to the next, m_CarriedAnimal the animal in the hands, and m_CurArea the place of work. Fetching
 * and cleaning call CheckError on each update, since the animal may stop waiting or want something
 * else during the walk.
 */
using static Tovrane.Game.AnimalDemandType;

namespace Tovrane.Game;

// The staff member's state machine: idling, and one state for each kind of work.
public partial class NpcCtr
{
    private const string GetIn = "GetIn";
    private const string Waiting = "Wait";
    private const string Operator = "OPERATOR";
    private const string Food = "FOOD";
    private const string Garbage = "Garbage";
    private const string Empty = "Empty";

    /// <summary>
    /// Below the 3.2 at which NpcAnimCtr switches to running, so idle staff walk.
    /// </summary>
    private const float StrollSpeed = 1f;
    private const float RetargetDistance = 0.01f;
    private const float FirstSpotReach = 0.1f;
    private const float IdleSpotReach = 0.2f;
    private const float DroppingReach = 1f;
    private const float SupplyReach = 1.5f;
    private const float WorkReach = 2f;
    private const float LineReach = 3f;

    /// <summary>
    /// Operator and SHIT copy it from the animal's curArea. While an animal is carried, null means
    /// that no area was free at the last try.
    /// </summary>
    private AreaBase? m_CurArea;
    private AnimalCtrBase? m_CarriedAnimal;
    private ShitItem? m_CurShitItem;
    private AnimalDemandType tempAnimalDemand;
    private ItemPointBase tempItemPoint = null!;
    private float timeToPickItem;
    private bool m_IsGiving;

    public bool isHaveDog => m_CarriedAnimal is not null;

    private AnimalFsmBase Animal => CurAnimalCtr!.AnimalFsm;

    /// <summary>
    /// Tests that the animal still is in the expected state with the expected demand; true when it is not and the work is given up.
    /// Supplies in hand go to another animal that wants the same, or else into the bin.
    /// </summary>
    public bool CheckError(string expected, string nowState)
    {
        if (CurAnimalCtr is not null)
        {
            var demand = Animal.NowDemandType;
            if (Animal.GetFSMState() == expected && Enum.GetName(demand) == nowState)
                return false;

            // The demand has to be read before this, because Animal depends on the claim.
            ReleaseAnimal();
            // A cure is not passed on, as it was fetched for this animal's cureType. If the animal
            // has moved on from EAT to DRINK, the food in hand matches neither and is binned.
            var holdsMeal = m_CurItems.Count > 0 && demand != CURE && demand == tempAnimalDemand;
            if (holdsMeal && Shop.Animals.AllocateAnimal(this, animalType, demand))
            {
                // Returning false lets the caller carry on with the new animal, so a hand-over
                // begun for the old one must not block it.
                m_IsGiving = false;
                SetMove(Animal.Node.Position);
                return false;
            }
        }

        // Supplies go by way of Garbage, because entering Waiting recycles whatever is in hand on
        // the spot.
        m_Fsm.SetNextState(m_CurItems.Count > 0 ? Garbage : Waiting);
        return true;
    }

    private void AddStates()
    {
        m_Fsm.AddState(GetIn, OnGetInEnter, OnGetInUpdate, null, true);
        // The exit handler undoes the stroll speed set on entry, so that work is done at normal
        // pace.
        m_Fsm.AddState(Waiting, OnWaitEnter, OnWaitUpdate, MoveCtr.InitWalkSpeed);
        m_Fsm.AddState(Operator, OnOperatorEnter, OnOperatorUpdate, ReleaseAnimal);
        m_Fsm.AddState(Food, OnFoodEnter, OnFoodUpdate, OnFoodExit);
        m_Fsm.AddState(nameof(SHIT), OnShitEnter, OnShitUpdate, OnShitExit);
        m_Fsm.AddState(Garbage, OnGarbageEnter, OnGarbageUpdate, null);
        // Without handlers it does nothing while a service runs; OnOperatorUpdate schedules
        // FreeFromBusy for the end of that time.
        m_Fsm.AddState(Empty, null, null, null);
        m_Fsm.AddState(nameof(HOLD), OnHoldEnter, OnHoldUpdate, OnHoldExit);
    }

    private void OnGetInEnter()
    {
        MoveCtr.InitWalkSpeed();
        SetParPos();
    }

    private void OnGetInUpdate()
    {
        if (Node.IsNear(CurParserPos, FirstSpotReach))
            m_Fsm.SetNextState(Waiting);
    }

    private void OnWaitEnter()
    {
        m_CurItems.Recycle();
        MoveCtr.navMeshAgent.Speed = StrollSpeed;
        SetParPos();
    }

    private void OnWaitUpdate()
    {
        if (Node.IsNear(CurParserPos, IdleSpotReach))
            SetParPos();
        if (CurAnimalCtr is not { AnimalFsm.IsWaiting: true })
            FindAnimal();
        if (CurAnimalCtr is null)
            return;

        // HOLD and SHIT take the last arm, which works because AddStates registers those states
        // under the demand's own name. A new demand needs an arm here or a state of its name.
        var work = Animal.NowDemandType switch
        {
            SHOWER or HAIRCUT or PLAY or ILL => Operator,
            EAT or DRINK or CURE => Food,
            var other => Enum.GetName(other)!,
        };
        m_Fsm.SetNextState(work, true);
    }

    private void FindAnimal()
    {
        Shop.Animals.AllocateAnimalLimit(this, animalType, animalType == limitAnimalType ? limitDemand : BLANK);
        if (CurAnimalCtr is null)
            return;

        // Only HOLD needs a free area; without this test the animal would be picked up with
        // nowhere to put it down.
        var hasNowhereToGo = Animal.NowDemandType == HOLD && AreaMgr.S.GetAFreeArea(CurAnimalCtr.AnimalActType) is null;
        if (!Animal.IsWaiting || Animal.IsBusy || hasNowhereToGo)
            ReleaseAnimal();
    }

    private void OnOperatorEnter()
    {
        m_CurArea = Animal.curArea;
        if (m_CurArea is not null)
            SetMove(m_CurArea.Node.Position);
    }

    private void OnOperatorUpdate()
    {
        if (m_CurArea is not null && !Node.IsNear(m_CurArea.Node, WorkReach))
            return;

        // StartOption comes last, so it is asked only once the animal is known to be waiting and
        // not busy. A missing area fails here too and leads back to Waiting.
        if (CurAnimalCtr is not { AnimalFsm: { IsBusy: false, IsWaiting: true } } || m_CurArea?.StartOption(ShowerSpeed) != true)
        {
            m_Fsm.SetNextState(Waiting);
            return;
        }

        StandStill();
        Node.Position = m_CurArea.PlayerStandPoint.Position;
        MoveCtr.SetBodyRoation(m_CurArea.PlayerStandPoint.Rotation);
        m_Fsm.SetNextState(Empty);
        Node.After(CurAnimalCtr.AnimalActType.IsIllness() ? AreaILL.OperationSeconds : ShowerSpeed, FreeFromBusy);
        AnimCtr.SetBusy(true);
        AnimCtr.SetHandState(0f);
    }

    private void OnFoodEnter()
    {
        tempAnimalDemand = Animal.NowDemandType;
        tempItemPoint = tempAnimalDemand switch
        {
            EAT => m_FoodPoint,
            DRINK => m_WaterPoint,
            _ => Anchor(AllAnimalPositionType.CURE_POINT, (int)Animal.cureType).Get<CurePoint>()!,
        };
        SetMove(tempItemPoint.Node.Position);
    }

    private void OnFoodUpdate()
    {
        // CheckError stands first so that it also runs during a hand-over, when the animal may
        // still drop out.
        if (CheckError(AnimalStates.Wait, Enum.GetName(tempAnimalDemand)!) || m_IsGiving)
            return;

        // With an ItemCount of 4, counts 0 to 3 fetch another item and 4 goes on to the animal.
        if (m_CurItems.Count < Animal.ItemCount)
        {
            FetchSupplies();
        }
        else if (Node.IsNear(Animal.Node, WorkReach))
        {
            // Keeps later updates from starting a second hand-over, or from fetching again if the
            // count in hand falls.
            m_IsGiving = true;
            StandStill();
            GiveHandObj(ItemStack.NameWantedBy(Animal)!, Animal);
        }
    }

    private void FetchSupplies()
    {
        KeepMovingTo(tempItemPoint.Node.Position);
        // The walk counts too: with a pick-up time of 1 second and a walk of 3, the first item
        // comes on arrival and the second a second later.
        timeToPickItem += Time.Delta;
        if (!Node.IsNear(tempItemPoint.Node, SupplyReach))
            return;

        StandStill();
        if (!Time.HasReached(timeToPickItem, PublicData.S.FoodPickUpSpeed[(int)animalType]))
            return;

        timeToPickItem = 0f;
        PickItem(tempItemPoint.GenItemToNpc()!);
        if (m_CurItems.Count == Animal.ItemCount)
            SetMove(Animal.Node.Position);
    }

    private void OnFoodExit()
    {
        m_IsGiving = false;
        MoveCtr.SetAgent(true);
    }

    private void OnShitEnter() => m_CurArea = Animal.curArea;

    private void OnShitUpdate()
    {
        if (CheckError(AnimalStates.Wait, nameof(SHIT)))
            return;

        if (m_CurShitItem is null)
        {
            // An area that is no AreaStay gives null as well, and the work ends as if nothing lay
            // there.
            m_CurShitItem = (m_CurArea as AreaStay)?.ShitRoot.GetInChildren<ShitItem>();
            if (m_CurShitItem is null)
                m_Fsm.SetNextState(Waiting);
            else
                SetMove(m_CurShitItem.Node.Position);
        }
        else if (Node.IsNear(m_CurShitItem.Node, DroppingReach))
        {
            MoveCtr.SetAgent(false);
            m_Fsm.SetNextState(PickItem(m_CurShitItem) ? Garbage : Waiting);
        }
    }

    private void OnShitExit()
    {
        // Otherwise the next visit would head for this item instead of searching its own area.
        m_CurShitItem = null;
        ReleaseAnimal();
    }

    private void OnGarbageEnter() => SetMove(m_GarbagePoint.Position);

    private void OnGarbageUpdate()
    {
        if (!Node.IsNear(m_GarbagePoint, WorkReach))
            return;

        m_CurItems.ThrowAll(m_GarbagePoint, ItemStack.Stagger);
        AnimCtr.SetHandState(0f);
        m_Fsm.SetNextState(Waiting);
    }

    private void OnHoldEnter() => SetMove(Animal.Node.Position);

    private void OnHoldUpdate()
    {
        // A carried animal skips CheckError, so a change in its state or demand does not end the
        // carrying halfway.
        if (m_CarriedAnimal is { } carried)
            CarryToArea(carried);
        else if (!CheckError(AnimalStates.Wait, nameof(HOLD)))
            FetchFromLine();
    }

    private void FetchFromLine()
    {
        // The animal may move up the line meanwhile, so the destination follows it.
        KeepMovingTo(Animal.Node.Position);
        if (!Node.IsNear(Animal.Node, LineReach) || Animal.isHolding || !Animal.WantsCarrying)
            return;

        m_CarriedAnimal = CurAnimalCtr!;
        Animal.PickUp(m_ObjRoot);
        AnimCtr.SetHandState(1f);
        // Replaces the area left over from earlier work before CarryToArea first reads it.
        ChooseArea(m_CarriedAnimal);
    }

    private void CarryToArea(AnimalCtrBase carried)
    {
        if (m_CurArea is null)
        {
            if (Node.IsNear(CurParserPos, IdleSpotReach))
                ChooseArea(carried);
            return;
        }

        // An animal that has only just been picked up is not in the hands yet.
        if (!Node.IsNear(m_CurArea.Node, WorkReach) || carried.AnimalFsm.IsWaiting)
            return;

        // The area may have filled up during the walk.
        if (m_CurArea.IsFull())
        {
            ChooseArea(carried);
            return;
        }

        // Cleared before the state changes, since OnHoldExit releases nothing while the hands are
        // full.
        m_CarriedAnimal = null;
        carried.AnimalFsm.isHolding = false;
        carried.AnimalFsm.PutDown(m_CurArea);
        AnimCtr.SetHandState(0f);
        m_Fsm.SetNextState(Waiting);
    }

    /// <summary>Heads for a free area, or for an idle spot at which to ask again.</summary>
    private void ChooseArea(AnimalCtrBase carried)
    {
        m_CurArea = AreaMgr.S.GetAFreeArea(ServiceKeys.Of(carried.AnimalType, carried.AnimalFsm.Service));
        if (m_CurArea is null)
            SetParPos();
        else
            SetMove(m_CurArea.Node.Position);
    }

    private void OnHoldExit()
    {
        // An animal with another demand stays claimed: if SHOWER follows HOLD and it is waiting,
        // OnWaitUpdate sends the same staff member straight to Operator.
        if (!isHaveDog && CurAnimalCtr is { AnimalFsm.NowDemandType: BLANK })
            ReleaseAnimal();
    }
}
