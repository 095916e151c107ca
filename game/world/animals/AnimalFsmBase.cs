using Brivo;
using Ravelox.Game;
using static Tovrane.Game.AnimalDemandType;

namespace Tovrane.Game;

/// <summary>
/// One visit of an animal customer: it queues, goes through its demands one at a time while the player or the staff serve it, loses
/// patience while it waits, and leaves with its bill paid in coins. The object is pooled, and each visit gets a new state machine.
/// </summary>
public partial class AnimalFsmBase : Component
{
    private const string BubbleParts = "AnimalRoot/Canvas/Bubble/Images/";

    private static readonly string[] s_Poses =
    [
        AnimalAnimParams.Walk, AnimalAnimParams.Eat, AnimalAnimParams.Sit,
        AnimalAnimParams.Held, AnimalAnimParams.Stay, AnimalAnimParams.Play,
    ];

    public AnimalCtrBase m_Ctr = null!;
    public AnimalBubble m_Bubble = null!;

    /// <summary>The current model's animator.</summary>
    public Animator m_Animator = null!;

    /// <summary>The hands of whoever carries the animal.</summary>
    public Node? m_Target;

    /// <summary>The area that the animal is in or bound for.</summary>
    public AreaBase? curArea;

    /// <summary>The index of the model in the controller's list, which also chooses the colour of cut hair.</summary>
    public int m_animalIndex;

    /// <summary>Somebody has claimed the animal for carrying.</summary>
    public bool isHolding;

    public AnimalCureType cureType;

    protected FSM? m_Fsm;
    protected NavAgent m_Agent = null!;
    protected int m_DemandIndex;
    protected int m_AllPrice;
    protected float m_OperateTime;

    private readonly Dictionary<string, Node> m_VFX_Dic = [];
    private Label m_Txt_ItemNeed = null!;
    private ShitItem? m_CurShit;
    private Routine? m_TimeToWaitCo;
    private Sequence? m_Jump;
    private bool m_IsCanNext;
    private int m_ItemsOnTheWay;

    public List<AnimalDemand> Demands { get; } = [];

    /// <summary>The items still to be delivered for the current demand.</summary>
    public int ItemNeed { get; private set; }

    /// <summary>The items that the current demand asked for.</summary>
    public int ItemCount { get; private set; }

    /// <summary>The items still to be sent: those needed, less those already on their way.</summary>
    public int ItemsToSend => ItemNeed - m_ItemsOnTheWay;

    /// <summary>A service is being performed on the animal.</summary>
    public bool IsBusy { get; protected set; }

    public bool IsVip => m_Ctr.IsVip;

    /// <summary>The place that the animal holds in the waiting line.</summary>
    [NotCopied]
    public AnimalWaitTarget? curWaitTarget { get; set; }

    /// <summary>The model's shaggy fur.</summary>
    public Node? ZaMao { get; set; }

    public bool IsWaiting => GetFSMState() == AnimalStates.Wait;

    /// <summary>The current demand; <see cref="BLANK"/> when all are done.</summary>
    public AnimalDemandType NowDemandType => DemandAt(m_DemandIndex);

    /// <summary>What the animal came for: the demand after being carried in.</summary>
    public AnimalDemandType Service => DemandAt(1);

    /// <summary>Waits in line for somebody to carry it, and has not just run out of patience.</summary>
    public bool WantsCarrying => IsWaiting && NowDemandType == HOLD && Mood != AnimalMoodType.MAD;

    /// <summary>Readies the animal for a new visit, after its model was built.</summary>
    public virtual void Init()
    {
        if (m_VFX_Dic.Count == 0)
            FindParts();

        HideEffects();
        m_DemandIndex = 0;
        m_IsCanNext = false;
        m_ItemsOnTheWay = 0;
        m_AllPrice = 0;
        Mood = AnimalMoodType.HAPPY;
        m_TimeToWaitCo = null;
        IsBusy = false;
        m_Txt_ItemNeed.Node.Active = false;
        m_Bubble.CloseBubble();
        m_Fsm?.SetNextState(AnimalStates.Come);
    }

