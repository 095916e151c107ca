using Brivo;
using Ravelox.Game;
using static Tovrane.Game.AllAnimalPositionType;

namespace Tovrane.Game;

/// <summary>
/// A staff member, who serves the animals of one wing on their own: carries them in, works the areas, fetches supplies and cleans
/// up. The animal module decides which animal is next.
/// </summary>
public partial class NpcCtr : Component
{
    /// <summary>The wing whose staff leave <see cref="limitDemand"/> to the player, while the tutorial teaches it.</summary>
    public static AnimalType limitAnimalType = AnimalType.DOG;

    public static AnimalDemandType limitDemand = AnimalDemandType.BLANK;

    public AnimalType animalType;
    public AnimalActType m_AnimalActType;

    /// <summary>The animal being served; it points back through <see cref="AnimalCtrBase.NpcCtr"/>.</summary>
    public AnimalCtrBase? CurAnimalCtr;

    /// <summary>The model templates of ordinary staff and of nurses, each with the hands "ObjRoot".</summary>
    internal Node[] m_Models = [];

    private readonly ItemStack m_CurItems = new();
    private readonly FSM m_Fsm = new();
    private Node m_ObjRoot = null!;
    private Node m_ModelRoot = null!;
    private TriggerCollider m_Trigger = null!;
    private Action<Collider>? m_TriggerEnterCB;
    private Action<Collider>? m_TriggerStayCB;
    private Action<Collider>? m_TriggerExitCB;
    private ItemPointBase m_WaterPoint = null!;
    private ItemPointBase m_FoodPoint = null!;
    private Node m_GarbagePoint = null!;

    /// <summary>Its children are the spots between which an idle staff member strolls.</summary>
    private Node m_IdlePos = null!;

    /// <summary>The seconds that working an area takes.</summary>
    private float ShowerSpeed;

    public NpcMoveCtr MoveCtr { get; private set; } = null!;
    public NpcAnimCtr AnimCtr { get; private set; } = null!;

    /// <summary>The idle spot being walked to.</summary>
    public Vector3 CurParserPos { get; private set; }

    /// <summary>Nurses serve only the ill, and the others never do.</summary>
    public bool IsNurse => m_AnimalActType.IsIllness();

    public void Init(int id)
    {
        Node.Tag = nameof(GOTags.Npc);
        m_ModelRoot = Node.Find("PlayerRoot/Body/Model")!;
        m_Trigger = Node.Find("PlayerRoot/TriggerCollider")!.GetOrAdd<TriggerCollider>();
        m_Trigger.AddTriggerEnterCB(TriggerEnterCB);
        m_Trigger.AddTriggerStayCB(TriggerStayCB);
        m_Trigger.AddTriggerExitCB(TriggerExitCB);
        m_AnimalActType = TDNpcInfoTable.GetData(id)!.npcDemandType;
        animalType = m_AnimalActType.Animal();

        var role = m_Models[IsNurse ? 1 : 0].Instantiate(m_ModelRoot);
        role.Name = "Role";
        m_ObjRoot = role.Find("ObjRoot")!;
        MoveCtr = Node.GetOrAdd<NpcMoveCtr>();
        MoveCtr.Init(this);
        AnimCtr = Node.GetOrAdd<NpcAnimCtr>();
        AnimCtr.Init(this);

        m_WaterPoint = Anchor(WATER_POINT).Get<WaterPoint>()!;
        m_FoodPoint = Anchor(FOOD_POINT).Get<FoodPoint>()!;
        m_GarbagePoint = Anchor(GARBAGE_TRANS, IsNurse ? 1 : 0);
        m_IdlePos = Anchor(IsNurse ? NPC_ILL_IDEL_TRAN : NPC_IDEL_TRAN);
        MoveCtr.SetAgent(false);
        Node.Position = Anchor(IsNurse ? NPC_ILL_SPAWN_TRANS : NPC_SPAWN_TRANS).Position;

        m_TriggerEnterCB += TriggerEnter;
        m_TriggerStayCB += TriggerStay;
        m_TriggerExitCB += TriggerExit;
        AddStates();
        ReadOperateSpeed();
        EventSystem.S.Register(EventID.NpcSpaSpeedChange, OnSpaSpeedChange);
        EventSystem.S.Register(EventID.OnNpcLimit, OnNpcLimit);
    }

