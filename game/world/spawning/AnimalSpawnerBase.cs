using Brivo;

namespace Tovrane.Game;

/// <summary>Brings the customers of one animal type into the shop: when they come, what they want, and what they look like.</summary>
public abstract partial class AnimalSpawnerBase
{
    /// <summary>Of a hundred stay customers, this many really stay; the others take the kind's special service.</summary>
    private const int UsualStayRate = 90;

    private const int LastHealthyDraw = 80;
    private const int LastStayDraw = 70;
    private const int StayFatigue = 5;
    private const int MaxStayFatigue = 25;
    private const float VipChance = 0.1f;
    private const int ShowingsOfNewSkin = 3;

    private const float FirstDelay = 1f;
    private const float BurstGap = 0.5f;
    private const float RetryDelay = 0.1f;
    private const float ClockStep = 0.3f;

    public readonly AnimalType m_AnimalType;

    /// <summary>The next start of the routine opens with a burst of customers.</summary>
    public bool isFirst = true;

    /// <summary>The lock whose opening makes the next stay customer take the special service.</summary>
    private readonly int spAreaId;

    private readonly Queue<int> m_AnimalModelIds = new();
    private Routine? m_SpawnAnimalCo;
    private float m_SpawnInterval;
    private int spRate = UsualStayRate;
    private float tempTime;

    /// <summary>Grows with every stay customer in a row, and makes the next one less likely.</summary>
    private int _fakeNumber;

    protected AnimalSpawnerBase(AnimalType animalType, int specialAreaId) => (m_AnimalType, spAreaId) = (animalType, specialAreaId);

    /// <summary>The kind's service beside staying, showers and the clinic.</summary>
    protected virtual AnimalDemandType ThirdService => AnimalDemandType.HAIRCUT;

    /// <summary>The rare alternative to a stay.</summary>
    protected abstract AnimalDemandType SpecialService { get; }

    private AnimalWaitTarget? FreeSlot => AnimalLineMgr.S.GetWaitPoint(m_AnimalType);

    public virtual void Init()
    {
        m_SpawnInterval = PublicData.S.GetAnimalSpawnerSpawnInterval(m_AnimalType);
        Shop.Animals.AddAnimalSpawner(this);
        EventSystem.S.Register(EventID.CustomerSpeed, OnSpawnSpeedChange);
        EventSystem.S.Register(EventID.OnSpecialUnlock, SpAnimalRate100);
        EventSystem.S.Register(EventID.OnAnimalSkinUnlock, OnAnimalSkinUnlock);
    }

    public virtual void StartSpawn()
    {
        Log.i("开始生成动物" + m_AnimalType);
        m_SpawnAnimalCo?.Stop();
        m_SpawnAnimalCo = Shop.Scene.StartRoutine(SpawnAnimalCo());
    }

    public virtual void StopSpawn()
    {
        m_SpawnAnimalCo?.Stop();
        m_SpawnAnimalCo = null;
        Log.i("停止生成动物" + m_AnimalType);
    }

    public virtual void Tick(float deltaTime) { }

    public virtual void Clean()
    {
        StopSpawn();
        Shop.Animals.RemoveAnimalSpawner(this);
    }

    public virtual void RegisterEvts() { }

    public virtual void UnRegisterEvts()
    {
        EventSystem.S.UnRegister(EventID.CustomerSpeed, OnSpawnSpeedChange);
        EventSystem.S.UnRegister(EventID.OnSpecialUnlock, SpAnimalRate100);
        EventSystem.S.UnRegister(EventID.OnAnimalSkinUnlock, OnAnimalSkinUnlock);
    }

    /// <summary>Sends a customer to a slot of the line; false when no area offers the service yet.</summary>
    public bool TrySpawnAnimal(AnimalDemandType demand, AnimalWaitTarget slot, int index = 0)
    {
        var key = ServiceKeys.Of(m_AnimalType, demand);
        if (!AreaMgr.S.CheckIsHaveFreeArea(key))
            return false;

        var entrance = Shop.Root.GetTransform(m_AnimalType, AllAnimalPositionType.ANIMAL_SPAWN_TRANS, index)!;
        SpawnAnimal(entrance.Position, Quaternion.Identity, AnimalRoot, demand, slot, key);
        return true;
    }

    public virtual void SpawnAnimal(
        Vector3 position, Quaternion rotation, Node parent, AnimalDemandType demand, AnimalWaitTarget slot, AnimalActType key)
    {
        var animal = TakeFromPool(position, rotation, parent, key);
        animal.AnimalFsm.curWaitTarget = slot;
        animal.AnimalFsm.IsStopUpdateEmotion = false;
        SetAnimalDemand(animal.AnimalFsm, demand, force: false);
        VipCheck(animal);
        animal.AnimalFsm.CreateFsm();
        Shop.Animals.AddAnimalCtr(animal);
        slot.AnimalSet(animal);
    }