    public virtual void CreateFsm()
    {
        m_Fsm = new FSM();
        m_Fsm.AddState(AnimalStates.Empty, null, null, null);
        m_Fsm.AddState(AnimalStates.Wait, OnWaitEnter, OnWaitUpdate, OnWaitExit);
        m_Fsm.AddState(AnimalStates.Come, OnComeEnter, OnComeUpdate, OnComeExit, true);
        m_Fsm.AddState(AnimalStates.Leave, OnLeaveEnter, OnLeaveUpdate, OnLeaveExit);
        m_Fsm.AddState(AnimalStates.Space, OnSpaceEnter, null, OnSpaceExit);
        m_Fsm.AddState(nameof(SHOWER), OnShowerEnter, null, OnShowerExit);
        m_Fsm.AddState(nameof(STAY), OnStayEnter, null, OnStayExit);
        m_Fsm.AddState(nameof(EAT), OnEatEnter, null, OnEatExit);
        m_Fsm.AddState(nameof(DRINK), OnDrinkEnter, null, OnDrinkExit);
        m_Fsm.AddState(nameof(SHIT), OnShitEnter, null, OnShitExit);
        m_Fsm.AddState(nameof(ILL), OnILLEnter, OnILLUpdate, OnILLExit);
        m_Fsm.AddState(nameof(HAIRCUT), OnHaircutEnter, OnHaircutUpdate, OnHaircutExit);
        m_Fsm.AddState(nameof(CURE), OnCureEnter, OnCureUpdate, OnCureExit);
        m_Fsm.AddState(nameof(PLAY), OnPlayEnter, OnPlayUpdate, OnPlayExit);
        m_Fsm.AddState(nameof(MATING), OnMatingEnter, OnMatingUpdate, OnMatingExit);
        m_Fsm.AddState(nameof(HOLD), OnHoldEnter, OnHoldUpdate, OnHoldExit);
    }

    public virtual string? GetFSMState() => m_Fsm?.GetCurrState();

    /// <summary>Counts an item that has set off towards the animal, so that nobody sends it twice.</summary>
    public void ExpectItem() => m_ItemsOnTheWay++;

    /// <summary>Takes one delivered item; the last one moves the visit on.</summary>
    public virtual void GetAItem()
    {
        m_ItemsOnTheWay = Math.Max(0, m_ItemsOnTheWay - 1);
        ItemNeed--;
        ShowItemNeed();
        if (ItemNeed != 0)
            return;

        m_Txt_ItemNeed.Node.Active = false;
        Next();
        FirstLesson.ReportIfUnfinished();
    }

    /// <summary>Gives up everything that the visit holds, wherever it was cut short.</summary>
    public virtual void OnRecycle()
    {
        LeaveArea();
        LeaveLine();
        ForgetDropping();
        m_Jump?.Kill();
        isHolding = false;
        m_Agent.Enabled = false;
        m_IsCanNext = false;
        m_CurEmotionValue = MaxEmotionValue;
    }

    /// <summary>Appends a demand; false when the last one is of the same type.</summary>
    public bool AddDemand(AnimalDemandType type, int price, float spaceTime)
    {
        if (Demands.Count > 0 && Demands[^1].Demand == type)
            return false;

        var demand = new AnimalDemand();
        demand.Init(type, price, spaceTime);
        Demands.Add(demand);
        return true;
    }

    /// <summary>The current demand; null, with an error, when all are done.</summary>
    public AnimalDemand? GetNowDemand()
    {
        if (m_DemandIndex < Demands.Count)
            return Demands[m_DemandIndex];

        Log.e("{0}!!!{1}", m_DemandIndex, Demands.Count);
        return null;
    }

    /// <summary>The names of all demands, each followed by a comma.</summary>
    public string GetDemands() => string.Concat(Demands.Select(demand => $"{demand.Demand},"));

    /// <summary>Bills the current demand and moves to the next.</summary>
    public void OnADemandDone()
    {
        m_AllPrice += GetNowDemand()?.Price ?? 0;
        m_DemandIndex++;
    }

    /// <summary>Tells a waiting or carried animal to go on.</summary>
    public void Next() => m_IsCanNext = true;

    public void SetOperationTime(float seconds) => m_OperateTime = seconds;

    public void SetItemNeedCount(int count) => ItemNeed = ItemCount = count;

    public void SetTarget(Node target) => m_Target = target;

    public void SetAnimator(Animator animator) => m_Animator = animator;