    public void Tick(float deltaTime)
    {
        AnimCtr.Tick(deltaTime);
        m_Fsm.Update();
    }

    public void Clean()
    {
        EventSystem.S.UnRegister(EventID.NpcSpaSpeedChange, OnSpaSpeedChange);
        EventSystem.S.UnRegister(EventID.OnNpcLimit, OnNpcLimit);
        MoveCtr.Clean();
    }

    /// <summary>Sends the staff member home, for a change of level.</summary>
    public void RecycleNpc()
    {
        // Also the items that have left the stack but still wait in the hands for their turn to fly.
        m_CurItems.Recycle();
        m_ObjRoot.GetAllInChildren<TakebleItemBase>().ForEach(item => item.OnMoveComplete());

        m_Fsm.SetNextState(Empty, true);
        MoveCtr.SetAgent(false);
        Shop.Scene.npcModule.npcCtrList.Remove(this);
        Clean();
        Node.Destroy();
    }

    private void TriggerEnterCB(Collider other) => m_TriggerEnterCB?.Invoke(other);

    private void TriggerStayCB(Collider other) => m_TriggerStayCB?.Invoke(other);

    private void TriggerExitCB(Collider other) => m_TriggerExitCB?.Invoke(other);

    /// <summary>Staff act through their states, not through what they touch: their trigger handlers take no action.</summary>
    private void TriggerEnter(Collider other) { }

    private void TriggerStay(Collider other) { }

    private void TriggerExit(Collider other) { }

    /// <summary>Takes on an animal, unless the current one is still being served.</summary>
    public void SetAnimal(AnimalCtrBase animal)
    {
        if (CurAnimalCtr?.NpcCtr is not null)
            return;

        CurAnimalCtr = animal;
        animal.NpcCtr = this;
    }

    public void FreeFromBusy()
    {
        m_Fsm.SetNextState(Waiting);
        AnimCtr.SetBusy(false);
    }

    /// <summary>Lays an item on the stack; false when it refuses.</summary>
    public bool PickItem(TakebleItemBase item)
    {
        if (!m_CurItems.TryAdd(item, m_ObjRoot))
            return false;

        AnimCtr.SetHandState(1f);
        return true;
    }

    /// <summary>Hands over what an animal needs. With empty hands, the staff member is done with it a moment later.</summary>
    public void GiveHandObj(string name, AnimalFsmBase animal)
    {
        m_CurItems.Deliver(name, animal, _ => true);
        if (m_CurItems.Count > 0)
            return;

        AnimCtr.SetHandState(0f);
        Node.After(animal.ItemNeed * ItemStack.Stagger, () =>
        {
            if (CurAnimalCtr == animal.m_Ctr)
                ReleaseAnimal();
        });
    }

    public void SetMove(Vector3 point)
    {
        MoveCtr.AgentMove(point);
        AnimCtr.SetMove();
    }

    private Node Anchor(AllAnimalPositionType kind, int index = 0) => Shop.Root.GetTransform(animalType, kind, index)!;

    private void ReleaseAnimal() => CurAnimalCtr?.FreeFromNPC();

    private void StandStill()
    {
        MoveCtr.SetAgent(false);
        AnimCtr.SetIdle();
    }

    /// <summary>Heads for a point unless already on the way there.</summary>
    private void KeepMovingTo(Vector3 point)
    {
        if (Vector3.Distance(MoveCtr.navMeshAgent.Destination, point) > RetargetDistance)
            SetMove(point);
    }

    private void SetParPos()
    {
        CurParserPos = m_IdlePos.Child(Dice.Range(0, m_IdlePos.ChildCount)).Position;
        SetMove(CurParserPos);
    }

    private void ReadOperateSpeed() =>
        ShowerSpeed = TDNpcUpgradeInfoTable.GetShopUpgradeInfo(animalType, NPCUpgradeInfoType.NPC_OPERATOR_SPEED);

    private void OnSpaSpeedChange(int key, params object[] args) => ReadOperateSpeed();

    private void OnNpcLimit(int key, params object[] args)
    {
        if (args is [AnimalType type, AnimalDemandType demand, ..])
            (limitAnimalType, limitDemand) = (type, demand);
        else
            Log.e("参数错误");
    }
}
