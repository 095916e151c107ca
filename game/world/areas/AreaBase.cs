using Brivo;

namespace Tovrane.Game;

/// <summary>
/// A place where animals are served one demand. Its node is named with its interact id and has the children "AreaRoot", the
/// furniture, and "LockPoint", where it is bought.
/// </summary>
public class AreaBase : Component, IArea
{
    public AnimalType m_AnimalType;

    /// <summary>The animal that stands on the area, ready to be worked on.</summary>
    public AnimalFsmBase? curAnimal;

    /// <summary>An operation is running.</summary>
    public bool IsBusy;

    /// <summary>The locks that may be paid once this area is open.</summary>
    public int[]? lockGuideId;

    internal int m_MaxPet = 1;

    private readonly List<Node> m_Pets = [];
    private Collider m_Collider = null!;
    private LockGate m_Gate = null!;

    public AnimalDemandType DemandType { get; set; }

    /// <summary>The player and the staff can work this area.</summary>
    public virtual bool IsCanOption => false;

    /// <summary>Where the operator stands; only on areas that can be worked.</summary>
    public Node PlayerStandPoint { get; protected set; } = null!;

    /// <summary>The furniture, shown once the area is open.</summary>
    public Node AreaRoot { get; private set; } = null!;

    public LockPoint? ALockPoint { get; private set; }

    /// <summary>The lock may be paid.</summary>
    public bool isInteractOn => m_Gate.IsOpen;

    public int m_InterActID => m_Gate.Id;

    public void CheckArrowState()
    {
        if (Node.IsActiveInScene)
            m_Gate.UpdateArrow(ALockPoint is { IsUnLock: false } ? ALockPoint.Info.CurMoney : null);
    }

    public int GetId() => m_InterActID;

    public Node GetTransform() => Node;

    /// <summary>The animals that were put in the area and have not left it.</summary>
    public IReadOnlyList<Node> Pets => m_Pets;

    public virtual bool IsFull() => m_Pets.Count >= m_MaxPet;

    public virtual void PetLeave(Node pet) => m_Pets.Remove(pet);

    public virtual void AddPet(Node pet) => m_Pets.Add(pet);

    /// <summary>Opens the area for customers.</summary>
    /// <param name="isFirst">True when it was paid off just now, false when it is found paid at load.</param>
    public virtual void UnLock(bool isFirst)
    {
        AreaRoot.Active = true;
        AreaMgr.S.AddAreaDic($"{m_AnimalType}_{DemandType}", this);
        m_Collider.Enabled = true;
    }

    public virtual void UnLockAnim() => DoAnimHelper.DuangDuangDuang(AreaRoot);

    public virtual void Lock()
    {
        AreaRoot.Active = false;
        m_Collider.Enabled = false;
    }

    public virtual bool IsLock() => !AreaRoot.Active;

    /// <summary>
    /// Starts serving the animal for that many seconds; false when there is none, or the area is busy or not for working.
    /// </summary>
    public virtual bool StartOption(float time)
    {
        if (!IsCanOption || IsBusy || curAnimal is null)
            return false;

        curAnimal.SetOperationTime(time);
        curAnimal.Next();
        IsBusy = true;
        return true;
    }

    public virtual void Free()
    {
        curAnimal = null;
        IsBusy = false;
    }

    public virtual void TestAddFxInstance() { }

    protected override void WhenCreated()
    {
        AreaRoot = Node.Find("AreaRoot")!;
        m_Collider = Get<Collider>()!;
        m_Gate = new LockGate(Node, Node.Find("LockPoint/Canvas"), asksForReviewAfterVisit: true);
        EventSystem.S.Register(EventID.TaskGuideUnlock, OnTaskGuideUnlock);
        ALockPoint = Node.GetInChildren<LockPoint>(includeInactive: true);
        ALockPoint?.Init(this);
        m_Gate.ShowFaces();
        LockGate.RegisterLater(m_AnimalType, this);
    }

    protected override void WhenEnabled() => m_Gate.ShowFaces();

    protected override void WhenDestroyed()
    {
        m_Gate.StopListening();
        EventSystem.S.UnRegister(EventID.TaskGuideUnlock, OnTaskGuideUnlock);
    }

    /// <summary>Of the locked areas of the kind asked for, the one with the lowest id becomes the task's target.</summary>
    private void OnTaskGuideUnlock(int key, params object[] args)
    {
        if (ALockPoint is not { IsUnLock: false } || args is not [AnimalType animal, AnimalDemandType demand, ..])
            return;

        var lowestId = TaskMgr.S.ToGuide?.Get<AreaBase>()?.m_InterActID ?? int.MaxValue;
        if (animal == m_AnimalType && demand == DemandType && m_InterActID < lowestId)
            TaskMgr.S.ToGuide = Node;
    }
}

/// <summary>An area that is only bought, with no service of its own.</summary>
public class AreaBigLock : AreaBase;