    /// <summary>Jumps into a carrier's hands at the next update.</summary>
    public void PickUp(Node hands)
    {
        m_Target = hands;
        Next();
        isHolding = true;
    }

    /// <summary>Goes from a carrier's hands into an area.</summary>
    public void PutDown(AreaBase area)
    {
        area.AddPet(Node);
        curArea = area;
        Node.SetParent(area.Node);
        Next();
    }

    public void SetAnimalDemandState(AnimalDemandType demand, bool immediate = false, bool repeat = false) =>
        m_Fsm?.SetNextState(Enum.GetName(demand)!, immediate, repeat);

    /// <summary>Requests a state after game time, unless the animal is recycled first.</summary>
    public void SetStateDelay(string state, float seconds) => Node.After(seconds, () => m_Fsm?.SetNextState(state));

    /// <summary>Shows the bubble with what the animal wants next, unless the bubble has been closed.</summary>
    public void ShowBubble()
    {
        if (!m_Bubble.IsShowBubble)
            return;

        m_Bubble.ShowBubble();
        ShowWish();
    }

    public void ForceChangeDemand()
    {
        m_Ctr.FreeFromNPC();
        ShowBubble();
    }

    /// <summary>Walks to a point, provided that the agent is on.</summary>
    public void AgentMove(Vector3 point)
    {
        if (!m_Agent.Enabled)
            return;

        m_Animator.SetBool(AnimalAnimParams.Walk, true);
        m_Agent.SetDestination(point);
    }

    public void SetAnimatorAllParameterFalse()
    {
        foreach (var pose in s_Poses)
            m_Animator.SetBool(pose, false);

        m_Animator.SetFloat(AnimalAnimParams.Limp, 0f);
    }

    /// <summary>Forgets the demands and the model of the visit that ended.</summary>
    public void ResetSome()
    {
        Demands.Clear();
        m_Animator = null!;
    }

    protected override void EachFrame() => m_Fsm?.Update();

    protected void SetEffect(string name, bool on) => m_VFX_Dic[name].Active = on;

    protected void HideEffects()
    {
        foreach (var effect in m_VFX_Dic.Values)
            effect.Active = false;
    }

    protected void WalkTo(Vector3 point)
    {
        m_Agent.Enabled = true;
        AgentMove(point);
    }

    /// <summary>Hops onto a place and takes its rotation on landing.</summary>
    protected void JumpOnto(Node place, float height) =>
        Jump(DoAnimHelper.MoveParabolaToTrans(Node, place, height, () => Node.Rotation = place.Rotation));

    /// <summary>Makes a hop the animal's only one, to be ended when it is recycled.</summary>
    internal void Jump(Sequence jump)
    {
        m_Jump?.Kill();
        m_Jump = jump;
    }

    private void FindParts()
    {
        m_Ctr = Get<AnimalCtrBase>()!;
        m_Agent = Get<NavAgent>()!;
        m_ImgMood = Node.Find(BubbleParts + "Mood")!.Get<Picture>()!;
        m_ImgProgress = Node.Find(BubbleParts + "Progress")!.Get<Picture>()!;
        m_Txt_ItemNeed = Node.Find(BubbleParts + "TxtNeedCount")!.Get<Label>()!;
        foreach (var effect in Node.Find("VfxRoot")!.Children)
            m_VFX_Dic[effect.Name] = effect;
    }

    private AnimalDemandType DemandAt(int index) => index < Demands.Count ? Demands[index].Demand : BLANK;

    private void ShowWish() => m_Bubble.SetBubble(Enum.GetName(NowDemandType == HOLD ? DemandAt(m_DemandIndex + 1) : NowDemandType)!);

    private void ShowItemNeed() => m_Txt_ItemNeed.Text = $"X{ItemNeed}";

    private bool TakeAdvanceRequest()
    {
        var requested = m_IsCanNext;
        m_IsCanNext = false;
        return requested;
    }

    private void LeaveArea()
    {
        curArea?.Free();
        curArea?.PetLeave(Node);
        curArea = null;
    }

    private void LeaveLine()
    {
        if (curWaitTarget is { } slot)
            AnimalLineMgr.S.AnimalLeave(m_Ctr.AnimalType, slot);

        curWaitTarget = null;
    }

    private void ForgetDropping()
    {
        m_CurShit?.AnimalLeave();
        m_CurShit = null;
    }
}