    /// <summary>Decides whether the animal is a VIP, and builds its model: a newly bought breed if one is queued.</summary>
    public virtual void VipCheck(AnimalCtrBase animal)
    {
        var isVip = Shop.Animals.IsVip
            || (Prefs.GetInt(nameof(SpecialGuideType.SpGuide_Vip)) == 1 && QuorlUtil.RandomUtil.IsTrue(VipChance));
        animal.CreateModel(isVip, m_AnimalModelIds.TryDequeue(out var id) ? id : AnimalCtrBase.RandomModel);
    }

    public virtual void RecycleAnimal(Node animal)
    {
        Shop.Animals.RemoveAnimalCtr(animal.Get<AnimalCtrBase>()!);
        PoolMgr.S.AllocateAnimalPool(m_AnimalType)!.Despawn(animal);
    }

    protected Node AnimalRoot => Shop.Root.GetTransform(m_AnimalType, AllAnimalPositionType.ANIMAL_ROOT)!;

    protected AnimalCtrBase TakeFromPool(Vector3 position, Quaternion rotation, Node parent, AnimalActType key)
    {
        var animal = PoolMgr.S.AllocateAnimalPool(m_AnimalType)!.Spawn(position, rotation, parent).Get<AnimalCtrBase>()!;
        animal.Init(this);
        (animal.AnimalActType, animal.AnimalType) = (key, m_AnimalType);
        return animal;
    }

    protected virtual IEnumerator<Wait> SpawnAnimalCo()
    {
        _fakeNumber = 0;
        yield return Wait.Seconds(FirstDelay);

        var burst = AreaMgr.S.GetFreeAreaCount(m_AnimalType) switch { 0 => 0, <= 3 => 1, <= 8 => 3, _ => 4 };
        while (isFirst && burst > 0)
        {
            var slot = FreeSlot;
            var hasSpawned = slot is not null && DrawCustomer(slot, int.MaxValue);
            if (hasSpawned)
                burst--;

            yield return Wait.Seconds(hasSpawned || slot is null ? BurstGap : RetryDelay);
        }

        isFirst = false;
        while (true)
            yield return Wait.Seconds(RunClock());
    }

    protected virtual void SpAnimalRate100(int key, params object[] args)
    {
        if (args.Length == 0)
            Log.e("未传参");
        else if (spAreaId < 0)
            Log.e("未设置spAreaId");
        else if (args[0] is int id && id == spAreaId)
            spRate = 0;
    }

    protected virtual void OnAnimalSkinUnlock(int key, params object[] args)
    {
        if (args is not [AnimalType type, int skinId, ..] || type != m_AnimalType)
            return;

        for (var i = 0; i < ShowingsOfNewSkin; i++)
            m_AnimalModelIds.Enqueue(skinId);
    }

    /// <summary>One turn of the regular phase; gives the seconds until the next. A full line keeps restarting the clock.</summary>
    private float RunClock()
    {
        if (FreeSlot is not { } slot)
        {
            tempTime = RetryDelay;
            return RetryDelay;
        }

        if (!Time.HasReached(tempTime, m_SpawnInterval))
            tempTime += ClockStep;
        else if (DrawCustomer(slot, MaxStayFatigue))
            tempTime = 0f;
        else
            return RetryDelay;

        return ClockStep;
    }

    /// <summary>Draws a service and tries to spawn a customer for it.</summary>
    private bool DrawCustomer(AnimalWaitTarget slot, int maxFatigue)
    {
        if (Dice.Range(0, 100) > LastHealthyDraw)
            return TrySpawnAnimal(AnimalDemandType.ILL, slot);

        if (Dice.Range(0, 100) + _fakeNumber <= LastStayDraw)
        {
            if (!TrySpawnAnimal(AnimalDemandType.STAY, slot))
                return false;

            if (_fakeNumber < maxFatigue)
                _fakeNumber += StayFatigue;
            return true;
        }

        var (first, second) = Dice.Range(0, 3) == 0 ? (AnimalDemandType.SHOWER, ThirdService) : (ThirdService, AnimalDemandType.SHOWER);
        if (!TrySpawnAnimal(first, slot) && !TrySpawnAnimal(second, slot))
            return false;

        _fakeNumber = 0;
        return true;
    }

    private void OnSpawnSpeedChange(int key, params object[] args)
    {
        m_SpawnInterval = PublicData.S.GetAnimalSpawnerSpawnInterval(m_AnimalType);
        if (m_SpawnAnimalCo is null)
            return;

        StopSpawn();
        StartSpawn();
    }
}
